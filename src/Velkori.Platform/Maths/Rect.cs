/*
 * Describes a box by its lower and upper corners, which nothing here sorts, so Min must not exceed
 * Max on either axis. Edges count as inside, so boxes that merely touch overlap.
 */
namespace Velkori.Platform;

/// <summary>An axis-aligned rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Scales about the origin, so the box moves as well; a negative scale would put Min above Max.
    /// </summary>
    public static Rect operator *(Rect rect, float scale) => new(rect.Min * scale, rect.Max * scale);

    public static Rect operator +(Rect rect, Vector2 offset) => new(rect.Min + offset, rect.Max + offset);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute values give the full extent whatever the turn: 4 by 2 turned by 90 degrees
        // spans (0, 1) * 4 + (1, 0) * 2 = (2, 4).
        var spread = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), spread);
    }
}
