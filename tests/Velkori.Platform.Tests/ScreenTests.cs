namespace Velkori.Platform.Tests;

public class ScreenTests
{
    // The interface keeps the screen's shape, and holds at least 960 x 720 of its pixels, exactly so along one side.
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 960, 720)]
    [InlineData(2560, 600, 3072, 720)]
    [InlineData(600, 700, 960, 1120)]
    [InlineData(480, 800, 960, 1600)]
    [InlineData(800, 800, 960, 960)]
    public void TheInterfaceFitsBothTheWidthAndTheHeight(float width, float height, float interfaceWidth, float interfaceHeight)
    {
        var size = Screen.InterfaceSizeOf(new Vector2(width, height));
        Assert.Equal(interfaceWidth, size.X, tolerance: 0.01);
        Assert.Equal(interfaceHeight, size.Y, tolerance: 0.01);
    }
}
