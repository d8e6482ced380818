namespace Velkori.Platform;

/// <summary>The keys that the game knows.</summary>
public enum InputKey
{
    None,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,

    /// <summary>The back key.</summary>
    Escape,
    A,
    E,
    F,
    Q,
    W,
    X,
    Z,
}
