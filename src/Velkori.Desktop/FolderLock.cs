namespace Velkori.Desktop;

/// <summary>
/// Keeps other copies of the game off a data folder while this one runs: each save rewrites the whole record, so two copies would undo
/// each other's progress. The system drops the lock when the program ends, however it ends.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "velkori.lock";

    // What the runtime reports when another process holds the file: a sharing violation on Windows, "would block" elsewhere.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream? stream;

    private FolderLock(FileStream? stream) => this.stream = stream;

    /// <summary>Whether a lock is really held. A folder that cannot be written to may offer no file to lock.</summary>
    public bool IsHeld => stream is not null;

    /// <summary>Null when another copy holds the folder.</summary>
    public static FolderLock? Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A read-only folder: a lock file left there by an earlier run can still be locked for reading.
            return TakeForReading(path);
        }
    }

    public void Dispose() => stream?.Dispose();

    private static FolderLock? TakeForReading(string path)
    {
        try
        {
            return new(File.Exists(path) ? Open(path, FileMode.Open, FileAccess.Read) : null);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null);
        }
    }

    private static bool IsHeldElsewhere(IOException exception) => exception.HResult ==
        (OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux);

    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None);
}
