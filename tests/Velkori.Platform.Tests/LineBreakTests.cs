/*
 * Checks where a label breaks Chinese text, with a list of two words that should stay whole. In
 * the first case five characters would fit, but the full stop may not open a line, so the
 * character before it moves down too.
 */
namespace Velkori.Platform.Tests;

public class LineBreakTests
{
    private const string Consent = "可以向你提供短视频来换取复活或双倍金币吗？你的任何信息都不会离开这台电脑。";

    // Each character is 10 wide, so the width is in characters; lines are parted by |.
    [Theory]
    [InlineData("一二三四五。六", 5, "一二三四|五。六")]
    [InlineData("一二三四，」五六七", 4, "一二三|四，」五|六七")]
    [InlineData("一二三「四五」", 4, "一二三|「四五」")]
    [InlineData("一二（「三四五", 3, "一二|（「三|四五")]
    [InlineData("一二三四五", 4, "一二三|四五")]
    [InlineData("一二三四五！", 5, "一二三|四五！")]
    [InlineData("一二三金币四五六", 4, "一二三|金币四|五六")]
    [InlineData("金币", 1, "金|币")]
    [InlineData("金币金币", 3, "金币|金币")]
    [InlineData("AAA AAA A", 7, "AAA|AAA A")]
    [InlineData("一二\n三", 2, "一二|三")]
    [InlineData(Consent, 18, "可以向你提供短视频来换取复活或双倍|金币吗？你的任何信息都不会离开这台|电脑。")]
    public void ChineseBreaksByItsRules(string text, int width, string expected)
    {
        var glyph = new Glyph(null, null, 10);
        // Distinct is needed because ToDictionary throws on a repeated key.
        var font = new BitmapFont("Font", 10, 7, (text + "A").Distinct().ToDictionary(c => c, _ => glyph));
        // The box is tall enough that its width alone decides the lines.
        var label = new Label { Text = text, Breaks = new LineBreaks(["金币", "电脑"]), Font = font, FontSize = 10, Box = new Vector2(width * 10, 1000) };

        Assert.Equal(expected, string.Join('|', label.Lines));
    }
}
