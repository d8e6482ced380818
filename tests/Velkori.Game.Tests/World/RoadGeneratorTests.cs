/*
 * Checks which chunks the road generator builds, in what order, and that background, scenery and
 * soldiers keep pace. Most of the tests start a headless game for a district and let a RoadTour
 * fly a marker down the road, noting each chunk as it is built. The assertions then compare that
 * list with the generator's template arrays. The last test drives the real car instead. The
 * generator is reached through a static instance, so Road is meaningful only while a game is
 * running.
 */
using static Velkori.Game.LewelSpawn.Kategoria;

namespace Velkori.Game.Tests;

public sealed class RoadGeneratorTests
{
    /// <summary>
    /// Indexed by the stretch kind cast to int, so the order must follow the enum: the first two
    /// kinds share the city background.
    /// </summary>
    private static readonly int[] BackgroundOfKind = [Backgrounds.City, Backgrounds.City, Backgrounds.Offroad, Backgrounds.Country];

    private static LewelSpawn Road => LewelSpawn.instance;

    [Theory]
    [InlineData(0, 6)]
    [InlineData(12, 6)]
    [InlineData(60, 6)]
    public void EveryPlanOpensWithSoldiersAndShowsSeveralKindsOfStretch(int firstDistrict, int plans)
    {
        foreach (int district in Enumerable.Range(firstDistrict, plans))
        {
            // The district doubles as the seed, so each district has its own repeatable plan.
            using var game = Headless.Run(seed: district, district);
            Assert.True(Road.Trudonosc > 0, $"District {district} opens without difficulty.");

            var tour = new RoadTour(game);
            tour.FlyToTheBase();

            Assert.True(tour.Chunks.DistinctBy(chunk => chunk.Kind).Count() > 1, $"District {district} is all of a kind.");
        }
    }

    [Theory]
    [InlineData(39, new[] { Miasto, Droga })]
    [InlineData(40, new[] { Miasto, Droga, Bezdroza })]
    [InlineData(60, new[] { Miasto, Droga, Bezdroza, Cos })]
    public void TheRoadIsSeamlessAndItsBackgroundFollowsTheStretches(int district, LewelSpawn.Kategoria[] open)
    {
        using var game = Headless.Run(district: district);
        var tour = new RoadTour(game);

        tour.FlyOver(chunks: 22, afterFrame: () =>
        {
            Assert.InRange(Road.DomyZespanowane.Count, 4, 6);
            float x = game.Master.Player.X;
            // No check is made in the last 5 units of a chunk, nor where the marker is over no
            // recorded chunk.
            if (tour.Chunks.Find(chunk => x > chunk.From && x < chunk.To - 5) is { } here)
                Assert.Equal(BackgroundOfKind[(int)here.Kind], game.Master.idWybraneTlo);
        });

        // Order sorts by enum value, so the expected kinds have to be listed in enum order.
        Assert.Equal(open, tour.Chunks.Select(chunk => chunk.Kind).Distinct().Order());
        // Exact equality is intended: a chunk must start at the very coordinate where the one
        // before it ended.
        Assert.All(tour.Chunks.Zip(tour.Chunks.Skip(1)), pair => Assert.Equal(pair.First.To, pair.Second.From));
    }

    [Theory]
    [InlineData(2, new[] { 0, 4, 5, 6 })]
    [InlineData(5, new[] { 0, 1, 4, 5, 6 })]
    [InlineData(8, new[] { 0, 1, 3, 4, 5, 6 })]
    public void TheCityOpensItsChunksByDistrictAndNoGapFollowsAGap(int district, int[] open)
    {
        using var game = Headless.Run(district: district);
        var tour = new RoadTour(game);

        tour.FlyOver(chunks: 70);

        // Turns each city chunk into its index in DomyPref; chunks of other kinds drop out, so
        // city chunks on either side of another stretch count as neighbours below.
        int[] city = [.. tour.Chunks.Where(chunk => chunk.Kind == Miasto).Select(chunk => Array.IndexOf(Road.DomyPref, chunk.Template))];
        Assert.Equal(open, city.Distinct().Order());
        Assert.DoesNotContain((3, 3), city.Zip(city.Skip(1)));
    }

    [Fact]
    public void TheLastChunkOfAStretchIsBuiltAtTheDifficultyItReached()
    {
        // Stretches of one chunk each: every chunk is the last of its stretch, and reaches full difficulty at once.
        using var game = Headless.Run(district: 0);
        (Road.kombinacje, Road.kombinacjeDlugosc) = ([[Miasto, Droga]], [[1, 1, 0, 0]]);
        Road.NowyLewel();
        var tour = new RoadTour(game);
        // Soldiers left of this point may stem from chunks built before the plan was replaced, so
        // they are not counted.
        float planned = Road.NewStart.X;
        HashSet<Node> soldiers = [];

        // Collected after every frame, since a soldier met early in the flight may be gone by its
        // end; the set keeps each node once.
        tour.FlyOver(chunks: 20, afterFrame: () => soldiers.UnionWith(
            game.All<Wrog>().Select(soldier => soldier.Node).Where(soldier => soldier.X > planned && IsFromTheRoad(soldier))));

        Assert.NotEmpty(soldiers);
    }

    [Fact]
    public void TheStreetAndTheSkylinesKeepUpWithTheCamera()
    {
        // Half the width of a 21:9 view that is 18 high on either side of its centre: 18 * 21 / 9
        // = 42.
        const float WidestHalfView = 18 * 21 / 9f;
        using var game = Headless.Run();
        new RoadTour(game).FlyOver(chunks: 20);

        // Layers that were hidden all the way have to catch up at once.
        game.Master.ZmianaTlaF(Backgrounds.ApeWave, 0.1f);
        game.Wait(0.3f);

        var rings = game.All<PoolTlo>().Where(ring => ring.Tla.Length > 0).ToList();
        Assert.Equal(4, rings.Count);
        Assert.All(rings, ring =>
        {
            Assert.True(ring.Tla.Min(tile => tile.X) < Camera.Main!.Node.X - WidestHalfView);
            // A tile's X is its left edge, so the right end of the ring is the largest X plus one
            // tile width.
            Assert.True(ring.Tla.Max(tile => tile.X) + PoolTlo.TileWidth > Camera.Main.Node.X + WidestHalfView);
        });
    }

    [Fact]
    public void TheCarCrossesEveryOpenChunkUnaided()
    {
        for (int chunk = 0; chunk < 9; chunk++)
        {
            using var game = Headless.Start(SceneIndex.Play, new() { Prepare = () => Save.SaveBool(SaveKeys.Tut1, true) });
            var template = Road.DrogaBezd.Concat(Road.CosPref).ElementAt(chunk);
            // With every entry replaced by the same template, whichever one the generator picks is
            // the chunk under test.
            Road.DomyPref = [.. Road.DomyPref.Select(_ => template)];
            game.Until(() => game.Master.Player.Exists(), seconds: 1);
            game.MakeInvulnerable();

            float end = Road.DomyZespanowane[0].Get<Home>().Koniec.X;
            Assert.Same(template, Road.DomyZespanowane[0].PooledFrom);
            game.Until(() => game.Master.Player.X > end, seconds: 10, what: $"crossing {template}");
        }
    }

    /// <summary>
    /// Climbs the parents, because the pooled template may belong to a node above the soldier.
    /// </summary>
    private static bool IsFromTheRoad(Node soldier)
    {
        for (var node = soldier; node is not null; node = node.Parent)
        {
            if (node.PooledFrom is { } template && Road.Wrogowie.Contains(template))
                return true;
        }

        return false;
    }
}
