/*
 * Tells the chaser what its jaws have touched: the player's car, hidden before Zjedzony shows its
 * sprites in the mouth, or an item, if it has an Items component.
 */
namespace Velkori.Game;

/// <summary>What the chaser's jaws catch with during a lunge.</summary>
public sealed class Lapacz : Component
{
    public Godzilla GodzilaSkr = null!;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && Run.JestemSamochodem)
        {
            Car.Node.Parent!.Active = false;
            GodzilaSkr.Zjedzony();
        }
        else if (other.Layer == Layers.Item && other.Node.Find<Items>() is not null)
        {
            GodzilaSkr.ZjedzonyMebel(other.Node);
        }
    }
}
