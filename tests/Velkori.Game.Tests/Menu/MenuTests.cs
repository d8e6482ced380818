/*
 * Drives the menu as a player would, with clicks on named or typed buttons and with keys, and
 * checks the page shown, the scene, the saved values and the links opened. Most tests open the
 * menu through the shared steps with a returning player's save; those about newcomers start it
 * without one. Delayed effects such as rewards are waited for before the save is read. The last
 * test clicks at random to look for states that the others do not reach.
 */
using static Velkori.Game.Tests.MenuSteps;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up at each use, so it follows the menu that is open now when a test opens more than
    /// one.
    /// </summary>
    private static IntManager Menu => IntManager.instance;

    [Fact]
    public void ANewcomerAcceptsInTheSystemsLanguageAndSeesTheFilmOnceHoweverOftenStartIsPressed()
    {
        // There is no saved language here, so the label in Chinese shows that the system's
        // language was taken up.
        using var game = Headless.Start(SceneIndex.Menu, new() { SystemLanguage = "zh-CN" });
        Assert.Equal("第0区", Menu.DystryctLabel.Text);
        ClickText(game, TextSlot.Accept);
        Assert.True(Load.LoadBool(SaveKeys.PierwszyRazWybJ));

        ClickText(game, TextSlot.Start);
        while (Scenes.Current == SceneIndex.Menu)
        {
            // Start is pressed again on every frame until the scene changes, and all those presses
            // together may lead to the film only once.
            Menu.StartGameButton();
            game.Step();
        }

        Assert.Equal((SceneIndex.Intro, true), (Scenes.Current, Load.LoadBool(SaveKeys.CzyGrPieRaz)));
        // After ten seconds the film must still be running, and within five more it must give way
        // to play.
        game.Wait(10);
        Assert.Equal(SceneIndex.Intro, Scenes.Current);
        game.Until(() => Scenes.Current == SceneIndex.Play, seconds: 5);
    }

    [Theory]
    [InlineData(false, MenuPage.Settings, MenuPage.Main)]
    [InlineData(false, MenuPage.Shop, MenuPage.Main)]
    [InlineData(true, MenuPage.Shop, MenuPage.Results)]
    [InlineData(true, MenuPage.Results, MenuPage.Main)]
    public void TheBackKeyRetracesThePages(bool afterRun, int from, int to)
    {
        // The same page can lead to different places: back from the shop means the results after a
        // run, but the main page otherwise.
        using var game = afterRun ? AfterRun(earned: 0, distance: 0) : Open();
        GoTo(game, from);
        Press(game, InputKey.Escape);
        Assert.Equal((to, false), (Menu.PodStrona, Menu._Windows.Exists()));
    }

    [Fact]
    public void WhoeverDeclinesTheTermsCanStillQuit()
    {
        // Opened without a returning player's save, so the terms are still unanswered. Escape has
        // to bring up the exit button even then, and quitting must not record them as accepted.
        using var game = Headless.Menu();
        Press(game, InputKey.Escape);
        Click<btnExit>(game);
        Assert.Equal((true, false), (Application.WantsToQuit, Load.LoadBool(SaveKeys.PierwszyRazWybJ)));
    }

    [Fact]
    public void AVisitIsPaidOnceAndTheMailsSubjectIsEscaped()
    {
        using var game = Open();
        GoTo(game, MenuPage.Settings);
        Click<btnTwitter>(game);
        // The second click comes before the first one's reward has arrived, so a total of 500
        // shows that the two do not both pay.
        Click<btnTwitter>(game);
        game.Wait(1.1f);
        Assert.Equal((500, false), (Load.LoadInt(SaveKeys.TotalCoins), game.All<btnTwitter>()[0].Etykieta.Active));

        Click<BtnSupport>(game);
        Assert.Equal(Settings.Current.Links.Twitter, game.OpenedUrls[0]);
        // The space in the subject must appear as %20, and no raw space may follow anywhere up to
        // the end.
        Assert.Matches(@"^mailto:[^?]+\?subject=VKM%20v[\w%.~-]+feedback$", game.OpenedUrls[^1]);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    public void ALinkThatNothingCanOpenIsToldInThePlayersLanguageAndTheVisitStillPays(int language)
    {
        using var game = Open(prepare: () => Save.SaveInt(SaveKeys.WybranyJezyk, language));
        game.LinksFail = true;
        var texts = TextTable.Of(language);
        GoTo(game, MenuPage.Settings);
        Click<btnFacebook>(game);
        // The notice has to appear almost at once, while the reward still comes after its usual
        // delay even though the link failed.
        game.Until(() => Shows(game, texts[Phrase.LinkFailed]), seconds: 0.1f);
        Assert.True(Shows(game, texts[Phrase.LinkFailedWhy]));
        game.Wait(1.1f);
        Assert.Equal(500, Load.LoadInt(SaveKeys.TotalCoins));

        // Pressing dead links while the notice is up tells nothing more; the next one after it has gone is told again.
        Click<btnTwitter>(game);
        Click<BtnSupport>(game);
        game.Wait(SaveNotice.instance.Seconds);
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);
        Click<btnYoutube>(game);
        game.Until(() => Shows(game, texts[Phrase.LinkFailed]), seconds: 0.1f);
        // Facebook, Twitter, support and YouTube make four: a link is listed when it is tried,
        // even if nothing could open it.
        Assert.Equal(4, game.OpenedUrls.Count);
    }

    [Fact]
    public void DeveloperButtonsComeOnlyWithTheirSetting()
    {
        // The first menu is closed before the setting is changed, so the two cases do not mix.
        using (Open())
            Assert.Null(Menu.WindowsMy);

        using var game = Open(prepare: () => Services.Provide(Settings.Current with { DeveloperButtons = true }));
        GoTo(game, MenuPage.Settings);
        foreach (string button in new[] { "DEV", "+100", "+5000", "D+1" })
            Click(game, button);

        // The coins in memory are 100 + 5000 = 5100, while the save still holds 100 at this point.
        // D+1 has already saved the achieved district as 1.
        Assert.Equal((5100, 100, 1), (Org.instance.TotalCoins, Load.LoadInt(SaveKeys.TotalCoins), Load.LoadInt(SaveKeys.LewelAchieved)));
    }

    [Fact]
    public void RandomClicksAndKeysBreakNothing()
    {
        InputKey[] keys = [InputKey.Escape, InputKey.Left, InputKey.Right, InputKey.Space];
        // The fixed seed repeats the same clicks on each run, so a failure can be reproduced.
        var random = new Random(1);
        var hand = new Hand();
        // Plenty of coins and a high district let the random clicks buy things instead of meeting
        // locks everywhere.
        using var game = Open(coins: 30_000, district: 40);
        string start = FormattableString.Invariant($"Button {TextSlot.Start}");
        for (int i = 0; i < 3000; i++)
        {
            // Start is left out because it would leave the menu that the loop is exercising, as
            // are buttons with a BtnIntro. The list is built anew each time, since any click can
            // change what is reachable.
            var buttons = game.All<Button>()
                .FindAll(button => button.Node.Name != start && button.Node.Find<BtnIntro>() is null && button.IsReachable);
            // A key is pressed about once in eight turns, and whenever no button can be reached,
            // so a screen without buttons does not stall the loop.
            if (buttons.Count == 0 || random.Next(8) == 0)
                Press(game, keys[random.Next(keys.Length)]);
            else
                hand.Tap(buttons[random.Next(buttons.Count)]);

            // Waits 1 to 8 frames, the upper bound being exclusive, so clicks also land in the
            // middle of transitions.
            game.Step(random.Next(1, 9));
            Assert.True(Org.instance.TotalCoins >= 0);
        }

        // Shows that the clicks got as far as buying something, without which the loop would prove
        // little.
        Assert.True(Load.LoadInt(SaveKeys.SendDataCount) > 0, "Nothing was ever bought.");
        // Lets whatever is still running on a timer finish. After that, five presses of Escape at
        // most must clear everything that blocks touches, or the player would be stuck.
        game.Wait(40);
        for (int left = 5; left > 0 && game.All<TouchBlocker>().Count > 0; left--)
        {
            Press(game, InputKey.Escape);
            game.Wait(1);
        }

        Assert.Empty(game.All<TouchBlocker>());
    }
}
