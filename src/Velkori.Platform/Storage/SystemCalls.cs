using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>
/// The calls into the C library of Linux and macOS that the runtime does not offer: a folder opened, locked or flushed, a file told
/// from a pipe or a device, or from another file, and a file opened in a way that cannot wait for another program.
/// </summary>
internal static partial class SystemCalls
{
    public const int ReadOnly = 0;
    public const int Interrupted = 4;
    public const int InputOutputError = 5;
    public const int AlreadyThere = 17;

    private const int WriteOnly = 1;
    private const int CreateOnlyNewOnLinux = 0x40 | 0x80;
    private const int NewFileMode = 0x1B6;

    // Or a program that the game starts, such as the browser, would inherit the descriptor, and with it a lock on the folder.
    private const int CloseOnExecOnLinux = 0x80000;
    private const int CloseOnExecOnMac = 0x1000000;

    // Opening a pipe without these waits for a reader; opening a terminal would make it the game's.
    private const int AppendNonBlockingNoTerminalOnLinux = 0x400 | 0x800 | 0x100;
    private const int AppendNonBlockingNoTerminalOnMac = 0x8 | 0x4 | 0x20000;

    private const int TypeBits = 0xF000;
    private const int StatusWords = 16;
    private const int RegularFile = 0x8000;

    /// <summary>An open folder, closed when the handle is disposed; invalid when it could not be opened.</summary>
    public static SafeFileHandle OpenFolder(string path) => new((nint)Open(path, ReadOnly | CloseOnExec), ownsHandle: true);

    /// <summary>Whether the path leads, through any links, to a regular file.</summary>
    public static bool IsRegularFile(string path) => FileStatus.Of(path) is { } status && IsRegular(status);

    /// <summary>The device and the inode of what is at the path; false when there is nothing there to be had.</summary>
    public static bool Identify(string path, out (long Device, long Inode) identity) => Identity(FileStatus.Of(path), out identity);

    /// <summary>The device and the inode of what is open.</summary>
    public static bool Identify(SafeFileHandle descriptor, out (long Device, long Inode) identity) =>
        Identity(FileStatus.Of(descriptor), out identity);

    /// <summary>
    /// A new file made and opened in one step to add to, so that a file system that lets a file grow only while it is open takes it;
    /// invalid, with the error <see cref="AlreadyThere"/>, where anything has the name, a link that leads nowhere too. Linux only: on
    /// macOS's processors a mode passed to the variadic call would not arrive.
    /// </summary>
    public static SafeFileHandle CreateToAppendOnLinux(string path) =>
        new((nint)Open(path, AppendFlags | CreateOnlyNewOnLinux, NewFileMode), ownsHandle: true);

    /// <summary>What is at the path opened to add to its end, without waiting for another program; invalid when it cannot be opened.</summary>
    public static SafeFileHandle OpenToAppend(string path) => new((nint)Open(path, AppendFlags, 0), ownsHandle: true);

    public static bool IsRegularFile(SafeFileHandle handle) => FileStatus.Of(handle) is { } status && IsRegular(status);

    /// <summary>Writes some of the content; how much, or -1 with the error left to <see cref="Marshal.GetLastPInvokeError"/>.</summary>
    public static nint WriteSome(SafeFileHandle handle, ReadOnlySpan<byte> content) => Write(handle, content, content.Length);

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Link(string existing, string name);

    /// <summary>
    /// The bytes that may still be written on the file system of what is open; null where it does not tell. Linux only, where the
    /// layout of what the call fills in is known.
    /// </summary>
    public static long? RoomFor(SafeFileHandle descriptor)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
            return null;

        // The block size, the fragment size, the blocks, those free, those free to users, and more that is not needed.
        Span<ulong> status = stackalloc ulong[StatusWords];
        return FileSystemStatus(descriptor, status) == 0 && status[2] > 0 ? (long)Math.Min(status[1] * status[4], long.MaxValue) : null;
    }

    [LibraryImport("libc", EntryPoint = "ftruncate", SetLastError = true)]
    public static partial int Truncate(SafeFileHandle descriptor, long length);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static partial int Flock(SafeFileHandle descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Fsync(SafeFileHandle descriptor);

    private static int AppendFlags =>
        WriteOnly | CloseOnExec | (OperatingSystem.IsMacOS() ? AppendNonBlockingNoTerminalOnMac : AppendNonBlockingNoTerminalOnLinux);

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? CloseOnExecOnMac : CloseOnExecOnLinux;

    private static bool IsRegular(FileStatus status) => (status.Mode & TypeBits) == RegularFile;

    private static bool Identity(FileStatus? status, out (long Device, long Inode) identity)
    {
        identity = status is { } known ? (known.Device, known.Inode) : default;
        return status is not null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode = 0);

    [LibraryImport("libc", EntryPoint = "fstatvfs", SetLastError = true)]
    private static partial int FileSystemStatus(SafeFileHandle descriptor, Span<ulong> status);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static partial nint Write(SafeFileHandle descriptor, ReadOnlySpan<byte> content, nint count);
}
