/*
 * Starts close to the highest count a save keeps, makes one gain of the chosen kind through real
 * play or clicks, and expects exactly the limit. Earn sets up the save, carries out the gain and
 * hands back the game together with the key to check. Both the saved and the live value are
 * compared, so a cap on just one of them is not enough.
 */
using static Velkori.Game.Tests.MenuSteps;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>What play adds to a save stops where the next start would cut it.</summary>
public sealed class GainTests
{
    /// <summary>
    /// Ways to add to a count. Kill raises the number of enemies beaten, the others raise the
    /// coins.
    /// </summary>
    public enum Gain
    {
        RunCoins,
        LinkReward,
        DoubledCoins,
        Kill,
    }

    [Theory]
    [InlineData(Gain.RunCoins)]
    [InlineData(Gain.LinkReward)]
    [InlineData(Gain.DoubledCoins)]
    [InlineData(Gain.Kill)]
    public void AGainStopsAtWhatASaveKeeps(Gain gain)
    {
        using var game = Earn(gain, out string key);
        Assert.Equal(SaveLimits.MostCount, Load.LoadInt(key));
        Assert.Equal(SaveLimits.MostCount, key == SaveKeys.TotalCoins ? Org.instance.TotalCoins : StoreManager.instance.IlZabWrogow);
    }

    private static Headless Earn(Gain gain, out string key)
    {
        key = gain == Gain.Kill ? SaveKeys.IlZabWrogow : SaveKeys.TotalCoins;
        // A local function cannot capture an out parameter, so NearTheTop uses this copy of the
        // key.
        string saved = key;
        // NearTheTop runs last in the preparation and overwrites the coins that Open saved. Coins
        // start 10 below the limit, so the 500 of a run would overshoot by 490; kills start at the
        // limit itself, where one more is already too many.
        var game = gain switch
        {
            Gain.RunCoins => AfterRun(earned: 500, distance: 50, prepare: NearTheTop),
            Gain.Kill => BareStreet.Driving(hearts: 7, prepare: NearTheTop),
            _ => Open(prepare: NearTheTop),
        };

        if (gain == Gain.LinkReward)
        {
            GoTo(game, MenuPage.Settings);
            Click<btnTwitter>(game);
        }
        else if (gain == Gain.DoubledCoins)
        {
            FinishRun(game, coins: 120);
            Click<btnAdmoRew>(game);
            // The advert is over when the clock runs at normal speed again and its button is gone;
            // waiting for one of the two could be too early.
            game.Until(() => Clock.Scale == 1 && !game.All<btnAdmoRew>().Any(), seconds: DoughnutAdvert.Seconds + 2);
        }
        else if (gain == Gain.Kill)
        {
            var soldier = game.Place<Wrog>(Soldiers.Grunt, ahead: 6, above: 0.1f);
            game.Until(() => soldier.zbity, seconds: 2);
            // Ends the run at once, so that the count is checked back in the menu after the run
            // has closed.
            game.Master.Koniec();
            game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 3);
        }

        // Rewards arrive with a delay, so the save is read only after this.
        game.Wait(1.1f);
        return game;

        // Short of the top by less than the gain; a kill adds only one.
        void NearTheTop() => Save.SaveInt(saved, SaveLimits.MostCount - (gain == Gain.Kill ? 0 : 10));
    }
}
