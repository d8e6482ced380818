namespace Velkori.Game;

/// <summary>Kills its soldier when the player, or something heavy, comes down on it.</summary>
public sealed class WrogCzujnik : Component
{
    public required Wrog WrogSkr;

    protected override void OnTrigger(Collider other)
    {
        bool isHeavy = other.Layer == Layers.PropHitter && Items.DamageOf(other.Node) > 1;
        if (other.Layer == Layers.Player || (isHeavy && other.Node.Y > WrogSkr.Node.Y))
            WrogSkr.Gin();
    }
}
