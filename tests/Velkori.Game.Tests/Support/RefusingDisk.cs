using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Velkori.Game.Tests;

/// <summary>
/// The real disk, made to behave as FAT, exFAT and some FUSE and network file systems do: refusing hard links or folder flushes, or
/// full, so that a write puts in half of what it is given and then fails. It can also swap a file for a pipe at the moment after a
/// check has found a file there.
/// </summary>
internal sealed class RefusingDisk : DiskFileSystem
{
    private const int NotPermitted = 1;
    private const int NoSpace = 28;
    private const int InvalidArgument = 22;
    private const int ReadOnlyNonBlocking = 0x800;

    public bool RefusesLinks { get; set; }

    public bool RefusesFolderSync { get; set; }

    public bool IsFull { get; set; }

    /// <summary>A path whose file becomes a pipe right after the next check finds a file there; the pipe is then open to be read.</summary>
    public string? SwapForPipe { get; set; }

    private SafeFileHandle? pipeReader;

    public override bool IsRegularFile(string path)
    {
        bool isFile = base.IsRegularFile(path);
        if (isFile && path == SwapForPipe)
        {
            SwapForPipe = null;
            File.Delete(path);
            Assert.Equal(0, MakeFifo([.. Encoding.UTF8.GetBytes(path), 0], Convert.ToUInt32("644", 8)));
            pipeReader = new SafeFileHandle(Open(path, ReadOnlyNonBlocking), ownsHandle: true);
            Assert.False(pipeReader.IsInvalid);
        }

        return isFile;
    }

    protected override int Link(string existing, string name) => RefusesLinks ? NotPermitted : base.Link(existing, name);

    protected override int SyncFile(SafeFileHandle handle) => RefusesFolderSync ? InvalidArgument : base.SyncFile(handle);

    protected override int WriteSome(SafeFileHandle handle, ReadOnlySpan<byte> content) =>
        !IsFull ? base.WriteSome(handle, content) : content.Length > 1 ? base.WriteSome(handle, content[..(content.Length / 2)]) : -NoSpace;

    /// <summary>What was written into the pipe that took the file's place; it is closed then.</summary>
    public string ReadPipe()
    {
        using var reader = pipeReader ?? throw new InvalidOperationException("No file was swapped for a pipe.");
        var buffer = new byte[4096];
        nint count = Read(reader, buffer, buffer.Length);
        return count > 0 ? Encoding.UTF8.GetString(buffer, 0, (int)count) : "";
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint Read(SafeFileHandle handle, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(byte[] path, uint mode);
}
