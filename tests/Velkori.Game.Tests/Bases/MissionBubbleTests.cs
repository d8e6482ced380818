using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class MissionBubbleTests
{
    /// <summary>A target this many interface pixels inside the view has room for its bubble, unless others take it.</summary>
    private const float WellInside = 100;

    public static TheoryData<int, int, int> LayoutsAndWindows()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (int layout in Enumerable.Range(0, LewelSpawn.BaseCount))
        {
            cases.Add(layout, 1280, 720);
            cases.Add(layout, 600, 700);
        }

        return cases;
    }

    // Only the first district shows these bubbles, so every layout is dressed as the first district's base.
    [Theory]
    [MemberData(nameof(LayoutsAndWindows))]
    public void EveryBubbleStaysWholeInViewApartFromTheOthersAndPointsAtItsTarget(int layout, int width, int height)
    {
        // The tenth district calls a mega boss, so its layout is played when it next comes round.
        using var raid = new Raid(layout == 9 ? layout + LewelSpawn.BaseCount : layout);
        Screen.Size = new Vector2(width, height);
        raid.Game.Step(2);
        Org.instance.LewelAchieved = 0;
        Base.LosowanieWrogow();
        (Base.Diamentt.Active, Base.Diamentt.Active) = (false, true);
        raid.Game.MakeInvulnerable();

        var tally = new BubbleTally();
        int frames = 0, mostAtOnce = 0;
        var run = raid.Run;
        Node[] counters = [run.CoinsLeb[0].Node, run.DystLabel.Node, raid.Game.All<Lives>()[0].Node, raid.Game.All<btnPauzaOff>()[0].Node,
            run.BazaBronUI, HolderUtit_Baza.instance.Node];
        raid.PlayUntil(() =>
        {
            mostAtOnce = Math.Max(mostAtOnce, Check(raid.Game, counters, ++frames, tally));
            return Base.JestZdobyta;
        });

        Assert.True(mostAtOnce >= 2, $"Only {mostAtOnce} bubbles were ever shown at once.");
        // Where three targets stand in a column under a counter there is no room for all three bubbles, but elsewhere there is.
        Assert.True(tally.Hidden * 20 <= tally.WellInView, $"{tally.Hidden} of {tally.WellInView} bubbles of targets well in view were hidden.");
        // A soldier who walks past a prisoner may swap sides with her and back.
        Assert.True(tally.BackAndForth <= 5, $"Bubbles jumped back and forth {tally.BackAndForth} times.");
        Assert.Subset(tally.Shown, tally.InView);
    }

    /// <summary>Checks the bubbles of a frame, tallies the hidden ones of targets well in view and their jumps, and counts the shown.</summary>
    private static int Check(Headless game, Node[] counters, int frame, BubbleTally tally)
    {
        var run = game.Master;
        var view = run.UICAm.View;
        var inner = new Rect(view.Min + new Vector2(WellInside * Canvas.Pixel), view.Max - new Vector2(WellInside * Canvas.Pixel));
        bool near = run.WorldCam.Size <= 11;
        var readouts = counters.Where(part => part.IsActiveInScene).Select(Extents.Extent).ToList();
        var shown = new List<(Rect Body, Rect Tail)>();
        foreach (var marker in game.All<UIBazaTut>())
        {
            if (marker.Target is not { } target)
                continue;
            var spot = run.WorldCam.Project(target.DrawnPosition, run.UICAm);
            string where = FormattableString.Invariant($"at frame {frame}, for {target.Name}");
            Assert.True(!marker.Kont.Active || (near && view.Contains(spot)), $"A bubble shows for a target out of view {where}.");
            bool wellInView = near && inner.Contains(spot);
            tally.Count(marker, wellInView);
            if (!marker.Kont.Active)
                continue;

            var (body, tail, tip) = (marker.Body.Extent(), marker.Tail.Extent(), marker.Tail.Position);
            Assert.True(Holds(view, body) && Holds(view, tail), $"A bubble leaves the view {where}.");
            Assert.False(readouts.Any(readout => readout.Overlaps(body) || readout.Overlaps(tail)), $"A bubble covers the counters {where}.");
            bool pointsDown = body.Center.Y > tip.Y;
            Assert.True(pointsDown ? spot.Y < tip.Y : spot.Y > tip.Y, $"A tail points away from its target {where}.");
            Assert.True(spot.X >= tail.Min.X && spot.X <= tail.Max.X, $"A tail points beside its target {where}.");
            Assert.True(tip.X >= body.Min.X && tip.X <= body.Max.X, $"A tail comes loose from its bubble {where}.");
            tally.Note(marker, frame, body.Center - tip);
            shown.Add((body, tail));
        }

        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = 0; j < shown.Count; j++)
            {
                bool covers = i != j && (shown[i].Body.Overlaps(shown[j].Body) || shown[i].Body.Overlaps(shown[j].Tail));
                Assert.False(covers, $"Two bubbles overlap at frame {frame}.");
            }
        }

        return shown.Count;
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
