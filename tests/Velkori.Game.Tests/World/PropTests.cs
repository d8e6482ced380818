/*
 * Spawns street furniture and houses from the road pool in a headless game and checks how they
 * take damage, break and come back whole. Each test class instance owns one running game: the
 * constructor makes it invulnerable and Dispose ends it. The tests place pieces in the yard or in
 * the car's way, advance time with Wait or Until, then read the nodes' active flags and positions.
 */
namespace Velkori.Game.Tests;

public sealed class PropTests : IDisposable
{
    // Behind the start, where the street is empty and the car never comes.
    private static readonly Vector2 Yard = new(-40, World.StreetLevel);

    private readonly Headless game = Headless.Run();

    public PropTests() => game.MakeInvulnerable();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APropIsImmuneForItsFirstSecondAndWholeAgainAtItsNextUse()
    {
        var set = Pools.Road.Spawn(FurnitureSets.All[0], Yard);
        var item = set.FindInChildren<Items>()!;
        // Taken before any damage, because the last assertion compares the reused item with these
        // values.
        var (life, place) = (item.Life, item.Node.Position);

        item.Dostalem(Items.Overkill);
        Assert.Equal(life, item.Life);

        item.Rig.Velocity = new Vector2(-5, 5);
        // A little over the one second of immunity, so the same blow that changed nothing before
        // now switches the item off.
        game.Wait(1.1f);
        item.Dostalem(Items.Overkill);
        Assert.False(item.Node.Active);

        set.ReturnToPool();
        // The pool may hand out another instance of the template first, so spawning goes on until
        // this very set is in use again.
        while (!set.Active)
            Pools.Road.Spawn(FurnitureSets.All[0], Yard).ActivateTree();
        Assert.Equal((true, life, place), (item.Node.Active, item.Life, item.Node.Position));
    }

    [Fact]
    public void NoFurnitureSetFallsOverOrBreaksByItself()
    {
        game.Master.Player.Parent!.Active = false;
        var sets = FurnitureSets.All.Concat(FurnitureSets.Street).Select((set, i) => Pools.Road.Spawn(set, Yard with { X = -7.6f * i }));
        var items = sets.SelectMany(set => set.AllInChildren<Items>()).ToDictionary(item => item, item => item.Node.Position);
        foreach (var item in items.Keys)
            item.Rig.AddImpulse(new Vector2(0, -0.1f));

        game.Wait(2);

        foreach (var (item, place) in items)
            Assert.True(item.Node.Active && Vector2.Distance(item.Node.Position, place) < 0.1f, $"{item.Node} did not stay put.");
    }

    [Fact]
    public void OneBarrelSetsOffItsNeighbours()
    {
        var store = Pools.Road.Spawn(FurnitureSets.All[^1], Yard);
        var barrels = store.AllInChildren<Items>().Where(item => item.Bomba).ToList();
        // The neighbours ignore damage during their first second, so a blast set off sooner could
        // not spread.
        game.Wait(1.1f);

        barrels[1].Zabij();

        game.Until(() => barrels.TrueForAll(barrel => !barrel.Node.Active), seconds: 4);
    }

    [Fact]
    public void SpikesTakeOneLifeFromACarThatDrivesOverThem()
    {
        int hits = 0;
        var trap = new Template("Trap", root => root.Spikes(0));
        Pools.Road.Spawn(trap, new Vector2(5, World.StreetLevel));
        Master.getHit += () => hits++;

        // The spikes stand at 5, so by 9 the car has passed them and a second hit would have been
        // counted.
        game.Until(() => game.Master.Player.X > 9, seconds: 3);

        Assert.Equal(1, hits);
    }

    [Fact]
    public void AHouseThatWasDrivenThroughComesBackWhole()
    {
        var chunk = LewelSpawn.instance.DomyZespanowane[0];
        game.Until(() => game.Master.Player.X > chunk.Get<Home>().Koniec.X, seconds: 8);
        Assert.Contains(Bricks(chunk), brick => !brick.Active);

        // Enough houses of the same kind to use up every piece that the first one gave back.
        chunk.ReturnToPool();
        var houses = Enumerable.Range(1, 3).Select(i => Pools.Road.Spawn(chunk.PooledFrom!, Yard with { X = -35 * i })).ToList();
        game.Wait(0.7f);

        Assert.All(houses.SelectMany(Bricks), brick => Assert.True(brick.Active));
    }

    private static IEnumerable<Node> Bricks(Node chunk) =>
        chunk.Get<Home>().Zespamowane.SelectMany(piece => piece.Tree()).Where(node => node.Layer is Layers.Brick or Layers.Glass);
}
