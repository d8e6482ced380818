using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>Steps that the tests of the menu share.</summary>
internal static class MenuSteps
{
    /// <summary>Opens the menu of a returning player.</summary>
    public static Headless Open(int coins = 0, int district = 0, Action? prepare = null) => Headless.Menu(prepare: () =>
    {
        Returning();
        Save.SaveInt(SaveKeys.TotalCoins, coins);
        Save.SaveInt(SaveKeys.LewelAchieved, district);
        prepare?.Invoke();
    });

    /// <summary>Opens the menu as the end of a run does, a run whose districts were 100 long.</summary>
    public static Headless AfterRun(int earned, int distance, int won = 0, int district = 0, Action? prepare = null) =>
        Open(coins: 100, district, () =>
        {
            (Org.CoinsCollected, Org.DystansAchieved, Org.LewelZdobyty) = (earned, distance, won);
            (Org.DystansDoBazy, Org.LastDistrictStart) = (100, 100 * won);
            Org.GameEnd = true;
            prepare?.Invoke();
        });

    public static void ClickText(Headless game, int slot) => Click(game, FormattableString.Invariant($"Button {slot}"));

    public static void GoTo(Headless game, int page)
    {
        IntManager.instance.PodStrona = page;
        game.Wait(0.6f);
    }

    public static ItemStore Entry(string name) =>
        IntManager.instance.SklepTabsy.SelectMany(tab => tab.AllInChildren<ItemStore>()).Single(entry => entry.Node.Name == name);

    /// <summary>Walks to an entry by its tab and the arrows, and clicks the button on its card.</summary>
    public static ItemStore Shop(Headless game, string name)
    {
        var entry = Entry(name);
        var carousel = entry.PrzewijakSkr;
        IntManager.instance.ShopButton();
        Click(game, FormattableString.Invariant($"Tab {carousel.Textid}"));
        game.Wait(0.6f);
        int page = Array.IndexOf(carousel.Elementy, entry.Node.Parent);
        while (carousel.id != page)
            Press(game, carousel.id < page ? InputKey.Right : InputKey.Left);

        game.Wait(1.2f);
        new Hand().Tap(entry.Btn.Get<Button>());
        game.Step();
        return entry;
    }
}
