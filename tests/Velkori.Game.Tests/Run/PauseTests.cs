/*
 * Checks how pause, slow motion and tutorial windows share the clock, and that the pause window
 * fits the screen. They all change Clock.Scale, so the tests combine them and look for a scale
 * that is left behind when one of them closes. Sound is treated likewise: it is off during a pause
 * and must return to the player's saved choice.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData("Continue", false)]
    [InlineData("Continue", true)]
    [InlineData("Menu", false)]
    [InlineData("Escape", false)]
    public void EveryWayOutOfThePauseRestoresTimeAndSound(string way, bool muted)
    {
        using var game = BareStreet.Driving(prepare: () => Save.SaveBool(SaveKeys.WylaczonySound, muted));
        Click(game, "Pause");
        float x = game.Master.Player.X;
        game.Wait(1);
        // The car stands still for a full second and the sound is off, whatever the saved setting
        // says.
        Assert.Equal((x, true), (game.Master.Player.X, Org.instance.WylaczonySound));

        if (way == "Menu")
            Click<btnGoToMenu>(game);
        else
            Press(game, way == "Escape" ? InputKey.Escape : InputKey.Enter);

        // Sound goes back to the saved value, so a muted game stays muted. Both Menu and Escape
        // end the run, only Continue goes on with it.
        Assert.Equal((1, muted, way != "Continue"), (Clock.Scale, Org.instance.WylaczonySound, game.Master.IsEnding));
    }

    [Fact]
    public void NeitherSlowMotionNorPauseHoldsUpTheEnd()
    {
        using var game = BareStreet.Driving();
        game.Master.SlowMotion(0.15f, 0.3f, 0.01f, 0.4f);
        game.Step(8);
        // Repeated presses open the pause and leave it while time is slowed. The menu must still
        // come within 0.7 seconds.
        for (int press = 0; press < 5; press++)
            Press(game, InputKey.Escape);

        game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 0.7f);
    }

    [Fact]
    public void SlowMotionRunsItsCourseWhateverIsAskedMeanwhile()
    {
        using var game = BareStreet.Driving();
        game.Master.SlowMotion(0.15f, 0.3f, 0.01f, 0.4f);
        game.Step(5);
        // Neither a second request nor closing the windows may disturb the first. Only its 0.15
        // gets the scale below 0.16; the 0.9 asked for here would not.
        game.Master.SlowMotion(0.9f, 0.1f, 0, 0);
        game.Master.ZamknijOkna();

        game.Until(() => Clock.Scale < 0.16f, seconds: 2);
        Assert.Equal(Clock.DefaultPhysicsStep * Clock.Scale, Clock.PhysicsStep);
        game.Until(() => Clock.Scale == 1, seconds: 3);
    }

    [Fact]
    public void PausingClosesATutorial()
    {
        using var game = BareStreet.Driving(prepare: () => Save.SaveBool(SaveKeys.Tut1, false));
        game.Until(() => game.All<btnClodeWin>().Count == 1, seconds: 2);
        Assert.Equal(0.1f, Clock.Scale);

        // Escape pauses over the tutorial and Enter continues. Time must then run at 1, not at the
        // tutorial's 0.1.
        Press(game, InputKey.Escape);
        Press(game, InputKey.Enter);
        Assert.Empty(game.All<btnClodeWin>());
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void TheFirstNitroIsExplainedOnce()
    {
        using var game = BareStreet.Driving(prepare: () => Save.SaveBool(SaveKeys.Tut2, false));
        game.Master.Nitro = 50;
        Click<btnClodeWin>(game);
        // Nitro goes back to 0 so that the next gain is again one from nothing. A scale of 1 then
        // shows that no second window slowed the game.
        game.Master.Nitro = 0;
        game.Until(() => !game.Master.UtitlesSide[0].Active, seconds: 1);

        game.Master.Nitro = 25;
        Assert.Equal((1, 0.25f, true), (Clock.Scale, game.Master.NitroPrel.Fill, Load.LoadBool(SaveKeys.Tut2)));
    }

    // Tall and narrow, 4:3, 16:9 and very wide: every part of the window, bar the dimmer, stays on the screen.
    [Theory]
    [InlineData(600, 700)]
    [InlineData(480, 800)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 600)]
    public void ThePauseWindowFitsTheScreenWhateverItsShape(int width, int height)
    {
        using var game = Headless.Start(SceneIndex.Play, new HeadlessOptions { ScreenSize = new Vector2(width, height) });
        game.Step(5);
        game.Master.Pauza();
        game.Wait(1);

        var screen = new Rect(Vector2.Zero, new Vector2(width, height));
        foreach (var renderer in game.Master.WinPauzaTemp!.AllInChildren<Renderer>())
        {
            // Parts without bounds or not running have no place to check, and the dimmer, known by
            // its TouchBlocker, may reach past the edges.
            if (renderer.Bounds is not { } bounds || !renderer.IsRunning || renderer.Node.Find<TouchBlocker>() is not null)
                continue;
            var box = bounds.Transformed(renderer.Node.Matrix);
            var (corner, opposite) = (game.Master.UICAm.ToScreen(box.Min), game.Master.UICAm.ToScreen(box.Max));
            // The projection to the screen may swap the corners, so the smaller and larger
            // coordinates are sorted out before the check.
            Assert.True(
                screen.Contains(Vector2.Min(corner, opposite)) && screen.Contains(Vector2.Max(corner, opposite)),
                $"{renderer.Node} lies from {corner} to {opposite}");
        }
    }
}
