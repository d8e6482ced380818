namespace Velkori.Platform;

/// <summary>Reading a version: again while another program still writes it, only what is a file, and every copy set aside before starting empty.</summary>
public sealed partial class GuardedFile<T>
{
    private static readonly TimeSpan PollTime = TimeSpan.FromMilliseconds(100);

    // A copy in place (a backup copied over the save, a tool that writes where it reads) takes a pause now and then: the file has
    // settled only once it stays as it is for a while. What still changes after a few seconds is taken as it is.
    private static readonly (int Most, int Quiet) Patient = (40, 10);

    // The other versions are not what a player copies in; a moment is enough for what was being written as the read came.
    private static readonly (int Most, int Quiet) Brief = (4, 1);

    // A file that another program rewrites in place reads as damaged for a moment: while it changes, during the read or just after,
    // it is read again. Its length and time may miss a change (FAT keeps the time in steps of two seconds), so its bytes are compared
    // too. Forbidden: the file is there but may not be opened, which says nothing of what it holds.
    private (T? Content, string? Problem, bool Forbidden) TryRead(string from, bool patient = false)
    {
        var files = Files.Current;
        var (most, quiet) = patient ? Patient : Brief;
        var read = TryReadOnce(files, from);
        for (int polls = 0, still = 0; read.Problem is not null && !read.Forbidden && polls < most && still < quiet; polls++)
        {
            // A folder or a pipe has no stamp, and does not turn into a save.
            if (read.Steady && read.Stamp is null)
                break;

            files.Wait(PollTime);
            var again = TryReadOnce(files, from);
            bool same = read.Steady && again.Steady && again.Stamp == read.Stamp && again.Bytes.AsSpan().SequenceEqual(read.Bytes);
            still = same ? still + 1 : 0;
            read = again;
        }

        return (read.Content, read.Problem, read.Forbidden);
    }

    private (T? Content, string? Problem, bool Forbidden, byte[] Bytes, bool Steady, FileStamp? Stamp) TryReadOnce(IFileSystem files, string from)
    {
        var before = files.Stamp(from);
        var (content, problem, forbidden, bytes) = TryDecode(files, from);
        var after = files.Stamp(from);
        return (content, problem, forbidden, bytes, before == after, after);
    }

    private (T? Content, string? Problem, bool Forbidden, byte[] Bytes) TryDecode(IFileSystem files, string from)
    {
        byte[] bytes = [];
        try
        {
            switch (files.Find(from))
            {
                case EntryKind.None:
                    return (null, null, false, bytes);
                case EntryKind.File:
                    bytes = files.Read(from, mostBytes);
                    return (decode(bytes), null, false, bytes);
                default:
                    return (null, "It is not a file.", false, bytes);
            }
        }
        catch (UnauthorizedAccessException exception)
        {
            return (null, exception.Message, true, bytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return (null, exception.Message, false, bytes);
        }
    }

    // What is damaged is moved out of the way by the next write, under a name that nothing has; null where no name is left.
    private string? SetAside(string from) => copies.Plan(from);

    // Another program may have written one to the end since it was set aside, as a read came in the middle of its write. Every one is
    // tried, the newest first, as a whole one may lie behind any number of damaged ones.
    private string? Recover(out T? found)
    {
        var files = Files.Current;
        foreach (string copy in copies.NewestFirst(files))
        {
            if (TryDecode(files, copy).Content is { } whole)
            {
                found = whole;
                return Path.GetFileName(copy);
            }
        }

        found = null;
        return null;
    }
}
