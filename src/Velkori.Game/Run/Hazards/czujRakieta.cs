namespace Velkori.Game;

/// <summary>The tripwire of a rocket trap.</summary>
public sealed class czujRakieta : Component
{
    public required Node Rak;

    protected override void OnTrigger(Collider other) => Rak.Active |= other.Layer == Layers.Player;
}
