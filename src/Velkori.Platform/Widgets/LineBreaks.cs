namespace Velkori.Platform;

/// <summary>
/// Where a line may end. Between words, and between any two characters of Chinese, except before closing punctuation, after
/// opening punctuation, and inside a word that the texts ask to keep whole, unless the line has no other place to break.
/// </summary>
public static class LineBreaks
{
    private const char FirstIdeograph = '\u2E80';
    private const string NeverStartsALine = "?!:;,.%)]}，。！？、：；．）」』】〕〉》”’…‥・～％";
    private const string NeverEndsALine = "([{（「『【〔〈《“‘";

    // Replaced whole rather than changed, so that a layout never reads it half written.
    private static IReadOnlySet<(char, char)> keptPairs = new HashSet<(char, char)>();

    /// <summary>Keeps each of these words on one line where a break can move; they matter in scripts without spaces.</summary>
    public static void KeepTogether(IEnumerable<string> words)
    {
        var pairs = new HashSet<(char, char)>(keptPairs);
        foreach (string word in words)
        {
            for (int i = 1; i < word.Length; i++)
                pairs.Add((word[i - 1], word[i]));
        }

        keptPairs = pairs;
    }

    /// <summary>Whether a line may end before character <paramref name="i"/>: at best, or at all, which splits a kept word.</summary>
    internal static (bool Best, bool Allowed) Before(string text, int i)
    {
        char last = text[i - 1], next = text[i];
        bool allowed = (last == ' ' || next >= FirstIdeograph || last >= FirstIdeograph)
            && !NeverStartsALine.Contains(next) && !NeverEndsALine.Contains(last);
        if (!allowed)
            return (false, false);

        return (!keptPairs.Contains((last, next)), true);
    }

    /// <summary>How many characters of a stretch are more than a space, or punctuation that clings to a neighbour.</summary>
    internal static int CharactersOfTheirOwn(string text, int start, int end)
    {
        int count = 0;
        for (int i = start; i < end; i++)
            count += text[i] != ' ' && !NeverStartsALine.Contains(text[i]) && !NeverEndsALine.Contains(text[i]) ? 1 : 0;
        return count;
    }
}
