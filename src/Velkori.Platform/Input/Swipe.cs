namespace Velkori.Platform;

/// <summary>The direction of a swipe.</summary>
public enum Swipe
{
    Left,
    Right,
    Up,
    Down,
}
