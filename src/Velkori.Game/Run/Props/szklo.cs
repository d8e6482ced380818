namespace Velkori.Game;

/// <summary>A pane of glass, which breaks at any touch.</summary>
public sealed class szklo : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Unnoticed)
            Fx.Shatter(Node);
    }
}
