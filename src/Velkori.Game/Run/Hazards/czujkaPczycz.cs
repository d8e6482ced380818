namespace Velkori.Game;

/// <summary>The sensor on a trailer's panel: it takes a blast, or the car at nitro speed.</summary>
public sealed class czujkaPczycz : Component
{
    public PrzyczepaKola PRzyczSkr = null!;
    public int id;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Blast || (other.Layer == Layers.Player && Car.OldVel.Length() > 20))
            PRzyczSkr.Uszkodenie(id);
    }
}
