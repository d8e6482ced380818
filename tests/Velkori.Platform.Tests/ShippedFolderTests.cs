namespace Velkori.Platform.Tests;

/// <summary>Where the game looks for its baked files and data, from where its program lies.</summary>
public class ShippedFolderTests
{
    [Theory]
    [InlineData("/games/Velkori.app/Contents/MacOS/", "/games/Velkori.app/Contents/Resources")]
    [InlineData("/games/Velkori.app/Contents/MacOS", "/games/Velkori.app/Contents/Resources")]
    [InlineData("/games/Velkori/", "/games/Velkori/")]
    [InlineData("/games/MacOS/", "/games/MacOS/")]
    [InlineData("/games/Contents/", "/games/Contents/")]
    [InlineData("/MacOS/", "/MacOS/")]
    public void ABundleKeepsThemInItsResourcesAndAnyOtherFolderBesideTheProgram(string program, string shipped) =>
        Assert.Equal(shipped, ShippedFolder.Of(program));
}
