/*
 * Builds one backdrop node at street level, with a layer for each entry of BackdropSets.All and a
 * single cloud plane that they share. Build also fills Master's colour arrays in the same order,
 * so one id picks the layer and its colours. A layer is made of sky gradients, lights, haze and
 * three skylines. Every plane follows the camera rig through a PlanParalaksa, with a divisor of 1
 * for sky and clouds and a larger one for skylines, whose tiles come from EndlessStreet.Ring.
 */
namespace Velkori.Content;

/// <summary>Builds the skies, clouds and skylines that follow the camera.</summary>
internal static class Backdrops
{
    /// <summary>Beyond what the widest window shows when it is zoomed right out.</summary>
    public const float SkyReach = 64;

    // The camera's way is divided by these: the nearer to 1, the farther off a plane seems.
    private const float FarDrift = 1.08f, NearDrift = 1.22f, GreeneryDrift = 2.6f;

    /// <summary>
    /// Starting places, kept within SkyReach on both sides because Drifting sends clouds between
    /// those limits. The higher rows hold the larger clouds.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Clouds =
    [
        (-58, 7, 0.8f), (-44, 8.6f, 0.55f), (-31, 5.4f, 0.9f), (-18, 8, 0.7f), (-3, 8.8f, 0.55f), (7, 5, 0.9f), (13, 7.8f, 0.6f),
        (22, 6.2f, 0.8f), (31, 8.9f, 0.5f), (41, 5.2f, 1), (52, 7.6f, 0.7f),
        (-50, 14, 1.3f), (-24, 17, 1.1f), (-9, 12.5f, 1.2f), (19, 14.5f, 1.4f), (44, 12, 1.1f),
        (-36, 25, 1.6f), (4, 23, 1.3f), (35, 28, 1.7f),
    ];

    public static void Build(Node parent, Master master, Node rig)
    {
        var sets = BackdropSets.All;
        var backdrop = parent.Child("Backdrop", 0, World.StreetLevel);
        // The index in All becomes Myid as well as the place in TlaBgSkr, and the arrays below
        // follow the same order.
        master.TlaBgSkr = [.. sets.Select((set, id) => Layer(backdrop, set, id, rig))];
        master.KoloryTlaKam = Array.ConvertAll(sets, set => Color.Hex(set.Sky.Top));
        master.KoloryTlaNieba = Array.ConvertAll(sets, set => Color.Hex(set.Sky.Middle));
        master.KoloryChmur = Array.ConvertAll(sets, set => Color.Hex(set.Tints.Clouds));
        master.KoloryDPlanu = Array.ConvertAll(sets, set => Color.Hex(set.Tints.Near));

        // Hangs from the backdrop and not from a layer, so the clouds stay when a layer is
        // switched off.
        var clouds = Overhead(backdrop, "Clouds", rig).Sorted(SortLayer.Sky, Depths.Clouds).With(new tlo_kolor { chmury = true });
        foreach (var (index, (x, y, size)) in Clouds.Index())
        {
            // Every third cloud is a wisp and every second is mirrored, so the combination repeats
            // only after six.
            var cloud = clouds.Sprite(index % 3 == 1 ? Art.BgCloudWisp : Art.BgCloud, x, y).Scaled(size).Flipped(index % 2 == 1);
            // Larger clouds drift faster and so seem nearer: size 0.5 moves at 0.5, size 1.7 at
            // 0.86.
            BackdropSets.Drifting(cloud.Tinted(Color.White.WithAlpha(0.9f)), 0.35f + 0.3f * size);
        }
    }

