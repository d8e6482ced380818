using System.Globalization;

namespace Velkori.Platform;

/// <summary>The versions set aside: named in the order they were set aside, tried again before a read gives up, and the newest few kept.</summary>
public sealed partial class GuardedFile<T>
{
    private const int MostRereads = 4;
    private const int KeptCopies = 3;
    private const int MostNumber = 999_999;

    private static readonly TimeSpan SettleTime = TimeSpan.FromMilliseconds(50);

    // Set by a read: the next write keeps only the newest of the versions set aside, and only so many bytes of them.
    private bool trimPending;

    private long KeptBytes => KeptCopies * MostBytes;

    // Numbered from the highest one there, so that the newest has the highest number even when older ones have gone.
    private string SetAside(string from)
    {
        int last = SetAsideCopies(Files.Current).Select(copy => copy.Number)
            .Concat(setAside.Select(pair => NumberOf(pair.To))).DefaultIfEmpty(0).Max();
        string to = FormattableString.Invariant($"{Main}.damaged{last + 1}");
        setAside.Add((from, to));
        return to;
    }

    // Another program may have written one to the end since it was set aside, as a read came in the middle of its write.
    private string? Recover(out T? found)
    {
        foreach (var (_, copy) in SetAsideCopies(Files.Current).OrderByDescending(copy => copy.Number).Take(KeptCopies))
        {
            if (TryRead(copy).Content is { } whole)
            {
                found = whole;
                return Path.GetFileName(copy);
            }
        }

        found = null;
        return null;
    }

    // Only files are removed, the oldest first, and never the newest: a folder or a pipe that lay in the place of a version is not
    // the game's to remove.
    private void Trim(IFileSystem files)
    {
        trimPending = false;
        long bytes = 0;
        int kept = 0;
        foreach (var (_, copy) in SetAsideCopies(files).OrderByDescending(copy => copy.Number))
        {
            if (files.Stamp(copy) is not { } stamp)
                continue;

            bytes += stamp.Length;
            if (kept++ == 0 || (kept <= KeptCopies && bytes <= KeptBytes))
                continue;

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

    private IEnumerable<(int Number, string Path)> SetAsideCopies(IFileSystem files) =>
        files.Names(Folder, SetAsidePrefix).Select(copy => (Number: NumberOf(copy), Path: copy)).Where(copy => copy.Number > 0);

    // A number far past any that the game gives is not one of its own, and would leave no room after it.
    private int NumberOf(string copy) =>
        int.TryParse(Path.GetFileName(copy).AsSpan(SetAsidePrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        && number <= MostNumber ? number : 0;
}
