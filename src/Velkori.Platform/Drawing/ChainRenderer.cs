namespace Velkori.Platform;

/// <summary>Lays a world sprite along a line of points, once from each point to the next.</summary>
/// <param name="link">One unit long, with its pivot at its left end.</param>
/// <param name="points">The line, in local units.</param>
public sealed class ChainRenderer(Sprite link, Vector2[] points) : Renderer
{
    public override Rect? Bounds { get; } = points.Select(point => Rect.Around(point, new Vector2(2))).Aggregate((a, b) => a.Union(b));

    protected internal override void Paint(in Painter painter)
    {
        for (int i = 1; i < points.Length; i++)
        {
            var (from, along) = (points[i - 1], points[i] - points[i - 1]);
            var across = along.Unit();
            var placed = new Matrix3x2(along.X, along.Y, -across.Y, across.X, from.X, from.Y);
            painter.Within(placed).Sprite(link, link.Bounds * Sprite.WorldUnit, Color.White);
        }
    }
}
