namespace Velkori.Game;

/// <summary>The car's prop hitter, which rests for a moment after each hit.</summary>
public sealed class HitCarTriger : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Item)
            return;
        Car.HitniecieItmem();
        Node.Active = false;
    }
}
