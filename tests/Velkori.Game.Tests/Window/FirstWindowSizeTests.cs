using Velkori.Desktop;

namespace Velkori.Game.Tests;

public sealed class FirstWindowSizeTests
{
    // Usable area and frame as desktops report them: a 40-pixel task bar, a 30-pixel title bar and a border of 1 on each side.
    [Theory]
    [InlineData(1920, 1040, 2, 31, 1280, 720)]
    [InlineData(1366, 728, 2, 31, 1232, 693)]
    [InlineData(1366, 768, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1280, 720, 2, 31, 1216, 684)]
    [InlineData(1024, 728, 2, 31, 1008, 567)]
    [InlineData(1024, 768, 0, 0, 1024, 576)]
    [InlineData(800, 560, 2, 31, 784, 441)]
    [InlineData(800, 600, 0, 0, 800, 450)]
    [InlineData(1080, 1880, 2, 31, 1072, 603)]
    [InlineData(3440, 1400, 2, 31, 1280, 720)]
    [InlineData(1295, 739, 15, 20, 1264, 711)]
    [InlineData(0, 0, 0, 0, 320, 180)]
    [InlineData(-5, 600, 0, 0, 320, 180)]
    [InlineData(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue, 1280, 720)]
    [InlineData(int.MinValue, 900, int.MaxValue, 0, 320, 180)]
    public void OpensAt1280By720WhereItFitsElseAtTheLargest16By9ThatDoes(
        int usableWidth, int usableHeight, int frameWidth, int frameHeight, int width, int height)
    {
        var size = FirstWindowSize.For((usableWidth, usableHeight), (frameWidth, frameHeight));
        Assert.Equal((width, height), size);
        Assert.True(usableWidth < 320 || size.Width + Math.Max(frameWidth, 0) <= usableWidth);
        Assert.True(usableHeight < 180 || size.Height + Math.Max(frameHeight, 0) <= usableHeight);
    }

    [Fact]
    public void ADisplayThatCannotTellGetsThePreferredSize() => Assert.Equal((1280, 720), FirstWindowSize.For(null, (2, 31)));
}
