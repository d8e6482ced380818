namespace Velkori.Platform;

/// <summary>Fills the ground under a line of points that runs from left to right.</summary>
/// <param name="surface">The line, in local units.</param>
/// <param name="bottom">The height at which the fill ends.</param>
public sealed class SlopeRenderer(Vector2[] surface, float bottom) : Renderer
{
    public override Rect? Bounds { get; } = new Rect(surface[0].X, bottom, surface[^1].X, surface.Max(point => point.Y));

    protected internal override void Paint(in Painter painter)
    {
        for (int i = 1; i < surface.Length; i++)
        {
            var (left, right) = (surface[i - 1], surface[i]);
            painter.Quad(left, right, right with { Y = bottom }, left with { Y = bottom }, Color.White, Color.White);
        }
    }
}
