namespace Velkori.Game.Tests;

public sealed class BubbleBoardTests
{
    private static readonly Rect View = new(-640, -360, 640, 360);

    /// <summary>
    /// A target whose drawing narrows within what its sway covered, away from the point of its tail: nothing has left the sway, but
    /// the tail would point at nothing, so the bubbles are laid out again.
    /// </summary>
    [Fact]
    public void ATailWhosePointCameOffItsTargetIsLaidOutAgain()
    {
        var marker = Popups.Missions[UIBazaTut.Soldier].Create().Get<UIBazaTut>();
        var (board, wide) = (new BubbleBoard(), new Rect(-40, 0, 40, 57));
        var bubble = new BubbleLayout.Bubble(wide, wide, 0, 113, marker.Size, Rank: 0, Last: null, Wanted: true);
        board.Add(marker, bubble);
        board.Finish(marker.Layout, View, hero: null);
        Assert.Equal(BubbleSide.Right, Laid(marker).Side);

        var narrow = wide with { Max = wide.Max with { X = -10 } };
        board.Add(marker, bubble with { Target = narrow, Last = Laid(marker) });
        board.Finish(marker.Layout, View, hero: null);

        Assert.Equal(2, board.Layouts);
        Assert.True(narrow.Contains(marker.Node.LocalPosition), "The tail's point is off its target.");
    }

    private static BubbleSpot Laid(UIBazaTut marker) => marker.Spot!.Value;
}
