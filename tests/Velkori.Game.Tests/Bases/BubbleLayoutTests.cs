namespace Velkori.Game.Tests;

public sealed class BubbleLayoutTests
{
    /// <summary>
    /// The first base's top left room, seen at 1280 x 720: a prisoner close to the view's left edge and a soldier just right of
    /// her, under the coin counter; two prisoners on the floor below, and the diamond above.
    /// </summary>
    [Fact]
    public void NeighboursTooCloseToStandApartAtTheirSpotsSlideApartTogether()
    {
        var layout = Popups.Missions[UIBazaTut.Prisoner].Create().Get<UIBazaTut>().Layout;
        var size = new Vector2(168.96f, 57.6f);
        BubbleLayout.Bubble At(float x, float over, float under) => new(new Vector2(x, over), new Vector2(x, under), size);
        BubbleLayout.Bubble[] bubbles =
        [
            At(-174.2f, 408.2f, 289.8f), At(-192f, -22.9f, -141.3f), At(-435.9f, 146.7f, 28.3f), At(-435f, -22.9f, -141.3f),
            At(-528.2f, 146.2f, 27.8f),
        ];
        Rect[] counters = [new(-622.7f, 287, -274, 342.7f), new(490.6f, 273, 622, 347), new(-620, -342.1f, -380, -190.3f)];

        var placements = layout.Arrange(bubbles, new Rect(-640, -360, 640, 360), counters);

        Assert.All(placements, placement => Assert.True(placement.Shown));
        var (prisoner, soldier) = (placements[4], placements[2]);
        Assert.False(prisoner.Hangs || soldier.Hangs);
        Assert.True(prisoner.Body.Max.X + layout.Gap <= soldier.Body.Min.X, "The two bubbles of the top room meet.");
        foreach (var placement in placements)
            Assert.InRange(placement.Tip.X, placement.Body.Min.X, placement.Body.Max.X);
    }
}
