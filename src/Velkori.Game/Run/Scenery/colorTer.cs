namespace Velkori.Game;

/// <summary>Colours a piece of terrain: its first renderer is the earth and its second the edge.</summary>
public sealed class colorTer : Component
{
    public Color KolorEdge = Color.White, KolorBg = Color.Black;

    protected override void OnWake()
    {
        foreach (var (renderer, color) in Node.AllInChildren<Renderer>().Zip([KolorBg, KolorEdge]))
            renderer.Color = color;
    }
}
