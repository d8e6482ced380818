namespace Velkori.Playtest;

/// <summary>The bot plays run after run from a fresh save and shops in between, which shows how prices and difficulty are paced.</summary>
internal static class Career
{
    /// <summary>Whoever has won so many districts in a row wants to see the shop.</summary>
    private const int LongestRun = 10;

    public static int Run(int seed, int runs)
    {
        using var game = Headless.Menu(seed, () => Save.SaveBool(SaveKeys.PierwszyRazWybJ, true));
        int stuck = 0;
        Console.WriteLine("run  minutes  district  end     coins  balance  saving for; bought");
        for (int run = 1; run <= runs; run++)
        {
            string end = Drive(game, new Bot(game, seed + run));
            stuck += end == "stuck" ? 1 : 0;
            game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 15);
            game.Step(2);
            game.Until(() => !IntManager.instance.IsTallying, seconds: 30);

            string bought = string.Join(' ', GoShopping().CountBy(name => name).Select(line => $"{line.Key}*{line.Value}"));
            var org = Org.instance;
            Console.WriteLine(FormattableString.Invariant(
                $"{run,3}  {Clock.RealNow / 60,7:F1}  {org.LewelAchieved,8}  {end,-5}  {Org.CoinsCollected,6}  {org.TotalCoins,7}  ")
                + $"{CheapestKeepsake()?.Node.Name ?? "nothing"}; {bought}");
        }

        return stuck == 0 ? 0 : 1;
    }

    /// <summary>Plays one run, and tells how it ended, or where the hero fell.</summary>
    private static string Drive(Headless game, Bot bot)
    {
        IntManager.instance.StartGameButton();
        game.Until(() => Scenes.Current == SceneIndex.Play, seconds: 20);
        game.Step(2);
        var watch = new ProgressWatch(game);
        bool onFoot = false;
        while (Scenes.Current == SceneIndex.Play)
        {
            onFoot = !game.Master.JestemSamochodem;
            watch.Look();
            if (watch.IsStuck || Org.LewelZdobyty >= LongestRun)
            {
                game.Master.Koniec();
                return watch.IsStuck ? "stuck" : "left";
            }

            bot.Act();
            game.Step();
        }

        return onFoot ? "base" : "road";
    }

    /// <summary>Buys what lasts, cheapest first, for as long as the coins do.</summary>
    private static IEnumerable<string> GoShopping()
    {
        while (CheapestKeepsake() is { } entry && entry.CurrentPrice <= Org.instance.TotalCoins)
        {
            entry.Buy();
            yield return entry.Node.Name;
        }
    }

    private static ItemStore? CheapestKeepsake() => IntManager.instance.SklepTabsy
        .SelectMany(tab => tab.AllInChildren<ItemStore>())
        .Where(entry => entry.IsOnSale && entry.Kind is ShopKind.Upgrade or ShopKind.Equipment)
        .MinBy(entry => entry.CurrentPrice);
}
