namespace Velkori.Platform;

/// <summary>The way to the file system: the disk, unless another is provided as a service.</summary>
public static class Files
{
    private static readonly DiskFileSystem Disk = new();

    public static IFileSystem Current => Services.Find<IFileSystem>() ?? Disk;

    /// <summary>Whether an exception tells of a file that cannot be had or used, rather than of a fault in the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException or InvalidDataException;

    /// <summary>Whenever this is cut short, even by a power cut, the file is either the old one or the new one.</summary>
    /// <param name="path">The file to create or replace.</param>
    /// <param name="content">All that it is to hold.</param>
    /// <param name="backup">Where to keep the old one, if anywhere.</param>
    public static void WriteAtomically(string path, byte[] content, string? backup = null) => WriteAtomically(Current, path, content, backup);

    /// <summary>Waits until every file written in the background is on the disk.</summary>
    public static void Flush() => LatestWork.FlushAll();

    /// <param name="held">
    /// Whether the folder is still the one that this copy holds, asked just before the file takes the name: a write finds its folder by
    /// the path, so one replaced since it was asked for would receive it. The new file is then taken back, and nothing is replaced.
    /// </param>
    internal static void WriteAtomically(IFileSystem files, string path, byte[] content, string? backup, Func<bool>? held = null)
    {
        files.Write(TemporaryOf(path), content);
        if (held?.Invoke() == false)
        {
            files.Delete(TemporaryOf(path));
            throw NotHeld();
        }

        if (backup is not null && files.Exists(path))
            files.Replace(TemporaryOf(path), path, backup);
        else
            files.Move(TemporaryOf(path), path);

        // Until the folder is on the disk too, a power cut may bring the old name back.
        files.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    internal static string TemporaryOf(string path) => path + ".new";

    internal static void MustHold(Func<bool>? held)
    {
        if (held?.Invoke() == false)
            throw NotHeld();
    }

    private static IOException NotHeld() =>
        new("The data folder was replaced, and this copy of the game does not hold the new one: nothing is written there.");
}
