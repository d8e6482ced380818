namespace Velkori.Game.Tests;

public sealed class BubbleLayoutTests
{
    private const float Storey = 131, Ceiling = Storey - 18;

    private static readonly Vector2 SoldierSize = new(30, 57);

    private static readonly BubbleLayout Layout = Popups.Missions[UIBazaTut.Soldier].Create().Get<UIBazaTut>().Layout;

    private static readonly Vector2 Size = Popups.Missions[UIBazaTut.Soldier].Create().Get<UIBazaTut>().Size;

    public static TheoryData<string, float[], float, BubbleSide?, bool> Rooms() => new()
    {
        { "alone", [], Ceiling, BubbleSide.Right, false },
        { "a neighbour on the right", [60], Ceiling, BubbleSide.Left, false },
        { "neighbours on both sides", [-100, 100], 125, BubbleSide.Above, true },
        { "neighbours on both sides under a low ceiling", [-100, 100], 95, null, false },
        { "neighbours a bubble's width off", [-260, 260], Ceiling, BubbleSide.Right, false },
    };

    /// <summary>A target at the middle of its floor, with other targets beside it on the same floor.</summary>
    [Theory]
    [MemberData(nameof(Rooms))]
    public void ABubbleTakesTheFirstSideWithRoomThenItsSmallerFormThenWaits(string room, float[] neighbours, float ceiling, BubbleSide? side, bool small)
    {
        BubbleLayout.Bubble[] bubbles = [Soldier(0, ceiling), .. neighbours.Select(x => Soldier(x, ceiling) with { Wanted = false })];
        var placement = Arrange(bubbles, [])[0];

        Assert.True(placement.Shown == side is not null, room);
        if (side is null)
            return;
        Assert.Equal((side.Value, small), (placement.Spot.Side, placement.Spot.Small));
        AssertStandsWithItsTarget(placement, bubbles[0]);
    }

    /// <summary>Where only the smaller form would fit, a bubble without a readable smaller form waits, and never shrinks.</summary>
    [Fact]
    public void ABubbleWithoutAReadableSmallerFormKeepsItsFullForm()
    {
        BubbleLayout.Bubble[] bubbles = [Soldier(0, 125) with { Shrinks = false, Last = new(BubbleSide.Above, true) }, Soldier(-100, 125) with { Wanted = false },
            Soldier(100, 125) with { Wanted = false }];

        Assert.False(Arrange(bubbles, [])[0].Shown);
        Assert.False(Arrange([bubbles[0]], [])[0].Spot.Small);
    }

    [Fact]
    public void ABubbleKeepsItsSideWhileThatHasRoomAndLeavesACounter()
    {
        var bubble = Soldier(0, Ceiling);
        Assert.Equal(BubbleSide.Left, Arrange([bubble with { Last = new(BubbleSide.Left, false) }], [])[0].Spot.Side);

        Rect counter = new(40, 0, 300, 60);
        var beside = Arrange([bubble], [counter])[0];
        Assert.Equal(BubbleSide.Left, beside.Spot.Side);
        Assert.False(beside.Body.Overlaps(counter));
    }

    /// <summary>
    /// Two targets on a floor at the edges of the view, with room between them for one bubble: the one more needed is shown. Soldiers
    /// come last, the soldier with the key first.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(0, 3, 0)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 1)]
    public void WhereOnlyOneFitsTheMissionsNextStepIsShown(int leftRank, int rightRank, int shown)
    {
        var view = new Rect(-30, -360, 280, 360);
        BubbleLayout.Bubble[] bubbles = [Soldier(0, 95) with { Rank = leftRank }, Soldier(250, 95) with { Rank = rightRank }];

        var placements = Arrange(bubbles, [], view);

        Assert.Equal([shown == 0, shown == 1], placements.Select(placement => placement.Shown));
        Assert.Equal(shown == 0 ? BubbleSide.Right : BubbleSide.Left, placements[shown].Spot.Side);
    }

    /// <summary>
    /// The soldier with the key near the left edge of the view with a prisoner beside him: no room on either side, so his bubble goes
    /// above him, slid along towards the edge until it clears the prisoner, its tail still on him.
    /// </summary>
    [Fact]
    public void TheMostNeededBubbleSlidesAboveItsTargetRatherThanWait()
    {
        BubbleLayout.Bubble[] bubbles = [Soldier(-540, Ceiling), Soldier(-470, Ceiling) with { Rank = 1 }];

        var key = Arrange(bubbles, [])[0];

        Assert.True(key.Shown, "The most needed bubble waits.");
        Assert.Equal(BubbleSide.Above, key.Spot.Side);
        Assert.True(key.Spot.Slide < 0, "The bubble did not slide away from the prisoner.");
        Assert.False(key.Body.Overlaps(bubbles[1].Sway));
        Assert.True(new Rect(-640, -360, 640, 360).Contains(key.Body.Min));
        AssertStandsWithItsTarget(key, bubbles[0]);
    }

    /// <summary>
    /// The same, but a bubble above him would come within the usual room of what the prisoner's sway has covered: his bubble keeps
    /// clear of the prisoner as drawn now, by a little less room, rather than wait.
    /// </summary>
    [Fact]
    public void AtAPinchTheMostNeededBubbleKeepsClearOnlyOfWhereTheOthersAreDrawn()
    {
        var prisoner = Soldier(-470, Ceiling) with { Rank = 1 };
        var swayed = prisoner.Sway with { Min = prisoner.Sway.Min - new Vector2(24, 0), Max = prisoner.Sway.Max + new Vector2(24, 6) };
        BubbleLayout.Bubble[] bubbles = [Soldier(-540, Ceiling), prisoner with { Sway = swayed }];

        var key = Arrange(bubbles, [])[0];

        Assert.True(key.Shown, "The most needed bubble waits.");
        Assert.False(key.Body.Overlaps(prisoner.Target));
        AssertStandsWithItsTarget(key, bubbles[0]);
    }

