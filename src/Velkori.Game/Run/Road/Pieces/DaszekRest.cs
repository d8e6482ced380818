namespace Velkori.Game;

/// <summary>Sprites that share one of several colours, drawn anew at each spawn: awnings, wallpaper.</summary>
public sealed class DaszekRest : Component
{
    public required SpriteRenderer[] Daszki;
    public required Color[] Kolory;

    protected override void OnSpawn() => Daszki.SetColor(ExtRandom.Choice(Kolory));
}
