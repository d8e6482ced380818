namespace Velkori.Game;

/// <summary>Flattens the furniture that the car comes down on from a height.</summary>
public sealed class Zgniatacz : Component
{
    public required CarControler PlayerSkr;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Item && PlayerSkr.OldVelY < -35)
            other.Node.Find<Items>()?.Dostalem(100);
    }
}
