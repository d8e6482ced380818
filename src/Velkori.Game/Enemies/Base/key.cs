namespace Velkori.Game;

/// <summary>The key to the lift.</summary>
public sealed class key : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !DrzwiWgore.instance.Odblokowane)
        {
            DrzwiWgore.instance.Odblokowane = true;
            Node.Active = false;
        }
    }
}
