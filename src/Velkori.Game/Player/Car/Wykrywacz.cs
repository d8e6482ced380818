namespace Velkori.Game;

/// <summary>Fires the car's gun when an enemy comes into its sights.</summary>
public sealed class Wykrywacz : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Enemy)
            Run.isFire();
    }
}
