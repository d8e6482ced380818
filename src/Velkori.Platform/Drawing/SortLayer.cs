namespace Velkori.Platform;

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortLayer
{
    /// <summary>The same as the parent; <see cref="Default"/> at the top level.</summary>
    Inherited,
    Sky,
    Background,

    /// <summary>Room walls and dressing, behind everything that can be touched.</summary>
    Rooms,
    Default,
    Enemies,
    Effects,
    Player,
    Foreground,
    Windows,
    Curtains,
}
