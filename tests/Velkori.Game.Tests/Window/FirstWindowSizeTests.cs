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

    // Windows' scales on a 1920 x 1080 display with its task bar and a frame, on a 4K one, and figures that a display might make up.
    [Theory]
    [InlineData(1920, 1032, 1.25f, 1600, 900)]
    [InlineData(1920, 1008, 1.5f, 1712, 963)]
    [InlineData(1920, 1008, 1.75f, 1712, 963)]
    [InlineData(3840, 2064, 1.5f, 1920, 1080)]
    [InlineData(3840, 2064, 2f, 2560, 1440)]
    [InlineData(1920, 1032, 0.5f, 640, 360)]
    [InlineData(1920, 1032, 0f, 1280, 720)]
    [InlineData(1920, 1032, -1f, 1280, 720)]
    [InlineData(1920, 1032, float.NaN, 1280, 720)]
    [InlineData(1920, 1032, float.PositiveInfinity, 1280, 720)]
    public void GrowsWithTheDisplaysScaleAsFarAsItFits(int usableWidth, int usableHeight, float scale, int width, int height) =>
        Assert.Equal((width, height), FirstWindowSize.For((usableWidth, usableHeight), (16, 45), scale));

    [Fact]
    public void ADisplayThatCannotTellGetsThePreferredSize() => Assert.Equal((1280, 720), FirstWindowSize.For(null, (2, 31)));
}
