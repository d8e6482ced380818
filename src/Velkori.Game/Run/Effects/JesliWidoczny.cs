namespace Velkori.Game;

/// <summary>Knows whether its node is on screen.</summary>
public sealed class JesliWidoczny : Component
{
    public bool Widoczny { get; private set; }

    protected override void OnVisibilityChanged(bool visible) => Widoczny = visible;
}
