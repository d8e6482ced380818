/*
 * Keeps timed world positions, oldest first, and joins neighbouring ones with quads. OnLateFrame
 * drops expired points from the front and appends the node's position if it has moved. Paint works
 * out width and tint from each point's age, so the ribbon shrinks even while the node stands
 * still.
 */
namespace Velkori.Platform;

/// <summary>A ribbon along the way that its node has come, which narrows and fades towards its tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector2 Position, double Time)> points = [];

    /// <summary>How long a point of it lasts; 0 wipes it.</summary>
    public float Seconds { get; set; } = 0.5f;

    /// <summary>At the head, in the node's units.</summary>
    public float Width { get; init; } = 0.2f;

    public Color TailTint { get; init; } = Color.Clear;

    public override Rect? Bounds => null;

    protected internal override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Now - points[0].Time >= Seconds)
            points.RemoveAt(0);

        var position = Node.DrawnPosition;
        if (Seconds > 0 && (points.Count == 0 || points[^1].Position != position))
            points.Add((position, Clock.Now));
    }

    protected internal override void OnDisable() => points.Clear();

    protected internal override void Paint(in Painter painter)
    {
        var world = painter.InWorld();
        // Section divides by Seconds, which may have been set to 0 since the points were last
        // pruned.
        for (int i = 1; i < points.Count && Seconds > 0; i++)
        {
            var (from, to) = (Section(i - 1), Section(i));
            world.Quad(from.Left, from.Right, to.Right, to.Left, from.Color, to.Color);
        }
    }

    private (Vector2 Left, Vector2 Right, Color Color) Section(int i)
    {
        float age = Maths.Clamp01((float)(Clock.Now - points[i].Time) / Seconds);
        var along = (points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position).Unit();
        // With a Width of 0.2 and a world scale of 1, a point at half its life lies 0.05 to each
        // side.
        var across = new Vector2(-along.Y, along.X) * (Width / 2 * (1 - age) * Node.WorldScale.Y);
        return (points[i].Position + across, points[i].Position - across, Color.Lerp(Color.White, TailTint, age));
    }
}