    private static TloBg Layer(Node backdrop, BackdropSet set, int id, Node rig)
    {
        var layer = backdrop.Child("Background set").Sorted(SortLayer.Background);
        // Only the City layer starts active and opaque; the others start inactive at alpha 0.
        layer.Active = id == Backgrounds.City;
        layer.Alpha = layer.Active ? 1 : 0;

        // Above the gradient the camera's own background shows, which costs nothing to fill.
        var (top, middle, horizon) = (Color.Hex(set.Sky.Top), Color.Hex(set.Sky.Middle), Color.Hex(set.Sky.Horizon));
        // The upper edge grows with the square of Scale, the lower one linearly. Scale 1 gives 4.6
        // and 10.5, while 1.55 gives about 7.1 and 25.2.
        var (low, high) = (4.6f * set.Scale, 10.5f * set.Scale * set.Scale);
        var sky = Overhead(layer, "Sky", rig).Sorted(SortLayer.Sky);
        sky.Gradient(new Rect(-SkyReach, low, SkyReach, high), top, middle);
        sky.Gradient(new Rect(-SkyReach, 0, SkyReach, low), middle, horizon);
        set.Lights(sky.Child("Lights").Sorted(Depths.SkyLights));
        sky.Gradient(new Rect(-SkyReach, 0, SkyReach, 3.8f * set.Scale), horizon.WithAlpha(0), horizon.WithAlpha(0.8f))
            .Sorted(SortLayer.Background, Depths.Haze);

        Skyline(layer, rig, FarDrift, set.Far, 0.9f * set.Scale, set.FarSpacing).Sorted(Depths.FarSkyline).Tinted(Color.Hex(set.Tints.Far));
        // Gets tlo_kolor where the other two skylines get a fixed tint; the near tints are passed
        // to Master in Build.
        Skyline(layer, rig, NearDrift, set.Near, 0.6f * set.Scale, set.NearSpacing).Sorted(Depths.NearSkyline).With(new tlo_kolor());
        Skyline(layer, rig, GreeneryDrift, set.Plants, 0.72f, 1.7f).Sorted(Depths.Greenery).Tinted(Color.Hex(set.Tints.Plants));
        return layer.Add(new TloBg { Myid = id });
    }

    /// <summary>A plane so far away that it goes wherever the camera goes, and needs no tiles.</summary>
    private static Node Overhead(Node parent, string name, Node rig)
    {
        var plane = parent.Child(name);
        // An empty ring: the plane moves as a whole and has no tiles to recycle, but PlanParalaksa
        // is still given a ring and a marker.
        var ring = plane.Add(new PoolTlo { Tla = [] });
        return plane.With(new PlanParalaksa { target = rig, liczba = 1, PoolTloSkr = ring, Cel = plane.Child("Marker", SkyReach) });
    }

    private static Node Skyline(Node layer, Node rig, float drift, Sprite[] shapes, float scale, float spacing)
    {
        var plane = layer.Child("Skyline");
        var (ring, marker) = EndlessStreet.Ring(plane, tilesEachWay: 2, (tile, index) =>
        {
            // Seeding by tile index makes neighbouring tiles differ while each one looks the same
            // on every build.
            var scatter = new Random(index + shapes.Length);
            // The step is between 1 and one less than the number of shapes, so the same entry
            // never follows itself: with three shapes it is 1 or 2. With a single shape, Next(0)
            // returns 0 and the step is 1, which repeats that shape.
            for (var (x, next) = (0f, index); x < PoolTlo.TileWidth; next += 1 + scatter.Next(shapes.Length - 1))
            {
                var shape = shapes[next % shapes.Length];
                float size = scale * (0.8f + 0.4f * scatter.NextSingle());
                tile.Sprite(shape, x, -0.1f).Scaled(size);
                // The minimum width of 1 keeps x advancing, so the loop ends even for tiny
                // sprites. A spacing of 0.6 still moves at least 0.54, and spacing well below 1
                // makes shapes overlap. The last shape may reach past the tile's edge.
                x += MathF.Max(shape.Bounds.Size.X * Sprite.WorldUnit * size, 1) * spacing * (0.9f + 0.3f * scatter.NextSingle());
            }
        });
        return plane.With(new PlanParalaksa { target = rig, liczba = drift, PoolTloSkr = ring, Cel = marker });
    }
}
