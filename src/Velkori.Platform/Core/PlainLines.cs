using System.Globalization;
using System.Text;

namespace Velkori.Platform;

/// <summary>
/// Breaks plain text into lines of at most so many columns, for the system's boxes, which break none by themselves or only between
/// words: a path longer than a line is broken after one of its slashes where it can be, else where the line ends. A wide letter of
/// East Asia takes two columns, and no letter is ever split from its accents.
/// </summary>
public static class PlainLines
{
    private const int WideColumns = 2;

    public static string Wrap(string text, int columns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, WideColumns);
        return string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').SelectMany(paragraph => Wrapped(paragraph, columns)));
    }

    private static IEnumerable<string> Wrapped(string paragraph, int columns)
    {
        var line = new StringBuilder();
        int used = 0;
        foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bool first = true;
            foreach (var (piece, width) in Pieces(word, columns))
            {
                // The rest of a broken word begins a line of its own, so that no space is read into it.
                if (used > 0 && (!first || used + 1 + width > columns))
                {
                    yield return line.ToString();
                    (line, used) = (new StringBuilder(), 0);
                }

                if (used > 0)
                    (line, used) = (line.Append(' '), used + 1);
                (line, used, first) = (line.Append(piece), used + width, false);
            }
        }

        yield return line.ToString();
    }

    private static IEnumerable<(string Piece, int Width)> Pieces(string word, int columns)
    {
        var letters = Letters(word);
        int start = 0;
        while (start < letters.Count)
        {
            int end = start, width = 0;
            while (end < letters.Count && width + Columns(letters[end]) <= columns)
                width += Columns(letters[end++]);

            // After a slash past the first quarter of the line, a path reads on.
            if (end < letters.Count)
            {
                for (int at = end - 1; at > start && 4 * (at - start) >= end - start; at--)
                {
                    if (letters[at] is "/" or "\\")
                    {
                        end = at + 1;
                        break;
                    }
                }
            }

            var piece = letters[start..end];
            yield return (string.Concat(piece), piece.Sum(Columns));
            start = end;
        }
    }

    private static List<string> Letters(string word)
    {
        var letters = new List<string>();
        var elements = StringInfo.GetTextElementEnumerator(word);
        while (elements.MoveNext())
            letters.Add(elements.GetTextElement());
        return letters;
    }

    private static int Columns(string letter) => IsWide(Rune.GetRuneAt(letter, 0).Value) ? WideColumns : 1;

    // The blocks of East Asian wide and full-width letters.
    private static bool IsWide(int code) =>
        code is (>= 0x1100 and <= 0x115F) or (>= 0x2E80 and <= 0xA4CF) or (>= 0xAC00 and <= 0xD7A3) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFF60) or (>= 0xFFE0 and <= 0xFFE6) or (>= 0x20000 and <= 0x3FFFD);
}
