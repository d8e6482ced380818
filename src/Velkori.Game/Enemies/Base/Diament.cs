/*
 * Touching the diamond outside car mode hides it, captures the base, and then plays the effects
 * and grants the achievements, while its tutorial mark lasts only as long as it is enabled.
 */
namespace Velkori.Game;

/// <summary>The diamond. Taking it captures the base.</summary>
public sealed class Diament : Component
{
    public Baza BazaSkr = null!;

    private Node? TutOpis;

    protected override void OnEnable() => TutOpis = UIBazaTut.Mark(Node, UIBazaTut.Diamond);

    protected override void OnDisable() => UIBazaTut.Unmark(ref TutOpis);

    protected override void OnTrigger(Collider other)
    {
        // Other layers, and the player while JestemSamochodem is set, leave it untaken.
        if (other.Layer != Layers.Player || Run.JestemSamochodem)
            return;

        Node.Active = false;
        BazaSkr.Zdobyta();
        Fx.Shards(Node.Position, Color.White);
        Fx.Boom();
        Master.BezZwolnienia = true;
        Fx.Spawn(Run.Bomba, Node.Position);
        Inventory.Unlock(Achievement.GoodJob);
        if (District > 9)
            Inventory.Unlock(Achievement.Sniper);
    }
}
