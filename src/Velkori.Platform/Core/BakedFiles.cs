namespace Velkori.Platform;

/// <summary>The atlases, fonts and sounds that the build has put beside the program.</summary>
public static class BakedFiles
{
    public static string PathOf(string file) => Path.Combine(ShippedFolder.Path, "baked", file);
}
