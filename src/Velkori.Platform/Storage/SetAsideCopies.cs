namespace Velkori.Platform;

/// <summary>
/// The versions of a file set aside as damaged: named in the order they were set aside, moved only by the write that follows the read
/// that found them, and trimmed to the newest few, but never the newest of them, nor the newest that reads whole.
/// </summary>
/// <param name="path">The file whose versions they are.</param>
/// <param name="keptBytes">What the newest few may hold together.</param>
internal sealed class SetAsideCopies(string path, long keptBytes)
{
    public const string Mark = ".damaged";

    private const int KeptCopies = 3;
    private const int MostNumber = 999_999;

    /// <summary>What the newest few of a file's versions may hold together.</summary>
    public static long KeptBytesOf(int mostBytes) => (long)KeptCopies * mostBytes;

    private readonly NumberedFiles numbered = new(path, Mark, MostNumber);

    // Planned by a read, done by the write that follows: room made first, then the versions moved. Only one write at a time touches them.
    private readonly List<(string From, string To)> renames = [];
    private readonly List<(string From, string To)> moves = [];
    private bool trimPending;

    /// <summary>Forgets what the last read planned; the next write trims.</summary>
    public void Start()
    {
        renames.Clear();
        moves.Clear();
        trimPending = true;
    }

    /// <summary>Forgets what the last read planned, and trims nothing.</summary>
    public void Forget()
    {
        Start();
        trimPending = false;
    }

    /// <summary>The name under which the next write sets the entry aside; null where no name is left, and nothing may be written over it.</summary>
    public string? Plan(string from)
    {
        var (room, names) = numbered.Plan(Files.Current, moves.Count + 1);
        if (names.Count <= moves.Count)
            return null;

        renames.Clear();
        renames.AddRange(room);
        moves.Add((from, names[moves.Count]));
        return names[^1];
    }

    /// <summary>Does what the last read planned; where it is cut short, the next write goes on from there.</summary>
    /// <exception cref="IOException">A version could not be moved, or something took its name: the write must not go on.</exception>
    public void MovePlanned(IFileSystem files)
    {
        foreach (var steps in (List<(string From, string To)>[])[renames, moves])
        {
            while (steps is [var (from, to), ..])
            {
                if (files.Exists(from))
                    NumberedFiles.MoveToFree(files, from, to);

                steps.RemoveAt(0);
            }
        }
    }

    /// <summary>Every version there, the newest first.</summary>
    public IEnumerable<string> NewestFirst(IFileSystem files) => numbered.Existing(files).Reverse().Select(copy => copy.Path);

    /// <summary>
    /// Once after each read: removes files, the oldest first, past the newest few or past their bytes. A folder or a pipe that lay in the
    /// place of a version is not the game's to remove. Before one goes, the newer ones are read until one reads whole, which stays.
    /// </summary>
    public void TrimOnce(IFileSystem files, Func<string, bool> readsWhole)
    {
        if (!trimPending)
            return;

        trimPending = false;
        var copies = NewestFirst(files).Select(copy => (Path: copy, Stamp: files.Stamp(copy))).Where(copy => copy.Stamp is not null).ToList();
        var kept = new bool[copies.Count];
        long bytes = 0;
        for (int i = 0; i < copies.Count; i++)
        {
            bytes += copies[i].Stamp!.Value.Length;
            kept[i] = i == 0 || (i < KeptCopies && bytes <= keptBytes);
        }

        if (kept.All(keep => keep))
            return;

        int whole = copies.FindIndex(copy => readsWhole(copy.Path));
        if (whole >= 0)
            kept[whole] = true;

        for (int i = copies.Count - 1; i >= 0; i--)
        {
            if (!kept[i])
                Remove(files, copies[i].Path);
        }
    }

    private static void Remove(IFileSystem files, string copy)
    {
        try
        {
            files.Delete(copy);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{copy} could not be removed. {exception.Message}");
        }
    }
}
