namespace Velkori.Platform;

/// <summary>
/// A file that must not be lost. It is replaced atomically and its previous version is kept; a damaged one is set aside under another
/// name and never overwritten. Failures are logged, not thrown.
/// </summary>
/// <param name="path">Where it lies.</param>
/// <param name="decode">Throws <see cref="InvalidDataException"/> for content that is not a <typeparamref name="T"/>.</param>
/// <param name="encode">The reverse.</param>
public sealed class GuardedFile<T>(string path, Func<byte[], T> decode, Func<T, byte[]> encode)
    where T : class
{
    private const int MostBytes = 4 << 20;

    private bool isDamaged;

    /// <summary>The last <see cref="Read"/> found the file itself in good order.</summary>
    public bool WasIntact { get; private set; }

    /// <summary>Why the last operation that failed did so.</summary>
    public string Problem { get; private set; } = "";

    private string Previous => path + ".previous";

    /// <summary>What the file holds, else what its previous version holds, else null.</summary>
    public T? Read()
    {
        WasIntact = isDamaged = false;

        // A file that is simply gone was deleted on purpose. One that was set aside has not been rewritten since.
        if (!Files.Current.Exists(path))
            return Files.Current.Exists(SetAsideName(1)) ? TryRead(Previous, out _) : null;

        if (TryRead(path, out string problem) is { } content)
        {
            WasIntact = true;
            return content;
        }

        isDamaged = true;
        var previous = TryRead(Previous, out _);
        string remedy = previous is null ? "there is no good previous version, so it starts empty" : "its previous version is used";
        Log.Warning($"{path} is damaged and is set aside as {Path.GetFileName(FreeSetAsideName())}; {remedy}. {problem}");
        return previous;
    }

    /// <summary>False when it could not be written; the old file is then still there.</summary>
    public bool Write(T content) => Attempt("written", () =>
    {
        Files.Current.CreateFolder(Path.GetDirectoryName(path)!);
        if (isDamaged)
            Files.Current.Move(path, FreeSetAsideName());

        isDamaged = false;
        Files.WriteAtomically(path, encode(content), Previous);
    });

    /// <summary>Writes the content and removes every other version.</summary>
    public void Wipe(T content)
    {
        Write(content);
        List<string> versions = [Previous, Files.TemporaryOf(path)];
        for (int number = 1; Files.Current.Exists(SetAsideName(number)); number++)
            versions.Add(SetAsideName(number));

        foreach (string version in versions)
            Attempt("erased", () => Files.Current.Delete(version));
    }

    private T? TryRead(string from, out string problem)
    {
        problem = "";
        try
        {
            return decode(Files.Current.Read(from, MostBytes));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            problem = exception.Message;
            return null;
        }
    }

    private bool Attempt(string verb, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Problem = exception.Message;
            Log.Warning($"{path} could not be {verb}. {Problem}");
            return false;
        }
    }

    private string SetAsideName(int number) => FormattableString.Invariant($"{path}.damaged{number}");

    private string FreeSetAsideName() => Enumerable.Range(1, int.MaxValue).Select(SetAsideName).First(name => !Files.Current.Exists(name));
}
