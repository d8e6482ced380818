namespace Velkori.Platform;

/// <summary>
/// A file that must not be lost. It is replaced atomically and its previous version is kept; a damaged version, or anything odd
/// that lies in the place of one, is set aside under another name before it could be overwritten, and the newest few of those are
/// kept. Failures are logged, not thrown.
/// </summary>
/// <param name="path">Where it lies.</param>
/// <param name="decode">Throws <see cref="InvalidDataException"/> for content that is not a <typeparamref name="T"/>.</param>
/// <param name="encode">The reverse; throws <see cref="InvalidDataException"/> for content that a read would not take back.</param>
/// <param name="mostBytes">A longer file is damaged.</param>
/// <param name="proof">
/// Takes, as the content is encoded, what the bytes must read back as, and gives the check that they do, which runs just before they
/// are written, on the thread that writes them, and throws <see cref="InvalidDataException"/> for bytes that would not.
/// </param>
public sealed partial class GuardedFile<T>(string path, Func<byte[], T> decode, Func<T, byte[]> encode, int mostBytes = 4 << 20, Func<T, Action<byte[]>>? proof = null)
    where T : class
{
    private readonly SetAsideCopies copies = new(path, SetAsideCopies.KeptBytesOf(mostBytes));
    private readonly LatestWork background = new();

    // Set by a read that found no version to play on while one that may not be read is there: it is not written over by an empty one.
    private bool keepPrevious;

    // The previous version as the last read found it or the last write left it; touched only by the read and the write in hand.
    private FileStamp? previousLeft;

    /// <summary>The last <see cref="Read"/> found the file itself in good order, and nothing newer.</summary>
    public bool WasIntact { get; private set; }

    /// <summary>
    /// Why the last <see cref="Read"/> was not allowed to open the file itself; null when it was. Such a file is left where it is, and
    /// nothing may be written over it, since it may well hold progress that is only out of reach.
    /// </summary>
    public string? Unreadable { get; private set; }

    /// <summary>The name of the version that the last <see cref="Read"/> set aside when it found no good one left; null otherwise.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>The name under which the last <see cref="Read"/> set a damaged version aside, though a good one was found; null otherwise.</summary>
    public string? DamagedAs { get; private set; }

    private string Previous => path + ".previous";

    private string Unfinished => Files.TemporaryOf(path);

    /// <summary>
    /// The newest version that reads well: a write that was cut short after it was complete, else the file, else its previous version,
    /// else the newest of the versions set aside before that reads whole by now.
    /// </summary>
    public T? Read()
    {
        background.Flush();
        WasIntact = false;
        (Unreadable, KeptAside, DamagedAs, watched) = (null, null, null, null);
        copies.Start();

        // What is left of a write that was cut short before it was complete is simply written over.
        if (Files.Current.Find(Unfinished) == EntryKind.Other)
            SetAside(Unfinished);

        var newest = TryRead(Unfinished).Content;
        var main = TryRead(path, patient: true);
        Unreadable = main.Forbidden ? main.Problem : null;
        string? mainAside = main.Problem is null || main.Forbidden ? "" : SetAside(path);
        var previous = newest is null && main.Content is null ? TryRead(Previous) : default;
        string? previousAside = "";
        if ((previous.Problem is not null && !previous.Forbidden) || Files.Current.Find(Previous) == EntryKind.Other)
            previousAside = SetAside(Previous);

        Unreadable ??= mainAside is null || previousAside is null ? "No name is left to set it aside under." : null;

        var found = newest ?? main.Content ?? previous.Content;
        string? recovered = found is null && Unreadable is null ? Recover(out found) : null;
        string remedy = newest is not null ? "the last save, which was cut short after it was complete, is used"
            : previous.Content is not null ? "its previous version is used"
            : recovered is not null ? $"the version set aside before as {recovered} reads whole now and is used"
            : "there is no good previous version, so it starts empty";
        if (Unreadable is not null)
            Log.Warning($"{path} may not be read, so it is left as it is and nothing is saved over it; {remedy}. {Unreadable}");
        else if (main.Problem is not null)
            Log.Warning($"{path} is damaged and is set aside as {Path.GetFileName(mainAside)}; {remedy}. {main.Problem}");
        else if (main.Content is null && (newest is not null || previous != default || recovered is not null))
            Log.Warning($"{path} is missing; {remedy}.");
        else if (newest is not null)
            Log.Warning($"{path}: {remedy}.");

        string? damaged = mainAside is not (null or "") ? Path.GetFileName(mainAside) : previousAside is not (null or "") ? Path.GetFileName(previousAside) : null;
        if (found is null)
            KeptAside = damaged;
        else
            DamagedAs = damaged;

        keepPrevious = found is null && previousAside == "" && Files.Current.Exists(Previous);
        previousLeft = Files.Current.Stamp(Previous);
        if (newest is null && mainAside is not (null or ""))
            Watch(mainAside);

        WasIntact = newest is null && main.Content is not null;
        return found;
    }

    /// <summary>Why the last <see cref="Write"/> failed; empty when it did not.</summary>
    public string LastProblem { get; private set; } = "";

    /// <summary>False when it could not be written; the old file is then still there. Waits for any write in the background first.</summary>
    public bool Write(T content)
    {
        background.Flush();
        var (files, held) = (Files.Current, HeldNow());
        var outcome = Encoded(content, out byte[] bytes, out var check) is { } refused ? Refused(refused, log: true) : WriteProven(files, held, bytes, check, log: true);
        LastProblem = outcome.Problem;
        return outcome.Written;
    }

    /// <summary>
    /// Encodes the content at once, since it may change as soon as this returns, and writes it on a thread of its own. Only the newest
    /// of the writes that wait is done. <see cref="TakeOutcome"/> tells how they ended.
    /// </summary>
    public void WriteInBackground(T content)
    {
        var (files, held) = (Files.Current, HeldNow());
        if (Encoded(content, out byte[] bytes, out var check) is { } refused)
            background.Hand(() => Refused(refused, log: false));
        else
            background.Hand(() => WriteProven(files, held, bytes, check, log: false));
    }

    /// <summary>How the newest write in the background that has ended since the last call ended, if any has. Its failure is logged here.</summary>
    public WriteOutcome? TakeOutcome()
    {
        var outcome = background.TakeOutcome();
        if (outcome is { Written: false, Problem: var problem })
            Log.Warning($"{path} could not be written. {problem}");

        return outcome;
    }

    /// <summary>Waits until the writes in the background are on the disk.</summary>
    public void Flush() => background.Flush();

    /// <summary>Writes the content and removes every other version.</summary>
    public void Wipe(T content)
    {
        // The other versions of a folder that is no longer this copy's are not this copy's to erase.
        if (!Write(content) && HeldNow()?.Invoke() == false)
            return;

        copies.Forget();
        keepPrevious = false;
        List<string> versions = [Previous, Unfinished, .. copies.NewestFirst(Files.Current)];

        foreach (string version in versions)
            Attempt("erased", () => Files.Current.Delete(version), log: true);
    }
}
