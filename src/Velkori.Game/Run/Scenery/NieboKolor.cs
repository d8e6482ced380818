namespace Velkori.Game;

/// <summary>Glass through which the sky shows, with a lighter frame.</summary>
public sealed class NieboKolor : SkyFollower
{
    public required Renderer spriteSzyba;
    public Renderer? RamkaSzyba;

    protected override void Recolor()
    {
        var sky = spriteSzyba.Color = Run.ColorTla;
        RamkaSzyba?.Color = new Color(sky.R + 0.5f, sky.G + 0.5f, sky.B + 0.5f, sky.A * 1.7f);
    }
}
