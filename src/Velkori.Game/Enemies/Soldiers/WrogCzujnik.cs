namespace Velkori.Game;

/// <summary>Kills its soldier when the player, or something heavy, comes down on it.</summary>
public sealed class WrogCzujnik : Component
{
    public required Wrog WrogSkr;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player || (other.Layer == Layers.PropHitter && Items.DamageOf(other.Node) > 1 && other.Node.Y > WrogSkr.Node.Y))
            WrogSkr.Gin();
    }
}
