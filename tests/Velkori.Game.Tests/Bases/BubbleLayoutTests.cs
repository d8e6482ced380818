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
