namespace Velkori.Content;

/// <summary>The ground of a chunk of open country, which covers the street and may rise above it.</summary>
internal sealed class Terrain
{
    // Below this lies the same underground as below the street.
    private const float Bottom = EndlessStreet.SubsoilTop - 0.1f;

    // Each lies at a share of the surface's height, less a depth, so that the layers thin out where the land is low.
    private static readonly (float Share, float Depth, float Shade)[] Strata =
        [(0.82f, 0.62f, 1.1f), (0.62f, 0.8f, 0.95f), (0.36f, 1, 1.03f), (0.15f, 1.15f, 0.86f)];

    private static readonly Sprite[] Buried =
        [Art.TerrainStones, Art.TerrainPebbles, Art.TerrainStones, Art.TerrainPebbles, Art.TerrainBone, Art.TerrainPebbles];

    private readonly Vector2[] knots;
    private readonly Node chunk;

    /// <param name="chunk">The chunk that it is added to.</param>
    /// <param name="earth">The colour of its body.</param>
    /// <param name="crust">The colour of its surface.</param>
    /// <param name="knots">Its tops and hollows from left to right, the first and last at street level; it is level at each.</param>
    public Terrain(Node chunk, uint earth, uint crust, params (int X, float Y)[] knots)
    {
        this.chunk = chunk;
        this.knots = Array.ConvertAll(knots, knot => new Vector2(knot.X, knot.Y));
        var surface = Line(HeightAt);

        var ground = chunk.Child("Terrain").OnLayer(Layers.Ground).Sorted(Depths.Terrain);
        ground.Add(new SlopeRenderer(surface, Bottom));
        ground.Child("Crust").Sorted(2).Add(new ChainRenderer(Art.TerrainCrustTint, surface));
        ground.Add(new colorTer { KolorBg = Color.Hex(earth), KolorEdge = Color.Hex(crust) });
        AddStrata(ground.Child("Strata"), Color.Hex(earth));
        EndlessStreet.SubsoilSeam(ground.Child("Subsoil").Sorted(2), Length);
        AddTufts(Color.Hex(crust));
        AddVerges(Color.Hex(earth), Color.Hex(crust));

        foreach (var (left, right) in surface.Zip(surface.Skip(1)).Where(pair => pair.First.Y > 0 || pair.Second.Y > 0))
            ground.Add(Collider.Polygon(left with { Y = -1 }, right with { Y = -1 }, right, left)).Friction = 1;
    }

    private int Length => (int)knots[^1].X;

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

    private Vector2[] Line(Func<float, float> height) => [.. Enumerable.Range(0, Length + 1).Select(x => new Vector2(x, height(x)))];

    private void AddStrata(Node parent, Color earth)
    {
        foreach (var (share, depth, shade) in Strata)
        {
            var line = Line(x => share * HeightAt(x) - depth);
            parent.Add(new SlopeRenderer(line, Bottom) { Color = earth.Shaded(shade) });
            parent.Add(new ChainRenderer(Art.TerrainSeamTint, line) { Color = earth.Shaded(shade) });
        }

        for (int i = 1; 2 * i < Length; i++)
        {
            float x = 2 * i + 0.4f * (i % 3);
            parent.Sprite(Buried[i % Buried.Length], x, HeightAt(x) * (i * 3 % 7) / 7 - 0.85f).Flipped(i % 3 == 0);
            if (i % 3 == 1)
                parent.Sprite(Art.TerrainRoots, x + 1, HeightAt(x + 1) - 0.2f).Flipped(i % 2 == 0);
        }
    }

    // The first lies under the land before it and the last over the land after it, so that two lands meet in one ragged line.
    private void AddVerges(Color earth, Color crust)
    {
        Verge(chunk.Child("Verge").Flipped().Sorted(Depths.Terrain - 1));
        Verge(chunk.Child("Verge", Length).Sorted(Depths.Terrain + 1));

        void Verge(Node verge)
        {
            verge.Sprite(Art.TerrainVergeTint).Tinted(earth.Shaded(Strata[0].Shade));
            verge.Sprite(Art.TerrainVergeCrustTint).Tinted(crust);
            verge.Sprite(Art.TerrainStones, 1.5f, -0.8f).Scaled(0.8f);
        }
    }

    private void AddTufts(Color crust)
    {
        for (float x = 2.7f; x < Length - 1; x += 3)
            chunk.BehindAt(Art.SideTufts, x, HeightAt(x) - 0.08f).Flipped(x % 2 > 1).Tinted(crust.Shaded(0.85f));
    }
}
