/*
 * Reads its kind from the shared Road.RodzajAmmo on spawn, so a shooter has to set that first. The
 * kind decides look, speed and damage. The bullet ends at the player, at an obstacle or when its
 * return timer runs out.
 */
namespace Velkori.Game;

/// <summary>The enemies' bullet: small, big or explosive, as its shooter says. It flies backwards along its x axis.</summary>
public sealed class KulaEn : Component
{
    public const int Small = 0, Big = 1, Explosive = 2;

    public required Body Rig;
    public required Node[] Naboje;
    public required SoundClip Ricoshet;

    private int myRodzajAmmo;

    protected override void OnSpawn()
    {
        Node.ReturnToPool(4);
        // Kept in a field, so the next shooter's choice does not change a bullet in flight, and
        // clamped because it also selects one of Naboje.
        myRodzajAmmo = Math.Clamp(Road.RodzajAmmo, Small, Explosive);
        Naboje.ShowOnly(myRodzajAmmo);
        Rig.Velocity = Node.Right * (myRodzajAmmo == Small ? -10 : -15);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player)
        {
            Node.ReturnToPool();
            Run.Life -= myRodzajAmmo == Small ? 0.25f : 1;
            // Small and big bullets end without a blast.
            if (myRodzajAmmo != Explosive)
                return;
            Fx.Spawn(Run.PartikleBomba, Node.Position);
            Audio.Audio1S(Run.Audio_Explo, Pitch(0.57f, 1.67f));
        }
        else if (other.Layer is Layers.SmallProp or Layers.Brick or Layers.Sturdy)
        {
            // A small bullet breaks nothing, and a sturdy object withstands all kinds; both cases
            // still use up the bullet.
            if (other.Layer != Layers.Sturdy && myRodzajAmmo != Small)
                Fx.Smash(other.Node);
            Node.ReturnToPool();
            Audio.Audio1S(Ricoshet, Pitch(0.57f, 1.67f));
        }
    }
}
