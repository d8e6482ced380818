using System.Diagnostics;
using Velkori.Desktop;

namespace Velkori.Playtest;

/// <summary>Lets the bot play in the real window, in real time, and measures what a player would see.</summary>
internal static class WindowRun
{
    private const double StutterMilliseconds = 33;

    // Until the curtains have opened, the scene is still being loaded behind them.
    private const double CurtainSeconds = 0.6;

    public static int Run(PlayPlan plan, ShotPlan? shots)
    {
        using var game = Headless.Start(SceneIndex.Play, new()
        {
            Seed = plan.Seed,
            ScreenSize = plan.ScreenSize,
            Prepare = () => SavePreset.Write(plan),
        });
        var bot = new Bot(game, plan.Seed);
        if (plan.Invulnerable)
            game.MakeInvulnerable();

        List<double> frames = [];
        var sinceLast = Stopwatch.StartNew();
        using var window = new GameWindow(new((int)plan.ScreenSize.X, (int)plan.ScreenSize.Y));
        window.FrameDue += bot.Act;
        window.Drawn += () =>
        {
            if (Clock.RealNow > CurtainSeconds)
                frames.Add(sinceLast.Elapsed.TotalMilliseconds);
            if (frames is [.., > StutterMilliseconds and var slow])
                Console.WriteLine(FormattableString.Invariant($"{slow:0} ms: {Playthrough.Describe(game)}"));

            // Before the watch restarts, so that writing a picture is not counted as a slow frame.
            if (shots?.IsDue(Clock.Frame) == true)
                Screenshots.SaveWindow(window.GraphicsDevice, shots.PathOf(Clock.Frame));
            sinceLast.Restart();
            if (Scenes.Current != SceneIndex.Play || Org.LewelZdobyty >= plan.Districts || Clock.RealNow >= plan.Seconds)
                Application.Quit();
        };
        window.Run();

        long megabytes = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        int stutters = frames.Count(frame => frame > StutterMilliseconds);
        Console.WriteLine(FormattableString.Invariant(
            $"{1000 / frames.Average():0.0} frames a second, the longest {frames.Max():0} ms, {stutters} stutters, at most {megabytes} MB"));
        return Org.LewelZdobyty >= plan.Districts ? 0 : 1;
    }
}
