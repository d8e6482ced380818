/*
 * Hurts the player or a soldier who is not yet zbity, then starts the fire's pause; anything else
 * leaves the fire burning without one.
 */
namespace Velkori.Game;

/// <summary>Burns the player and soldiers alike.</summary>
public sealed class FireTriger : Component
{
    public required Fire FireSkr;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player)
            Run.Life -= 0.15f;
        else if (other.Node.Find<Wrog>() is { zbity: false } soldier)
            soldier.Dostalem(2);
        else
            return;
        FireSkr.Start(FireSkr.BylaKolE());
    }
}
