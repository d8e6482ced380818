/*
 * Places one random template at the target's position when the player first touches it, then
 * switches its own node off until the next spawn turns it on again.
 */
namespace Velkori.Game;

/// <summary>Spawns something ahead when the player comes by.</summary>
public sealed class TrigerSpamer : Component
{
    public required Node Target;
    public required Template[] ToCoSpamowac;
    public required Home SkrHome;

    protected override void OnSpawn() => Node.Active = true;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;
        SkrHome.Place(ExtRandom.Choice(ToCoSpamowac), Target.Position);
        Node.Active = false;
    }
}
