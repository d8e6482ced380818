namespace Velkori.Platform;

/// <summary>Where something stands and which way it points. A mirrored pose is turned by its angle first, then flipped in x.</summary>
public readonly record struct Pose(Vector2 Position, float Angle = 0, bool Mirrored = false)
{
    public static implicit operator Pose(Vector2 position) => new(position);
}
