/*
 * Checks that a rewarded video pays out only when watched to its end, both for doubled coins after
 * a run and for a revival during one. Start picks the video service that suits the ending, the
 * test clicks the button that offers the video, and SeeOut brings it to that ending and checks
 * that clock and music are restored. The test then looks at the reward.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class VideoTests
{
    public enum Ending
    {
        Watched,
        ClosedEarly,
        Failed,
    }

    [Theory]
    [InlineData(Ending.Watched, false)]
    [InlineData(Ending.ClosedEarly, true)]
    [InlineData(Ending.Failed, false)]
    public void OnlyAWholeVideoDoublesTheCoins(Ending ending, bool musicOff)
    {
        using var game = Start(SceneIndex.Menu, ending, () => Save.SaveBool(SaveKeys.WylMuze, musicOff));
        FinishRun(game, coins: 120);
        Click<btnAdmoRew>(game);
        SeeOut(game, ending, music: musicOff ? 0 : 0.4f);
        game.Wait(0.5f);

        // The reward is the run's 120 coins once more, 240 in all; any other ending leaves the 120
        // as they were.
        int balance = ending == Ending.Watched ? 240 : 120;
        Assert.Equal((balance, balance), (Load.LoadInt(SaveKeys.TotalCoins), IntManager.instance.NaliczanieKasy));
        Assert.Equal(IntManager.instance.KasaLabel.Text, IntManager.instance.TotalCoinsLabel.Text);
        Assert.Empty(game.All<btnAdmoRew>());
    }

    [Theory]
    [InlineData(Ending.Watched, false)]
    [InlineData(Ending.Watched, true)]
    [InlineData(Ending.ClosedEarly, true)]
    [InlineData(Ending.Failed, false)]
    public void OnlyAWholeVideoRevives(Ending ending, bool atTheLastMoment)
    {
        using var game = Start(SceneIndex.Play, ending);
        game.Until(() => game.Master.Player.Exists(), seconds: 1);
        game.Master.Life = 0;
        game.Until(() => Revive.instance.Exists(), seconds: 2);
        // The offer is taken when its time has already run down to 0, and must still be honoured.
        if (atTheLastMoment)
            game.Until(() => Revive.instance.Time <= 0, seconds: 4);

        Click<BtnWatchAds>(game);
        SeeOut(game, ending, music: 0.6f);
        if (ending == Ending.Watched)
            game.Until(() => game.Master.Life > 0 && !game.Master.IsEnding, seconds: 3);
        else
            game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 6);
    }

    /// <summary>
    /// The failing service is built with answers true, so IsAvailable holds, but its Show reports a
    /// failure at once. For the other endings Provide stays null.
    /// </summary>
    private static Headless Start(int scene, Ending ending, Action? prepare = null) => Headless.Start(scene, new HeadlessOptions
    {
        Prepare = Returning + prepare,
        Provide = ending == Ending.Failed ? () => Services.Provide<IRewardedVideos>(new BrokenServices(answers: true)) : null,
    });

    private static void SeeOut(Headless game, Ending ending, float music)
    {
        if (ending != Ending.Failed)
        {
            // Half a second before the end the game is nearly halted and its music silent. Escape
            // at this point counts as closing early, while a watched video must run out within the
            // 2 seconds allowed below.
            game.Wait(DoughnutAdvert.Seconds - 0.5f);
            Assert.Equal((0.01f, 0), (Clock.Scale, AudioManager.instance.MusicSource.Volume));
        }

        if (ending == Ending.ClosedEarly)
            Press(game, InputKey.Escape);

        game.Until(() => Clock.Scale == 1, seconds: 2);
        Assert.Equal((Clock.DefaultPhysicsStep, music), (Clock.PhysicsStep, AudioManager.instance.MusicSource.Volume));
    }
}
