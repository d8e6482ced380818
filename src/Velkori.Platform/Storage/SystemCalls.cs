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

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
