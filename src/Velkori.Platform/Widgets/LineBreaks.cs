namespace Velkori.Platform;

/// <summary>
/// Where a line may end. Between words, and between any two characters of Chinese, except before closing punctuation, after
/// opening punctuation, and inside a word that a language asks to keep whole, unless the line has no other place to break. Each
/// language has its own words, as the two Chinese scripts share many characters but not their words.
/// </summary>
/// <param name="keptTogether">Words to keep on one line where a break can move; they matter in scripts without spaces.</param>
public sealed class LineBreaks(IEnumerable<string> keptTogether)
{
    private const char FirstIdeograph = '\u2E80';
    private const string NeverStartsALine = "?!:;,.%)]}，。！？、：；．）」』】〕〉》”’…‥・～％";
    private const string NeverEndsALine = "([{（「『【〔〈《“‘";

    private readonly HashSet<(char, char)> keptPairs = [.. keptTogether.SelectMany(PairsOf)];

    /// <summary>No word is kept whole beyond what the rules keep.</summary>
    public static LineBreaks Plain { get; } = new([]);

    /// <summary>Whether a line may end before character <paramref name="i"/>: at best, or at all, which splits a kept word.</summary>
    internal (bool Best, bool Allowed) Before(string text, int i)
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

    private static IEnumerable<(char, char)> PairsOf(string word) => Enumerable.Range(1, Math.Max(word.Length - 1, 0)).Select(i => (word[i - 1], word[i]));
}
