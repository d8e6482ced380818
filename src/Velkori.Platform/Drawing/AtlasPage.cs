namespace Velkori.Platform;

/// <summary>One baked texture of an atlas or a font.</summary>
/// <param name="atlas">The name under which its atlas is loaded and released.</param>
/// <param name="file">Where the host finds it among the baked files.</param>
public sealed class AtlasPage(string atlas, string file)
{
    public string Atlas => atlas;

    public string File => file;

    public override string ToString() => file;
}
