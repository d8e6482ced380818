namespace Velkori.Platform;

/// <summary>Makes a window modal: nothing that is drawn behind it gets a touch, a key or a swipe.</summary>
public sealed class TouchBlocker : Widget
{
    internal override bool Covers(Vector2 pixel) => true;

    internal override bool Claims(InputKey key) => key != InputKey.Escape;
}
