using System.Globalization;

namespace Velkori.Platform;

/// <summary>
/// Files kept beside another under its name, a mark and a number, the newest with the highest. A name with any other number, or with
/// a number written in another way, is not one of them: it is counted by none, and never written to.
/// </summary>
/// <param name="path">The file that they are kept beside.</param>
/// <param name="mark">What follows its name, before the number.</param>
/// <param name="mostNumber">The highest number given.</param>
public sealed class NumberedFiles(string path, string mark, int mostNumber)
{
    /// <summary>Follows a file's name in the name of what a copy of the game that closed while another held the folder left beside it.</summary>
    public const string LeftMark = ".left";

    /// <summary>The most of those that are ever left beside one file.</summary>
    public const int MostLeft = 100;

    private string Prefix => Path.GetFileName(path) + mark;

    /// <summary>What is left beside the file by copies that closed while another held the folder.</summary>
    public static NumberedFiles LeftBeside(string path) => new(path, LeftMark, MostLeft);

    public string PathOf(int number) => FormattableString.Invariant($"{path}{mark}{number}");

    /// <summary>Those that are there, of any kind, the oldest first.</summary>
    public IReadOnlyList<(int Number, string Path)> Existing(IFileSystem files) =>
        [.. files.Names(Path.GetDirectoryName(path)!, Prefix).Select(name => (Number: NumberOf(name), Path: name)).Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)];

    /// <summary>
    /// The names for so many more, and the renames that must come first to make room for them: once the numbers run out, those there
    /// take the lowest numbers in their order. Each rename is to a lower number that nothing has, so that whenever the renames stop
    /// each file is still there, and still in its place in the order. Fewer names than asked for are given where there is no room.
    /// </summary>
    public (List<(string From, string To)> Renames, List<string> Names) Plan(IFileSystem files, int count)
    {
        var existing = Existing(files);
        List<(string From, string To)> renames = [];
        int highest = existing.Count == 0 ? 0 : existing[^1].Number;
        if (highest + count > mostNumber)
        {
            for (int i = 0; i < existing.Count; i++)
            {
                if (existing[i].Number != i + 1)
                    renames.Add((existing[i].Path, PathOf(i + 1)));
            }

            highest = existing.Count;
        }

        List<string> names = [.. Enumerable.Range(highest + 1, Math.Max(0, Math.Min(count, mostNumber - highest))).Select(PathOf)];
        return (renames, names);
    }

    /// <summary>The name for one more, making room for it at once; null where there is none.</summary>
    /// <exception cref="IOException">A rename failed.</exception>
    public string? Take(IFileSystem files)
    {
        var (renames, names) = Plan(files, 1);
        foreach (var (from, to) in renames)
            MoveToFree(files, from, to);

        return names is [var name] && files.Find(name) == EntryKind.None ? name : null;
    }

    /// <summary>Renames, but never over anything: what has that name was never read.</summary>
    /// <exception cref="IOException">Something has the name.</exception>
    public static void MoveToFree(IFileSystem files, string from, string to)
    {
        if (files.Find(to) != EntryKind.None)
            throw new IOException($"{to} is there already, and is not written over.");

        files.Move(from, to);
    }

    private int NumberOf(string name)
    {
        string digits = Path.GetFileName(name)[Prefix.Length..];
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number <= mostNumber
            && digits == number.ToString(CultureInfo.InvariantCulture) ? number : 0;
    }
}
