namespace Velkori.Platform;

/// <summary>Keeps its node on an edge or a corner of the screen. The parent stands for the middle of the screen.</summary>
/// <param name="x">-1 for the left edge, 1 for the right.</param>
/// <param name="y">-1 for the bottom edge, 1 for the top.</param>
public sealed class Anchor(float x, float y) : Component
{
    protected internal override void OnEnable() => OnFrame();

    protected internal override void OnFrame() => Node.LocalPosition = new Vector2(x, y) * Screen.InterfaceSize / 2;
}
