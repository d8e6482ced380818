using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>The calls into the C library of Linux and macOS that the runtime does not offer: a folder opened, locked or flushed.</summary>
internal static partial class SystemCalls
{
    public const int ReadOnly = 0;
    public const int InputOutputError = 5;

    // Or a program that the game starts, such as the browser, would inherit the descriptor, and with it a lock on the folder.
    private const int CloseOnExecOnLinux = 0x80000;
    private const int CloseOnExecOnMac = 0x1000000;

    /// <summary>An open folder, closed when the handle is disposed; invalid when it could not be opened.</summary>
    public static SafeFileHandle OpenFolder(string path) =>
        new((nint)Open(path, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecOnMac : CloseOnExecOnLinux)), ownsHandle: true);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    public static partial int Flock(SafeFileHandle descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Fsync(SafeFileHandle descriptor);

    // Larger than either system's record of a file.
    private const int StatBytes = 512;

    /// <summary>The device and the inode of what is at the path; false when there is nothing there to be had.</summary>
    public static bool Identify(string path, out (long Device, long Inode) identity)
    {
        var record = new byte[StatBytes];
        identity = Identity(record, StatPath(path, record));
        return identity != default;
    }

    /// <summary>The device and the inode of what is open.</summary>
    public static bool Identify(SafeFileHandle descriptor, out (long Device, long Inode) identity)
    {
        var record = new byte[StatBytes];
        identity = Identity(record, StatOpen(descriptor, record));
        return identity != default;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    // Both systems put the device first and the inode at byte 8; the device takes 8 bytes on Linux and 4 on macOS.
    private static (long, long) Identity(byte[] record, int result) => result != 0 ? default
        : (OperatingSystem.IsMacOS() ? BitConverter.ToInt32(record, 0) : BitConverter.ToInt64(record, 0), BitConverter.ToInt64(record, 8));

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatPath(string path, [Out] byte[] buffer);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int StatOpen(SafeFileHandle descriptor, [Out] byte[] buffer);
}
