namespace Velkori.Platform;

/// <summary>Writing a version: proven first, then the versions set aside moved out of the way, then the file replaced whole.</summary>
public sealed partial class GuardedFile<T>
{
    /// <summary>Why the content is not to be written, if it is not: nothing that reads may be replaced by what would not.</summary>
    private string? Encoded(T content, out byte[] bytes, out Action<byte[]>? check)
    {
        check = null;
        try
        {
            bytes = encode(content);
            check = proof?.Invoke(content);
            return bytes.Length <= mostBytes ? null : FormattableString.Invariant($"It would take {bytes.Length} bytes, more than a read takes.");
        }
        catch (InvalidDataException exception)
        {
            bytes = [];
            return exception.Message;
        }
    }

    private WriteOutcome Refused(string problem, bool log)
    {
        if (log)
            Log.Warning($"{path} is not written, so that it can still be read. {problem}");

        return new(false, problem);
    }

    // Of saves that come faster than the disk, only those that are written are checked.
    private WriteOutcome WriteProven(IFileSystem files, Func<bool>? held, byte[] bytes, Action<byte[]>? check, bool log)
    {
        try
        {
            check?.Invoke(bytes);
        }
        catch (InvalidDataException exception)
        {
            return Refused(exception.Message, log);
        }

        return WriteBytes(files, held, bytes, log);
    }

    private WriteOutcome WriteBytes(IFileSystem files, Func<bool>? held, byte[] bytes, bool log) => Attempt("written", () =>
    {
        Files.MustHold(held);
        files.CreateFolder(Path.GetDirectoryName(path)!);
        copies.MovePlanned(files);
        if (!keepPrevious)
            KeepPreviousChangedElsewhere(files);

        Files.WriteAtomically(files, path, bytes, keepPrevious ? null : Previous, held);
        previousLeft = files.Stamp(Previous);
        copies.TrimOnce(files, copy => TryDecode(files, copy).Content is not null);
    }, log);

    // A copy over the save that began just after the read goes on into the file that the next write keeps as the previous version:
    // what another program wrote there since is set aside, not written over unread.
    private void KeepPreviousChangedElsewhere(IFileSystem files)
    {
        if (files.Stamp(Previous) is not { } now || now == previousLeft)
            return;

        string aside = copies.Plan(Previous) ?? throw new IOException($"{Previous} was changed by another program, and no name is left to set it aside under.");
        copies.MovePlanned(files);
        Log.Warning($"{Previous} was changed by another program since this copy wrote it, and is set aside as {Path.GetFileName(aside)}.");
    }

    private WriteOutcome Attempt(string verb, Action action, bool log)
    {
        try
        {
            action();
            return new(true, "");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (log)
                Log.Warning($"{path} could not be {verb}. {exception.Message}");

            return new(false, exception.Message);
        }
    }
}
