namespace Velkori.Game;

/// <summary>A ledge that turns solid once the player has come into the zone above it.</summary>
public sealed class Platforma : Component
{
    public required Collider Kolider;

    protected override void OnEnable() => Kolider.IsTrigger = true;

    protected override void OnTrigger(Collider other)
    {
        Log.Debug("AAaaaa");
        Kolider.IsTrigger &= other.Layer != Layers.Player;
    }
}
