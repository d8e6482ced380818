using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class MissionBubbleTests
{
    private const int NarrowWindow = 1000;

    /// <summary>A bubble as faint as this can still be read at a glance.</summary>
    private const float SeeThrough = 0.4f;

    /// <summary>A bubble takes so many frames to fade from full to half, as the hero comes to stand behind it at once.</summary>
    private const int Fading = 3;

    private static readonly int[] Seeds = [11, 29, 47, 83, 101, 131, 167];

    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (600, 700), (1680, 720)];

    public static TheoryData<int, int, int, int> LayoutsAndWindows()
    {
        var cases = new TheoryData<int, int, int, int>();
        foreach (int layout in Enumerable.Range(0, LewelSpawn.BaseCount))
        {
            foreach (var (width, height) in Windows)
                cases.Add(layout, width, height, Seeds[cases.Count % Seeds.Length]);
        }

        return cases;
    }

    // Only the first district shows these bubbles, so every layout is dressed as the first district's base.
    [Theory]
    [MemberData(nameof(LayoutsAndWindows))]
    public void EveryShownBubbleStandsOnItsTargetsFloorAndCoversNothingElse(int layout, int width, int height, int seed)
    {
        // The tenth district calls a mega boss, so its layout is played when it next comes round.
        using var raid = new Raid(layout == 9 ? layout + LewelSpawn.BaseCount : layout, seed: seed);
        Screen.Size = new Vector2(width, height);
        raid.Game.Step(2);
        Org.instance.LewelAchieved = 0;
        raid.Garrison.ForEach(soldier => soldier.Node.ReturnToPool());
        Base.LosowanieWrogow();
        (Base.Diamentt.Active, Base.Diamentt.Active) = (false, true);
        raid.Game.MakeInvulnerable();

        var (mostAtOnce, wellInView, waiting) = (0, 0, 0);
        var everShown = new HashSet<UIBazaTut>();
        raid.PlayUntil(() =>
        {
            var (faults, shown, inView, waits, _, _, _, _, _) = BubbleRules.Check(raid.Game);
            Assert.True(faults.Count == 0, FormattableString.Invariant($"At frame {Clock.Frame}: {string.Join("; ", faults)}"));
            everShown.UnionWith(raid.Game.All<UIBazaTut>().Where(marker => marker.Kont.Active));
            (mostAtOnce, wellInView, waiting) = (Math.Max(mostAtOnce, shown), wellInView + inView, waiting + waits);
            return Base.JestZdobyta;
        });

        // A narrow window may hold one target at a time; there the bubbles are at least shown in turn.
        Assert.True(width < NarrowWindow ? everShown.Count >= 2 : mostAtOnce >= 2, $"Only {mostAtOnce} bubbles were ever shown at once, {everShown.Count} in all.");
        // Where a soldier stands over a prisoner, or three targets stand in a column under a counter, some have to wait.
        Assert.True(waiting * 5 <= wellInView, $"{waiting} of {wellInView} bubbles of targets well in view waited.");
    }

    [Fact]
    public void BubblesAreLaidOutAgainOnlyWhenSomethingMoved()
    {
        using var raid = new Raid().Alone();
        raid.Game.Wait(3);
        var prisoner = raid.Game.All<Wiezien>().First(prisoner => prisoner.Node.IsActiveInScene);
        Assert.Contains(raid.Game.All<UIBazaTut>(), marker => marker.Target == prisoner.Node && marker.Kont.Active);

        // A bound prisoner sways, but within a box that the layout keeps; the camera would still be creeping towards the hero.
        CameraT.instance.IsEnabled = false;
        raid.Game.Step(2);
        int layouts = UIBazaTut.Layouts;
        raid.Game.Step(60);
        Assert.Equal(layouts, UIBazaTut.Layouts);

        prisoner.Node.X += 0.2f;
        raid.Game.Step();
        Assert.Equal(layouts + 1, UIBazaTut.Layouts);
    }

    /// <summary>A prisoner's bubble fades out, faster than it fades in, as the camera draws away, and in again as it comes back.</summary>
    [Fact]
    public void ABubbleFadesOutAndIn()
    {
        using var raid = new Raid().Alone();
        CameraT.instance.IsEnabled = false;
        raid.Game.Wait(1);
        var bubble = raid.Game.All<UIBazaTut>().First(marker => marker.Target?.Find<Wiezien>() is not null && marker.Kont.Active);
        Assert.Equal(1, bubble.Kont.Alpha);

        var camera = raid.Run.WorldCam;
        float near = camera.Size;
        camera.Size = 12;
        raid.Game.Step(3);
        Assert.InRange(bubble.Kont.Alpha, 0.2f, 0.8f);
        raid.Game.Step(4);
        Assert.False(bubble.Kont.Active);
        camera.Size = near;
        raid.Game.Step(6);
        Assert.InRange(bubble.Kont.Alpha, 0.2f, 0.8f);
        raid.Game.Step(8);
        Assert.Equal(1, bubble.Kont.Alpha);
    }

    /// <summary>
    /// The hero comes to stand where a bubble shows, then goes away. The key carrier's, the mission's next step, stays where it is
    /// and lets him show through it, never too faint to read; a prisoner's makes way for him altogether. Both come back once he has
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMostNeededBubbleLetsTheHeroShowThroughWhereALesserOneMakesWay(bool mostNeeded)
    {
        using var raid = new Raid().Alone();
        CameraT.instance.IsEnabled = false;
        var carrier = raid.Post(ahead: -3, life: 100);
        carrier.Key = true;
        raid.Game.Wait(1);
        var bubble = raid.Game.All<UIBazaTut>().First(marker => marker.Kont.Active
            && (mostNeeded ? marker.Target == carrier.Node : marker.Target?.Find<Wiezien>() is not null && marker.Spot?.Side != BubbleSide.Above));
        var (spot, camera) = (bubble.Spot, raid.Run.WorldCam);

        float under = camera.ViewportToWorld(raid.Run.UICAm.WorldToViewport(bubble.Body.Position)).X;
        raid.Run.Bohater.Position = new Vector2(under, bubble.Target!.Position.Y);
        for (int frame = 0; frame < 20; frame++)
        {
            raid.Game.Step();
            Assert.False(frame >= Fading && BubbleRules.Check(raid.Game).HeroCovered, $"The bubble hides the hero, {frame} frames after he came.");
            if (mostNeeded)
            {
                Assert.Equal(spot, bubble.Spot);
                Assert.True(bubble.Kont.Active && bubble.Kont.Alpha >= SeeThrough, $"The bubble is too faint to read, {frame} frames after he came.");
            }
        }

        if (mostNeeded)
            Assert.InRange(bubble.Kont.Alpha, SeeThrough, 0.5f);
        else
            Assert.True(!bubble.Kont.Active || bubble.Spot != spot, "The lesser bubble neither went nor moved.");
        raid.Run.Bohater.Position += new Vector2(0, 3 * World.Storey);
        raid.Game.Wait(1);
        Assert.True(bubble.Showing && bubble.Kont.Alpha == 1, "The bubble did not come back.");
    }

    /// <summary>The diamond is put where an achievement's card would stand, its bubble beside it: between the counters, or under
    /// them where the window is too narrow.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    public void AnAchievementKeepsClearOfWhatABubblePointsAt(int width, int height)
    {
        using var raid = new Raid();
        Screen.Size = new Vector2(width, height);
        raid.Alone();
        CameraT.instance.IsEnabled = false;
        var (run, diamond) = (raid.Run, Base.Diamentt);
        LewelSpawn.instance.ZdobytyAchivment(Achievement.QuickFinger);
        raid.Game.Step();
        var popup = Assert.Single(raid.Game.All<AchivKont>()).Node;
        var (usual, card) = (popup.Tree().Single(part => part.Name == "Place").Position, popup.Tree().Single(part => part.Name == "Card"));
        diamond.Position = run.WorldCam.ViewportToWorld(run.UICAm.WorldToViewport(usual));

        for (float time = 0; time < 2.5f; time += 1f / Clock.FramesPerSecond)
        {
            raid.Game.Step();
            var gem = diamond.Tree().Single(part => part.Name == Art.BaseDiamond.Name).Get<SpriteRenderer>();
            var box = gem.Bounds!.Value.Transformed(gem.Node.Matrix);
            var spot = new Rect(run.WorldCam.Project(box.Min, run.UICAm), run.WorldCam.Project(box.Max, run.UICAm));
            Assert.Contains(raid.Game.All<UIBazaTut>(), marker => marker.Target == diamond && marker.Kont.Active);
            Assert.False(time > 0.4f && Extent(card).Overlaps(spot), FormattableString.Invariant($"The card covers the diamond at {time:0.00} s."));
        }

        static Rect Extent(Node part) => part.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsRunning && (renderer as SpriteRenderer)?.Sprite != Art.Rays)
            .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix))
            .Aggregate((all, next) => all.Union(next));
    }
}
