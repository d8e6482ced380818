namespace Velkori.Game;

/// <summary>A hit zone of the dragon. The plate takes a blast, or the car at nitro speed.</summary>
public sealed class czuSmok : Component
{
    public smok SmokSkr = null!;
    public int id;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Blast && (other.Layer != Layers.Player || (id == smok.Plate && Car.OldVel.Length() <= 20)))
            return;
        SmokSkr.Uszkodenie(id);
        Node.Active = false;
    }
}
