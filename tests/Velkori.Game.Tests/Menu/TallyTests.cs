/*
 * Checks the tally the menu plays after a run, in which results are saved at once while labels,
 * bar and marker catch up over the following frames. AfterRun opens the menu with a finished run
 * on top of 100 coins, and the tests then step until IsTallying drops. Some let the tally finish
 * and check where it ends, others break into it with the shop, Escape or an erase. Those make sure
 * that the balance is credited once and never shown too low, and that erased records do not come
 * back.
 */
using System.Globalization;
using static Velkori.Game.Tests.MenuSteps;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class TallyTests
{
    private static IntManager Menu => IntManager.instance;

    [Fact]
    public void AllIsSavedAtOnceButRevealedInTurn()
    {
        using var game = AfterRun(earned: 1234, distance: 250, won: 2, district: 3);
        game.Step(3);
        string[] keys = [SaveKeys.TotalCoins, SaveKeys.LewelAchieved, SaveKeys.ScoreRek, SaveKeys.DystansAchievedRek];
        // The saved values already include the run: 100 + 1234 coins and district 3 + 2. The
        // labels checked next still show the state before it.
        Assert.Equal([1334, 5, 1234, 250], keys.Select(Load.LoadInt));
        Assert.Equal(["100", "DISTRICT 3", "0", "0"], Shown());

        Finish(game);
        Assert.Equal(["1334", "DISTRICT 5", "1234", "250"], Shown());
        Assert.True(Menu.HighScoreImproved.Active && Menu.DistanceRekordImproved.Active);
        Assert.Equal(-155, Menu.CoinSprite.LocalX);

        static string[] Shown() =>
            [Menu.TotalCoinsLabel.Text!, Menu.DystryctLabel.Text!, Menu.HighScoreRekord.Text!, Menu.DistanceRekord.Text!];
    }

    [Theory]
    [InlineData(3, 2, 5, 0)]
    [InlineData(9, 1, 10.5f, 120)]
    [InlineData(9, 2, 11.5f, 0)]
    public void TheBarFallsBackToTheLastStationUnlessItHasPassedTheTenth(int district, int won, float stations, float turn)
    {
        // The distance leaves half a district unfinished after the last win. From district 3 with
        // 2 won the bar drops that half and rests at 5, but from 9 with 1 won it keeps it and
        // rests at 10.5.
        using var game = AfterRun(earned: 0, distance: 100 * won + 50, won, district);
        Finish(game);
        Assert.Equal(stations * IntManager.StationStep, Menu.Prel.Fill, 0.002f);
        Assert.Equal(turn, Menu.Kula.LocalAngle);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void AVisitToTheShopNeverTakesCoinsBackFromTheBalance(float secondsBeforeShopping)
    {
        using var game = AfterRun(earned: 500, distance: 150, won: 1);
        game.Wait(secondsBeforeShopping);
        Menu.ShopButton();
        game.Wait(1);
        Assert.Equal("600", Menu.TotalCoinsLabel.Text);

        Menu.BackButton();
        List<int> shown = [];
        game.Until(() =>
        {
            // The condition doubles as a probe: it records the label whenever Until evaluates it,
            // so even one frame with a lower balance shows up in the minimum.
            shown.Add(int.Parse(Menu.TotalCoinsLabel.Text!, CultureInfo.InvariantCulture));
            return !Menu.IsTallying;
        }, seconds: 15);

        Assert.Equal(600, shown.Min());
        Assert.Equal(600, Org.instance.TotalCoins);
    }

    [Fact]
    public void EscapeFromTheTallyShowsTheWholeBalanceAtOnceAndCreditsItOnceWhenEverItIsPressed()
    {
        const int Before = 100, Earned = 500;
        int frames = 0;
        using (var whole = AfterRun(Earned, distance: 150, won: 1))
            whole.Until(() => ++frames > 0 && !Menu.IsTallying, seconds: 15);

        // A new game is started for each press, fifteen frames apart, so that Escape falls into
        // the different stages of the tally.
        for (int pressAt = 0; pressAt <= frames; pressAt += 15)
        {
            using var game = AfterRun(Earned, distance: 150, won: 1);
            game.Step(pressAt);
            Press(game, InputKey.Escape);
            game.Step();
            Assert.Equal(MenuPage.Main, Menu.PodStrona);

            List<string> shown = [];
            game.Until(() =>
            {
                shown.Add(Menu.TotalCoinsLabel.Text!);
                return !Menu.IsTallying;
            }, seconds: 15);
            // A second credit that came late would only show after the tally, so the balance is
            // checked a second later.
            game.Wait(1);

            string total = FormattableString.Invariant($"{Before + Earned}");
            Assert.True(shown.All(text => text == total), $"Escape at frame {pressAt} showed {string.Join(", ", shown.Distinct())}.");
            Assert.Equal((Before + Earned, Before + Earned, total), (Org.instance.TotalCoins, Load.LoadInt(SaveKeys.TotalCoins), Menu.TotalCoinsLabel.Text));
        }
    }

    // The run won district 0 at 70 and came 25 of district 1's 50 before it ended.
    [Fact]
    public void TheLastStepOfTheBarIsHowFarTheRunCameInItsLastDistrict()
    {
        using var game = AfterRun(earned: 0, distance: 95, won: 1, district: 0, () =>
        {
            Org.DystansDoBazy = 50;
            Org.LastDistrictStart = 70;
        });
        // The bar falls back to the last station at the end, so its highest point has to be caught
        // on the way: one station for district 0 plus 25 / 50 of the next.
        float furthest = 0;
        game.Until(() =>
        {
            furthest = MathF.Max(furthest, Menu.Prel.Fill);
            return !Menu.IsTallying;
        }, seconds: 15);

        Assert.Equal(1.5f * IntManager.StationStep, furthest, 0.0005f);
    }

    /// <summary>
    /// Nothing earned leaves nothing to double, and the upper limit is exclusive: 349 is offered,
    /// 350 is not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(349, true)]
    [InlineData(350, false)]
    public void OnlyASmallRunCanBeDoubled(int earned, bool offered)
    {
        using var game = AfterRun(earned, distance: 0);
        Finish(game);
        Assert.Equal(offered, Menu.DubbleMoneyBtn.Active);
    }

    [Theory]
    [InlineData(4, 7, false, false)]
    [InlineData(5, 6, false, false)]
    [InlineData(5, 7, false, true)]
    [InlineData(9, 9, true, false)]
    public void ARegularIsAskedForARatingOnce(int tallies, int district, bool asked, bool asks)
    {
        // The run wins one district, so it starts one lower to arrive at the row's number. Four
        // tallies or district 6 is one short of being asked.
        using var game = AfterRun(earned: 10, distance: 10, won: 1, district - 1, () =>
        {
            Save.SaveInt(SaveKeys.IloscOdpalen, tallies);
            Save.SaveBool(SaveKeys.JuzPytalem2, asked);
        });
        Finish(game);
        Assert.Equal((asks, asked || asks), (game.All<btnRateApp>().Count == 2, Load.LoadBool(SaveKeys.JuzPytalem2)));
    }

    [Fact]
    public void ErasingStopsTheTally()
    {
        using var game = AfterRun(earned: 200, distance: 900, won: 8);
        game.Until(() => Menu.NaliczanieDyst > 0, seconds: 2);
        GoTo(game, MenuPage.Settings);
        ClickText(game, TextSlot.EraseAllData);
        Click<btnYesReset>(game);
        // Stopping strictly between 0 and 900 proves that the erase came in the middle of the
        // count and not before or after it.
        Assert.InRange(Menu.NaliczanieDyst, 1, 899);

        game.Wait(12);
        Assert.Equal((0, 0), (Load.LoadInt(SaveKeys.ScoreRek), Load.LoadInt(SaveKeys.DystansAchievedRek)));
        Assert.Equal(("0", "DISTRICT 0", 0), (Menu.TotalCoinsLabel.Text, Menu.DystryctLabel.Text, Menu.Prel.Fill));
        Assert.False(Menu.DubbleMoneyBtn.Active);
    }

    private static void Finish(Headless game)
    {
        // Without this check a tally that never started would pass as a finished one.
        Assert.True(Menu.IsTallying);
        game.Until(() => !Menu.IsTallying, seconds: 15);
    }
}
