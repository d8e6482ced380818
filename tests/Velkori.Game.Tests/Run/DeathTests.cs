/*
 * Checks what happens from the loss of life to the end of a run: the hearts, the spare life, the
 * paid offer to revive and the results handed to the menu. Tests set Life on the master directly
 * and then step until the revive, the offer or the ending appears. A spare life is used before
 * coins are asked for, and the balance is compared in the save as well as on screen, since a
 * revive is paid from the saved coins.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class DeathTests
{
    [Fact]
    public void TheHeartsShowTheLifeAndTheVestHalvesEveryLoss()
    {
        using var game = BareStreet.Driving(hearts: 3, prepare: () => BareStreet.SaveSingleUse(SingleUseSlot.Vest));
        // With the vest a loss of 3 costs 1.5, which leaves one full heart, one half and one
        // empty.
        game.Master.Life -= 3;

        var hearts = Lives.instance.SercaSpr.Where(heart => heart.Node.Active).Select(heart => Maths.Clamp01(heart.Fill));
        Assert.Equal([1, 0.5f, 0], hearts);
    }

    [Fact]
    public void ASpareLifeComesFirstThenOnePaidOfferThenTheEnd()
    {
        using var game = BareStreet.Driving(hearts: 3, prepare: () =>
        {
            BareStreet.SaveSingleUse(SingleUseSlot.SpareLife);
            Save.SaveInt(SaveKeys.TotalCoins, 1200);
        });

        game.Master.Life = 0;
        AwaitRevive(game);
        Assert.False(Load.LoadBoolArray(SaveKeys.SingleUseIrems)![SingleUseSlot.SpareLife]);

        game.Master.Life = 0;
        Click(game, "Pay");
        AwaitRevive(game);
        Assert.Equal(700, Load.LoadInt(SaveKeys.TotalCoins));

        // The 700 coins left would cover another 500, so the run ends here because the offer is
        // made once, not for want of money.
        game.Master.Life = 0;
        game.Until(() => game.Master.IsEnding, seconds: 1.2f);
    }

    [Fact]
    public void ARevivedCarCannotBeHurtInItsFirstSecond()
    {
        using var game = BareStreet.Driving(prepare: () => BareStreet.SaveSingleUse(SingleUseSlot.SpareLife));
        game.Master.Life = 0;
        game.Until(() => game.Master.Life > 0, seconds: 3);
        for (int frame = 0; frame < 55; frame++)
        {
            // The car has a single life, so one hit that got through would end the run. These 55
            // frames stay within the protected second.
            game.Master.Life--;
            game.Step();
        }

        Assert.Equal(1, game.Master.Life);
        game.Until(() => Assert.Single(game.All<CarControler>()).Rig.VelocityX > 5, seconds: 3);
    }

    [Fact]
    public void APlayerWhoCannotPayKeepsTheCoinsAndGetsTheTimeBack()
    {
        // One coin short of the 500 a revive costs.
        using var game = BareStreet.Driving(prepare: () => Save.SaveInt(SaveKeys.TotalCoins, 499));
        game.Master.Life = 0;
        game.Until(() => Revive.instance.Exists() && Revive.instance.Time < 5, seconds: 4);
        Click(game, "Pay");
        // The wait is longer than the offer has left, so the run would end here if its time went
        // on behind the shop window.
        game.Wait(4);
        Assert.Equal("499", WinZaMaloK.instance.TotalCoinsLab.Text);

        Click<BtnClosZaMKasy>(game);
        // The run must last these 2.5 seconds and end within the next 1.5, which shows that the
        // countdown resumes with time on it.
        game.Wait(2.5f);
        Assert.False(game.Master.IsEnding);
        game.Until(() => game.Master.IsEnding, seconds: 1.5f);
        Assert.Equal(499, Load.LoadInt(SaveKeys.TotalCoins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfferThatHasRunOutTakesNoCoins(bool byKey)
    {
        using var game = BareStreet.Driving(prepare: () => Save.SaveInt(SaveKeys.TotalCoins, 1200));
        game.Master.Life = 0;
        game.Until(() => Revive.instance.Exists(), seconds: 2);
        // The button is looked up while the offer is open, because the late tap has to hit it
        // after the offer has run out.
        var pay = game.All<Button>().Single(button => button.Node.Name == "Pay");

        game.Until(() => game.Master.IsEnding, seconds: 4);
        if (byKey)
            Press(game, InputKey.Enter);
        else
            new Hand().Tap(pay);
        game.Wait(1);

        Assert.Equal((1200, 1200), (Org.instance.TotalCoins, Load.LoadInt(SaveKeys.TotalCoins)));
        Assert.Empty(game.All<Revive>());
        game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 3);
    }

    [Fact]
    public void TheEndSavesTheCountersAndHandsTheResultsToTheMenu()
    {
        using var game = BareStreet.Parked(prepare: Returning);
        (game.Master.Coins, StoreManager.instance.TNTbarrels) = (50, 7);
        // The distance is noted before the end, to be compared with what the menu receives.
        int distance = game.Master.Dystand;
        game.Master.Koniec();
        game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 3);

        Assert.Equal((100, distance, 7), (Org.CoinsCollected, Org.DystansAchieved, Load.LoadInt(SaveKeys.TNTbarrels)));
        Assert.True(Load.LoadBoolArray(SaveKeys.AchivZdobyte)![Achievement.PerfectMoment]);
    }

    [Fact]
    public void AReviveThatIsUnderWayIsDroppedWhenTheRunEnds()
    {
        using var game = BareStreet.Driving(prepare: () => BareStreet.SaveSingleUse(SingleUseSlot.SpareLife));
        game.Master.Life = 0;
        // This has to fall while the revive is still pending, since the test is about a car that
        // must not arrive after the end.
        game.Wait(2.3f);
        game.Master.Koniec();
        game.Wait(0.5f);
        Assert.Empty(game.All<CarControler>());
    }

    private static void AwaitRevive(Headless game)
    {
        // Callers start with three hearts, which is the life a revive restores. The camera must
        // also have moved on to the new car.
        game.Until(() => game.Master.Life == 3 && !game.Master.JestemMartwy, seconds: 4);
        Assert.Equal(Assert.Single(game.All<CarControler>()).Node, CameraT.instance.Target);
    }
}