    /// <summary>
    /// The hero stands on the right of a target, about to walk behind a bubble that stood there, or where a new one would go: a
    /// lesser bubble, and a new one, go out of his way; the most needed stays where it stood, for him to show through it, rather than
    /// move to and fro as he passes.
    /// </summary>
    [Theory]
    [InlineData(false, false, BubbleSide.Left)]
    [InlineData(true, false, BubbleSide.Left)]
    [InlineData(false, true, BubbleSide.Left)]
    [InlineData(true, true, BubbleSide.Right)]
    public void ABubbleMovesOutOfTheHerosWayUnlessItIsTheMostNeeded(bool stoodThere, bool mostNeeded, BubbleSide side)
    {
        var bubble = Soldier(0, Ceiling) with { Last = stoodThere ? new(BubbleSide.Right, false) : null, Rank = 1 };
        BubbleLayout.Bubble[] bubbles = mostNeeded ? [bubble] : [bubble, Soldier(-400, Ceiling)];
        var hero = new Rect(20, 0, 90, 75);
        var placements = new BubbleLayout.Placement[bubbles.Length];

        Layout.Arrange(bubbles, [], new Rect(-640, -360, 640, 360), placements, new int[bubbles.Length], hero);

        Assert.Equal((side, mostNeeded), (placements[0].Spot.Side, placements[0].MostNeeded));
        Assert.Equal(side == BubbleSide.Left, !placements[0].Body.Overlaps(hero));
    }

    public static TheoryData<string, float[], bool, BubbleSide?> GoingBack() => new()
    {
        { "alone", [], true, BubbleSide.Left },
        { "squeezed, with room only where it was, the most needed", [-60, 200], true, BubbleSide.Right },
        { "squeezed, with room only where it was, a lesser one", [-60, 200], false, null },
    };

    /// <summary>
    /// A bubble that has just left its spot on the right of its target, which is free again: alone, it goes elsewhere; squeezed
    /// between neighbours under a low ceiling, where only its small form on the right fits, the most needed goes back rather than
    /// wait, and a lesser one waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoingBack))]
    public void ABubbleDoesNotGoBackToASpotItHasJustLeft(string room, float[] neighbours, bool mostNeeded, BubbleSide? side)
    {
        bool squeezed = neighbours.Length > 0;
        float ceiling = squeezed ? 95 : Ceiling;
        var bubble = Soldier(0, ceiling) with { Left = new(BubbleSide.Right, squeezed), Rank = 1 };
        BubbleLayout.Bubble[] bubbles = [bubble, .. neighbours.Select(x => Soldier(x, ceiling) with { Wanted = false })];
        if (!mostNeeded)
            bubbles = [.. bubbles, Soldier(-400, Ceiling)];

        var placement = Arrange(bubbles, [])[0];

        Assert.True(placement.Shown == side is not null, room);
        if (side is not null)
            Assert.Equal((side.Value, squeezed), (placement.Spot.Side, placement.Spot.Small));
    }

    /// <summary>Eight targets side by side on one floor, under a counter, as many as the first base may show at once.</summary>
    [Fact]
    public void EightBubblesSideBySideAllocateNothing()
    {
        var bubbles = Enumerable.Range(0, 8).Select(index => Soldier(-400 + 40 * index, Ceiling) with { Rank = index % 4 }).ToArray();
        var (placements, order, counters) = (new BubbleLayout.Placement[8], new int[8], new[] { new Rect(-622, 100, -274, 160) });
        Layout.Arrange(bubbles, counters, new Rect(-640, -360, 640, 360), placements, order);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Layout.Arrange(bubbles, counters, new Rect(-640, -360, 640, 360), placements, order);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Contains(placements, placement => placement.Shown);
    }

    private static BubbleLayout.Bubble Soldier(float x, float ceiling) =>
        new(Box(x), Box(x), 0, ceiling, Size, Rank: 0, Last: null, Wanted: true);

    private static Rect Box(float x) => new(x - SoldierSize.X / 2, 0, x + SoldierSize.X / 2, SoldierSize.Y);

    private static BubbleLayout.Placement[] Arrange(BubbleLayout.Bubble[] bubbles, Rect[] counters, Rect? view = null)
    {
        var placements = new BubbleLayout.Placement[bubbles.Length];
        Layout.Arrange(bubbles, counters, view ?? new Rect(-640, -360, 640, 360), placements, new int[bubbles.Length]);
        return placements;
    }

    private static void AssertStandsWithItsTarget(BubbleLayout.Placement placement, BubbleLayout.Bubble bubble)
    {
        Assert.InRange(placement.Body.Min.Y, bubble.Floor, bubble.Ceiling);
        Assert.InRange(placement.Body.Max.Y + Layout.Bob, bubble.Floor, bubble.Ceiling);
        Assert.True(bubble.Target.Contains(placement.Tip), "The tail does not touch its target.");
        Assert.InRange(Vector2.Distance(placement.Tip, placement.Foot), 0, 2 * Layout.Tail);
    }
}
