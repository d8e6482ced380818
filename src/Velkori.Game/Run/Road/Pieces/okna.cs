namespace Velkori.Game;

/// <summary>A window in a back wall, which only a blast or a crusher breaks.</summary>
public sealed class okna : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Blast)
            Fx.Shatter(Node);
    }
}
