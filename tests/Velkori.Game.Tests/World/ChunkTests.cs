/*
 * Spawns the same house or gap from the road's pool again and again in a run without a car, and
 * checks what each one puts up. Each piece goes back to the pool before the next is spawned, so
 * state left over from an earlier use can show.
 */
namespace Velkori.Game.Tests;

public sealed class ChunkTests
{
    private const int Tries = 40;

    // Far behind the car, where nothing disturbs what is built.
    private static readonly Vector2 Lot = new(-110, World.StreetLevel);

    private static LewelSpawn Road => LewelSpawn.instance;

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 60, 1, 1)]
    [InlineData(7, 60, 2, 5)]
    [InlineData(29, 100, 5, 3)]
    public void DistrictAndDifficultyDecideWhoHoldsAHouse(int district, float difficulty, int kinds, int largestSquad)
    {
        using var game = Parked(district);
        Road.Trudonosc = difficulty;

        List<Template[]> squads = [];
        // What a house holds varies, so 80 of them are built to let each kind of soldier and the
        // largest squad turn up.
        for (int i = 0; i < 2 * Tries; i++)
        {
            var house = Pools.Road.Spawn(Road.DomyPref[0], Lot);
            game.Step(30);
            // The templates are copied into a list before the house returns to the pool, while its
            // pieces are still its own.
            squads.Add([.. house.Get<Home>().Zespamowane.Select(piece => piece.PooledFrom!).Where(Road.Wrogowie.Contains)]);
            house.ReturnToPool();
        }

        // The sets must match both ways: with 2 kinds, the first two entries of Wrogowie must both
        // appear and no third may.
        Assert.Equal(Road.Wrogowie[..kinds].ToHashSet(), squads.SelectMany(squad => squad).ToHashSet());
        Assert.Equal(largestSquad, squads.Max(squad => squad.Length));
    }

    [Fact]
    public void AReusedGapShowsOnlyAFillerOfItsPresentLength()
    {
        using var game = Parked(district: 0);
        for (int i = 0; i < Tries; i++)
        {
            var gap = Pools.Road.Spawn(Road.DomyPref[3], Lot).Get<Home>();
            // Alternating lengths make a gap that comes back from the pool change from 10 to 30 or
            // back.
            gap.Stretch(i % 2 == 0 ? 10 : 30);
            game.Step(2);

            var shown = Assert.Single(gap.Node.AllInChildren<MiedzyDomami>(), filler => filler.IsRunning);
            Assert.Contains(shown.Node, i % 2 == 0 ? gap.MiedzyPrzerwami10 : gap.MiedzyPrzerwami30);
            gap.Node.ReturnToPool();
        }
    }

    /// <summary>A run without a car, in which the generator builds nothing more.</summary>
    private static Headless Parked(int district)
    {
        var game = Headless.Run(district: district);
        game.Master.Player.Parent!.Active = false;
        game.Master.JestemMartwy = true;
        return game;
    }
}
