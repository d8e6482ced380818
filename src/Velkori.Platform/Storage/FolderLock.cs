using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>
/// Keeps other copies of the game off a data folder while this one runs: each save rewrites the whole record, so two copies would undo
/// each other's progress. The system drops the lock when the program ends, however it ends. On Windows the lock is a file in the
/// folder; elsewhere it is the folder itself, so that a read-only folder is held as well.
/// </summary>
public sealed partial class FolderLock : IFolderHold, IDisposable
{
    public const string FileName = "velkori.lock";

    /// <summary>
    /// How many times the lock is tried before another copy is taken to hold it, with a pause between tries that
    /// <see cref="Take(string)"/> makes 50 ms: a copy that was just killed keeps the lock while the system tears it down.
    /// </summary>
    public const int Attempts = 20;

    // What the runtime reports when another process holds the file.
    private const int SharingViolation = unchecked((int)0x80070020);

    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly string folder;

    // Replaced when the folder at the path is a new one.
    private IDisposable? held;

    private FolderLock(IDisposable? held, string folder) => (this.held, this.folder) = (held, folder);

    /// <summary>Whether a lock is really held: a folder that cannot be opened, or offers no file to lock, holds none.</summary>
    public bool IsHeld => held is not null;

    /// <summary>Null when another copy holds the folder, and still does about a second later.</summary>
    public static FolderLock? Take(string folder) => Take(folder, () => Thread.Sleep(Pause));

    /// <summary>Like <see cref="Take(string)"/>, with <paramref name="pause"/> between the tries.</summary>
    public static FolderLock? Take(string folder, Action pause)
    {
        var taken = TakeNow(folder);
        for (int attempt = 1; taken is null && attempt < Attempts; attempt++)
        {
            pause();
            taken = TakeNow(folder);
        }

        return taken;
    }

    public void Dispose()
    {
        lock (sync)
            held?.Dispose();
    }

    private static FolderLock? TakeNow(string folder) => OperatingSystem.IsWindows() ? LockFile(folder) : LockFolder(folder);

    private static FolderLock? LockFolder(string folder)
    {
        var handle = SystemCalls.OpenFolder(folder);
        if (handle.IsInvalid)
            return new(null, folder);

        if (SystemCalls.Flock(handle, Exclusive | NonBlocking) == 0)
            return new(handle, folder);

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == (OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux) ? null : new(null, folder);
    }

    private static FolderLock? LockFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), folder);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null, folder);
        }
    }
}
