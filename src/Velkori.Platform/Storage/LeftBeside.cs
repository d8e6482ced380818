namespace Velkori.Platform;

/// <summary>
/// Names for records kept beside their file: this copy's, when it closes while another copy holds the data folder, and another
/// copy's, found in a folder that this one takes anew. Each takes the first number that nothing has, so none is ever written over.
/// </summary>
public static class LeftBeside
{
    /// <summary>Follows the file's name in the name of a record kept beside it, with its number.</summary>
    public const string Mark = ".left";

    /// <summary>The most records that are ever kept beside a file.</summary>
    public const int Most = 100;

    public static string PathOf(string path, int number) => FormattableString.Invariant($"{path}{Mark}{number}");

    /// <summary>The first numbered name beside the file that nothing has, a folder or a pipe neither; null when the most are taken.</summary>
    public static string? Free(string path)
    {
        for (int number = 1; number <= Most; number++)
        {
            if (Files.Current.Find(PathOf(path, number)) == EntryKind.None)
                return PathOf(path, number);
        }

        return null;
    }
}
