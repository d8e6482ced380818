/*
 * Checks PlainLines.Wrap with fixed examples and then with random text. Widths are in columns, of
 * which a Chinese character takes two: in 12 columns six of them fill a line. A word too long for
 * a line is broken after a slash if possible, and otherwise where the line is full.
 */
namespace Velkori.Platform.Tests;

/// <summary>How a box's text is broken into lines that fit.</summary>
public class PlainLinesTests
{
    // Lines are parted by |.
    [Theory]
    [InlineData("Short enough.", 20, "Short enough.")]
    [InlineData("one two three four five", 9, "one two|three|four five")]
    [InlineData("first\n\nsecond  line", 20, "first||second line")]
    [InlineData("at /home/wé/games/Velkori/libSDL2.so: gone", 16, "at|/home/wé/games/|Velkori/|libSDL2.so: gone")]
    [InlineData("C:\\Users\\wé\\AppData\\Local\\Velkori", 14, "C:\\Users\\wé\\|AppData\\Local\\|Velkori")]
    [InlineData("abcdefghijklmnopq", 6, "abcdef|ghijkl|mnopq")]
    [InlineData("/a/bcdefghijkl", 6, "/a/|bcdefg|hijkl")]
    [InlineData("/abcdefghijkl", 6, "/abcde|fghijk|l")]
    [InlineData("Velkori 已在数据文件夹中运行", 12, "Velkori|已在数据文件|夹中运行")]
    [InlineData("cafe\u0301 cafe\u0301", 5, "cafe\u0301|cafe\u0301")]
    public void BreaksBetweenWordsAfterSlashesOrWhereTheLineEnds(string text, int columns, string expected) =>
        Assert.Equal(expected, PlainLines.Wrap(text, columns).Replace('\n', '|'));

    [Fact]
    public void LosesAndAddsNoLetterAndKeepsEveryLineWithinItsColumns()
    {
        // The fixed seed makes a failing round repeatable.
        var random = new Random(29);
        string[] words = ["Velkori", "/home/player/a folder/", "wé", "数据文件夹", "libSDL2-2.0.so.0:", "x", "C:\\Program Files\\Velkori\\"];
        for (int round = 0; round < 200; round++)
        {
            string text = string.Join(' ', Enumerable.Range(0, random.Next(1, 30)).Select(_ => words[random.Next(words.Length)]));
            // At least 2, since a wide character would not fit into one column.
            int columns = random.Next(2, 40);

            string[] lines = PlainLines.Wrap(text, columns).Split('\n');

            // The lower bound of 1 also rules out empty lines.
            Assert.All(lines, line => Assert.InRange(line.Sum(letter => letter >= 0x2E80 ? 2 : 1), 1, columns));
            // Spaces are left out of the comparison because a break between words swallows them.
            Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        }
    }
}
