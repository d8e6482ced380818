/*
 * Tests one shape against another, or against a ray, directly on its corner points. Overlaps
 * measures a distance once a circle is involved and otherwise looks for an edge of either polygon
 * that keeps the two apart, while Cast clips the ray edge by edge. The polygon tests rely on
 * Normal pointing outwards, which only counter-clockwise corners give.
 */
namespace Velkori.Platform;

/// <summary>A convex shape in the world: a circle around one point, or a polygon whose corners run counter-clockwise.</summary>
internal readonly ref struct Outline(ReadOnlySpan<Vector2> points, float radius)
{
    private readonly ReadOnlySpan<Vector2> points = points;
    private readonly float radius = radius;

    private bool IsCircle => points.Length == 1;

    public bool Overlaps(scoped Outline other)
    {
        if (other.IsCircle)
            return DistanceTo(other.points[0]) <= other.radius;
        // If only this shape is a circle, the roles swap and the call ends in the distance branch
        // above.
        return IsCircle ? other.Overlaps(this) : !HasEdgeBefore(other) && !other.HasEdgeBefore(this);
    }

    /// <summary>Shortens a ray to where it enters the shape, if it does.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, ref float length)
    {
        // The ray is inside between enter and leave. Starting at 0 lets a ray that begins inside
        // hit at once; capping at length lets a caller pass the shortened length on and keep the
        // nearest hit.
        float enter = 0;
        float leave = length;
        if (IsCircle)
        {
            // This needs a unit direction. With radius 1 and the centre 5 straight ahead, along is
            // 5 and depth 1, so the ray enters at 4.
            float along = Vector2.Dot(points[0] - origin, direction);
            float depth = radius * radius - Vector2.DistanceSquared(origin + direction * along, points[0]);
            if (depth < 0)
                return false;
            (enter, leave) = (MathF.Max(enter, along - MathF.Sqrt(depth)), MathF.Min(leave, along + MathF.Sqrt(depth)));
        }

        for (int i = 0; i < points.Length && !IsCircle; i++)
        {
            // Normals are as long as their edges, but that cancels in the division.
            float inside = Vector2.Dot(Normal(i), points[i] - origin);
            float outwards = Vector2.Dot(Normal(i), direction);
            if (outwards < 0)
                enter = MathF.Max(enter, inside / outwards);
            else if (outwards > 0)
                leave = MathF.Min(leave, inside / outwards);
            else if (inside < 0)
                return false;
        }

        if (enter > leave)
            return false;
        length = enter;
        return true;
    }

    private Vector2 Edge(int i) => points[(i + 1) % points.Length] - points[i];

    private Vector2 Normal(int i) => new(Edge(i).Y, -Edge(i).X);

    private float DistanceTo(Vector2 point)
    {
        if (IsCircle)
            return Vector2.Distance(point, points[0]) - radius;

        bool outside = false;
        float nearest = float.MaxValue;
        for (int i = 0; i < points.Length; i++)
        {
            var offset = point - points[i];
            var edge = Edge(i);
            outside |= Vector2.Dot(Normal(i), offset) > 0;
            nearest = MathF.Min(nearest, Vector2.Distance(offset, edge * Maths.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared())));
        }

        return outside ? nearest : 0;
    }

    private bool HasEdgeBefore(scoped Outline other)
    {
        for (int i = 0; i < points.Length; i++)
        {
            // One corner on the edge line is enough to spoil the separation, so shapes that just
            // touch overlap.
            bool separates = true;
            foreach (var point in other.points)
                separates &= Vector2.Dot(Normal(i), point - points[i]) > 0;
            if (separates)
                return true;
        }

        return false;
    }
}
