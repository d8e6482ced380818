/*
 * Starts a game from a prepared save, then repeats one cycle: the watch looks, the bot acts, the
 * engine runs a measured frame and the caller's hook sees the result.
 */
namespace Velkori.Playtest;

/// <summary>Lets the bot play one run, until it has won what the plan asks, the run ends or it is stuck.</summary>
public static class Playthrough
{
    public static PlayReport Run(PlayPlan plan, Action<Headless>? afterFrame = null)
    {
        var options = new HeadlessOptions { Seed = plan.Seed, ScreenSize = plan.ScreenSize, Prepare = () => SavePreset.Write(plan) };
        using var game = Headless.Start(SceneIndex.Play, options);
        var bot = new Bot(game, plan.Seed);
        var watch = new ProgressWatch(game);
        var costs = new FrameCosts();
        int deaths = 0;
        // Subscribed after the start, which sets the game's static fields to null and would drop
        // an earlier handler.
        Master.GdyZabity += () => deaths++;
        if (plan.Invulnerable)
            game.MakeInvulnerable();

        // Without a limit in the plan, the comparison with null is false and time never ends the
        // loop.
        while (Scenes.Current == SceneIndex.Play && Org.LewelZdobyty < plan.Districts && !(Clock.RealNow >= plan.Seconds))
        {
            watch.Look();
            if (watch.IsStuck)
                break;
            bot.Act();
            costs.Step(game);
            afterFrame?.Invoke(game);
        }

        // The report is made before the game is disposed: it empties the error list, which would
        // otherwise make Dispose throw.
        return PlayReport.Of(game, costs) with { Won = Org.LewelZdobyty, Deaths = deaths, Stuck = watch.IsStuck };
    }

    /// <summary>A line on where the run stands.</summary>
    public static string Describe(Headless game)
    {
        if (!game.Master.Exists() || !game.Master.Player.Exists())
            return "no player";
        var (master, player) = (game.Master, game.Master.Player);
        return FormattableString.Invariant(
            $"{Clock.RealNow,4:F0} s  {player.Name} at {player.X:F1}, {player.Y:F1}  life {master.Life:F2}  coins {master.Coins}");
    }
}
