namespace Velkori.Platform;

/// <summary>
/// Lays links evenly round a loop with two round ends, such as a caterpillar track, and turns them round it by an offset.
/// The loop runs clockwise: along its top to the right, round the right end, along its bottom to the left.
/// </summary>
/// <param name="link">Drawn along the loop, centred on its place.</param>
/// <param name="center">The middle of the loop, in local units.</param>
/// <param name="halfLength">From the middle to the centre of either end.</param>
/// <param name="radius">Of the ends.</param>
/// <param name="pitch">About how far apart the links are; they are spaced to close the loop evenly.</param>
public sealed class BeltRenderer(Sprite link, Vector2 center, float halfLength, float radius, float pitch) : Renderer
{
    private readonly int links = Math.Max((int)MathF.Round(Perimeter(halfLength, radius) / pitch), 1);

    /// <summary>How far the links have gone round, clockwise, in local units.</summary>
    public float Offset { get; set; }

    public float Length => Perimeter(halfLength, radius);

    public override Rect? Bounds => Rect.Around(center, 2 * new Vector2(halfLength + radius, radius));

    /// <summary>Where a point that has gone a distance round the loop from the left end of its top lies, and which way it heads.</summary>
    public (Vector2 Point, Vector2 Heading) At(float distance)
    {
        float arc = MathF.PI * radius;
        float straight = 2 * halfLength;
        float along = distance - MathF.Floor(distance / Length) * Length;
        if (along < straight)
            return (center + new Vector2(along - halfLength, radius), Vector2.UnitX);

        along -= straight;
        if (along < arc)
            return OnEnd(halfLength, 90 - along / arc * 180);

        along -= arc;
        if (along < straight)
            return (center + new Vector2(halfLength - along, -radius), -Vector2.UnitX);

        return OnEnd(-halfLength, 270 - (along - straight) / arc * 180);
    }

    protected internal override void Paint(in Painter painter)
    {
        var size = link.Bounds * Sprite.WorldUnit;
        float spacing = Length / links;
        for (int i = 0; i < links; i++)
        {
            var (point, heading) = At(Offset + i * spacing);
            var placed = new Matrix3x2(heading.X, heading.Y, -heading.Y, heading.X, point.X, point.Y);
            painter.Within(placed).Sprite(link, size, Color);
        }
    }

    private static float Perimeter(float halfLength, float radius) => 4 * halfLength + 2 * MathF.PI * radius;

    // Clockwise round an end, so the heading is the radius turned a quarter to the right.
    private (Vector2 Point, Vector2 Heading) OnEnd(float x, float degrees)
    {
        var outward = Maths.Direction(degrees);
        return (center + new Vector2(x, 0) + outward * radius, new Vector2(outward.Y, -outward.X));
    }
}
