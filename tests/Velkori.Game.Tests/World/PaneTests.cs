/*
 * Puts a house on a bare street and watches the panes of its spawned pieces while a soldier, a
 * car, a prop or a blast meets them. The distance of the house decides whether its ambush starts,
 * so each test picks the one it needs. A separate test reads the Layers constants by reflection,
 * since two layers with one value could not be told apart in a mask.
 */
using System.Reflection;

namespace Velkori.Game.Tests;

/// <summary>Panes break at a touch, but only at the touch of what should break them.</summary>
public sealed class PaneTests
{
    // A house this far ahead puts its ambush's zone on the car; one further on leaves it alone.
    private const float AmbushedAt = 11.5f, QuietAt = 20;

    public enum Breaker
    {
        Car,
        Prop,
        Blast,
    }

    [Fact]
    public void EveryLayerHasAValueOfItsOwnThatALayerMaskCanHold()
    {
        var layers = typeof(Layers).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (field.Name, Value: (int)field.GetRawConstantValue()!))
            .ToList();

        var shared = layers.GroupBy(layer => layer.Value).Where(group => group.Count() > 1).Select(group => string.Join(" and ", group));
        Assert.Empty(shared);
        // A uint has 32 bits, so the values may run from 0 to 31; in C# a shift by 32 wraps round
        // to bit 0.
        Assert.All(layers, layer => Assert.InRange(layer.Value, 0, 8 * sizeof(uint) - 1));
    }

    [Fact]
    public void TheSoldiersOfAnAmbushLeaveTheirHousesPanesWhole()
    {
        using var game = BareStreet.Parked();
        game.MakeInvulnerable();
        var house = Stand(game, AmbushedAt);
        var panes = Panes(house);
        var exit = panes.Where(pane => pane.Y < World.StreetLevel + World.Storey).MaxBy(pane => pane.X)!;
        var soldier = game.All<Wrog>().MinBy(soldier => Vector2.Distance(soldier.Node.Position, exit.Position))!;

        // Up against the window and its sill, where a patrol ends up sooner or later.
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            // Set anew before each frame, so that the soldier's own movement cannot lead him away;
            // the sign turns him back if he passes the pane.
            soldier.myRig.VelocityX = 3 * MathF.Sign(exit.X - soldier.Node.X);
            game.Step();
        }

        // Whole panes prove nothing unless the soldier really ended up at the window.
        Assert.InRange(soldier.Node.X, exit.X - 1, exit.X + 1);
        Assert.All(panes, pane => Assert.True(pane.Active, $"The pane at {pane.Position} broke."));
    }

    [Theory]
    [InlineData(Breaker.Car)]
    [InlineData(Breaker.Prop)]
    [InlineData(Breaker.Blast)]
    public void APaneStillBreaksUnder(Breaker breaker)
    {
        using var game = breaker == Breaker.Car ? BareStreet.Driving() : BareStreet.Parked();
        game.MakeInvulnerable();
        // The leftmost pane on the ground storey is the first that a car coming from the left
        // meets.
        var pane = Panes(Stand(game, QuietAt)).Where(pane => pane.Y < World.StreetLevel + World.Storey).MinBy(pane => pane.X)!;
        Assert.True(pane.Active);

        if (breaker == Breaker.Prop)
        {
            var set = Pools.Road.Spawn(FurnitureSets.All[0], pane.Position);
            // Moves the whole set so that its item, not its origin, lies on the pane: an item 2 to
            // the right of the pane shifts the set by -2.
            set.Position += pane.Position - set.FindInChildren<Items>()!.Node.Position;
        }
        else if (breaker == Breaker.Blast)
            Pools.Effects.Spawn(game.Master.Bomba, pane.Position);

        game.Until(() => !pane.Active, seconds: breaker == Breaker.Car ? 4 : 0.5f);
    }

    private static Node Stand(Headless game, float ahead)
    {
        var house = game.Stand(LewelSpawn.instance.DomyPref[0], ahead);

        // The builder puts up the storeys over the next frames.
        game.Wait(0.5f);
        return house;
    }

    private static List<Node> Panes(Node house)
    {
        var panes = house.Get<Home>().Zespamowane.SelectMany(piece => piece.AllInChildren<szklo>()).Select(pane => pane.Node).ToList();
        // Without this, a house with no panes would pass the check that all are whole.
        Assert.NotEmpty(panes);
        return panes;
    }
}
