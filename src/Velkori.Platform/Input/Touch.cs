namespace Velkori.Platform;

/// <summary>One event of the finger, at a position in pixels from the top left of the screen.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);
