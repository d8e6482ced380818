namespace Velkori.Platform;

/// <summary>The versions of the file that another copy of the game wrote, in a folder that this one has just taken.</summary>
public sealed partial class GuardedFile<T>
{
    /// <summary>
    /// Whether each write first makes sure, just before its file takes the name, that the data folder is still the one this copy
    /// holds: a folder replaced since the write was asked for may be another copy's by then.
    /// </summary>
    public bool InHeldFolder { get; init; }

    /// <summary>
    /// Moves every version of the file that lies at its path (a write cut short that reads whole, the file, its previous version) to a
    /// name of its own beside it, so that the next write takes the place of none. Waits for any write in the background first.
    /// </summary>
    /// <returns>The names they were given, the newest first. A version that cannot be moved is logged, and left where it is.</returns>
    public IReadOnlyList<string> KeepAllBeside()
    {
        background.Flush();
        var files = Files.Current;
        List<string> kept = [];
        foreach (string version in (string[])[Unfinished, path, Previous])
        {
            if (files.Find(version) != EntryKind.File || (version == Unfinished && TryDecode(files, version).Content is null))
                continue;

            string? to = null;
            if (Attempt("kept beside it", () => NumberedFiles.MoveToFree(files, version, to = Left.Take(files) ?? throw NoRoom()), log: true).Written)
                kept.Add(Path.GetFileName(to!));
        }

        return kept;
    }

    private NumberedFiles Left => NumberedFiles.LeftBeside(path);

    private static IOException NoRoom() => new($"{NumberedFiles.MostLeft} records lie beside it already.");

    // The folder is asked on the thread that asks for the write, as the services are found there; it answers on any.
    private Func<bool>? HeldNow() => InHeldFolder && Services.Find<IFolderHold>() is { } hold ? hold.StillHolds : null;
}
