namespace Velkori.Game;

/// <summary>Glass through which the sky shows, with a lighter frame.</summary>
public sealed class NieboKolor : SkyFollower
{
    public required Renderer spriteSzyba;
    public Renderer? RamkaSzyba;

    /// <summary>Further panes of the same glass.</summary>
    public Renderer[] szybki = [];

    protected override void Recolor()
    {
        var sky = spriteSzyba.Color = Run.ColorTla;
        foreach (var pane in szybki)
            pane.Color = sky;
        RamkaSzyba?.Color = new Color(sky.R + 0.5f, sky.G + 0.5f, sky.B + 0.5f, sky.A * 1.7f);
    }
}
