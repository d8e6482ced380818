namespace Velkori.Game;

/// <summary>A roof, whose chimneys stand somewhere else each time.</summary>
public sealed class Dach : Component
{
    public required Node Kominki;
    public required Node[] KontKomin;

    protected override void OnSpawn() => Kominki.Position = ExtRandom.Choice(KontKomin).Position;
}
