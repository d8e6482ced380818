namespace Velkori.Content;

/// <summary>The ground of a chunk of open country, which covers the street and may rise above it.</summary>
internal sealed class Terrain
{
    // Lower than the camera ever looks while it follows the car.
    private const float Bottom = -4;

    private readonly Vector2[] knots;
    private readonly Node chunk;

    /// <param name="chunk">The chunk that it is added to.</param>
    /// <param name="earth">The colour of its body.</param>
    /// <param name="crust">The colour of its surface.</param>
    /// <param name="knots">Its tops and hollows from left to right, the first and last at street level; it is level at each.</param>
    public Terrain(Node chunk, uint earth, uint crust, params (int X, float Y)[] knots)
    {
        (this.chunk, this.knots) = (chunk, Array.ConvertAll(knots, knot => new Vector2(knot.X, knot.Y)));
        Vector2[] surface = [.. Enumerable.Range(0, knots[^1].X + 1).Select(x => new Vector2(x, HeightAt(x)))];

        var ground = chunk.Child("Terrain").OnLayer(Layers.Ground).Sorted(Depths.Terrain);
        ground.With(new SlopeRenderer([.. surface.Select(point => point + new Vector2(0, 0.02f))], Bottom));
        ground.With(new ChainRenderer(Art.TerrainCrustTint, surface));
        ground.Add(new colorTer { KolorBg = Color.Hex(earth), KolorEdge = Color.Hex(crust) });
        Vector2[] stratum = [.. surface.Select(point => point with { Y = 0.55f * point.Y - 0.85f + 0.08f * MathF.Sin(point.X * MathF.PI / 2) })];
        ground.Add(new SlopeRenderer(stratum, Bottom) { Color = Color.Hex(earth).Shaded(0.88f) });

        foreach (var (left, right) in surface.Zip(surface.Skip(1)).Where(pair => pair.First.Y > 0 || pair.Second.Y > 0))
            ground.Add(Collider.Polygon(left with { Y = -1 }, right with { Y = -1 }, right, left)).Friction = 1;
        for (int x = 2; x < knots[^1].X - 1; x += 3)
        {
            ground.Sprite(Art.TerrainPebbles, x, HeightAt(x) * (0.3f + 0.2f * (x % 4)) - 0.8f).Flipped(x % 2 == 0);
            chunk.BehindAt(Art.SideTufts, x + 0.7f, HeightAt(x + 0.7f) - 0.08f).Flipped(x % 2 == 1).Tinted(Color.Hex(crust).Shaded(0.85f));
        }
    }

    public float HeightAt(float x)
    {
        int next = Math.Max(Array.FindIndex(knots, knot => knot.X >= x), 1);
        var (from, to) = (knots[next - 1], knots[next]);
        return Maths.Lerp(from.Y, to.Y, 0.5f - 0.5f * MathF.Cos(MathF.PI * (x - from.X) / (to.X - from.X)));
    }

    /// <summary>A node on the surface, for what stands there and is whole again at each use.</summary>
    public Node At(float x) => chunk.Renewed().At(x, HeightAt(x));

    public Node[] Posts(params float[] places) => Array.ConvertAll(places, x => Chunks.Post(chunk, x, HeightAt(x)));

    public void Plant(Sprite look, params float[] places)
    {
        foreach (float x in places)
            At(x).Fixture(look, Layers.SmallProp, 0, -0.1f).Sorted(Depths.Terrain - 1);
    }
}
