/*
 * Matches the first argument to a trial, reads that command's options and hands them to the class
 * that does the work, whose result becomes the exit code. Each handler reads its options and then
 * calls RefuseOthers before the work starts. A UsageException thrown on the way is caught in Main,
 * which prints it with the usage text. Conclude turns a PlayReport into output and an exit code,
 * for handlers here and for trials that call it themselves.
 */
using System.Text.Json;

namespace Velkori.Playtest;

/// <summary>The command line of the playtest tool.</summary>
internal static class Program
{
    private const string Usage = """
        Usage:
          play [--seed N] [--district L] [--districts K] [--vehicle ID] [--gear none|top] [--invulnerable] [--seconds S]
               [--size WxH] [--language TAG] [--shots DIR] [--shot-every FRAMES] [--shots-from S] [--trace] [--window]
          gallery --out DIR [--only TEXT] [--columns N]
          bubbles [--seed N] [--seeds K] [--size WxH] [--language TAG] [--shots DIR]
                                                checks the first base's mission bubbles in every frame, seed after seed
          tour                                  a fixed set of runs and menu visits in which every component must wake
          endure [--seed N] [--districts K]     one long invulnerable run, whose costs must level off
          career [--seed N] [--runs K]          run after run from a fresh save, shopping in between
          monkey [--seed N] [--seeds K] [--minutes M]
          kill [--times N] [--spoiled]          kills a process that is saving, and reads what it left; spoiled, the save is
                                                spoiled before each start, which is killed as it sets aside, recovers and trims
          mutate [--loads N] [--seed N]         starts the game and a run on spoiled saves, one seed each, and again on what it wrote
          coins FILE [--set N]                  tells the coins that a save holds, or writes a save that holds so many
        Pictures need a display.
        """;

    /// <summary>Prints a report's errors and then the report itself as the last line; returns the exit code.</summary>
    public static int Conclude(PlayReport report, bool passed)
    {
        // Equal lines are counted together, so an error that comes back 600 times takes one line,
        // "600 x ...". At most ten different lines are printed, and to the error stream, which
        // keeps them apart from the JSON.
        foreach (var error in report.ErrorLines.CountBy(line => line).Take(10))
            Console.Error.WriteLine($"{error.Value} x {error.Key}");
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // The caller's verdict can only be made worse here: passed is true, yet one error or a
        // stuck run still gives 1.
        return passed && !report.Stuck && report.Errors == 0 ? 0 : 1;
    }

    private static int Main(string[] args)
    {
        try
        {
            // The patterns fix the number of arguments where no options follow: "tour" with
            // anything after it, "coins" without a file and an empty command line all reach the
            // last arm. VictimCommand takes exactly one folder and is not listed in the usage
            // text.
            return args switch
            {
                ["play", .. var options] => Play(new Arguments(options)),
                ["gallery", .. var options] => DrawGallery(new Arguments(options)),
                ["tour"] => Tour.Run(),
                ["bubbles", .. var options] => CheckBubbles(new Arguments(options)),
                ["endure", .. var options] => Endure(new Arguments(options)),
                ["career", .. var options] => MakeCareer(new Arguments(options)),
                ["monkey", .. var options] => LooseMonkeys(new Arguments(options)),
                ["kill", .. var options] => Kill(new Arguments(options)),
                ["mutate", .. var options] => Mutate(new Arguments(options)),
                ["coins", var file, .. var options] => Coins(file, new Arguments(options)),
                [KillTrial.VictimCommand, var folder] => KillTrial.SaveForEver(folder),
                _ => throw new UsageException("Name a command."),
            };
        }
        catch (UsageException exception)
        {
            // Exit code 2 tells a wrong command line from a failed trial, which gives 1. Other
            // exceptions are not caught here.
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return 2;
        }
    }

    private static int Play(Arguments arguments)
    {
        // Left out, the options give one district, played from district 0 with seed 1. Seconds has
        // no default and stays null. Vehicle ids end at Count - 1, hence the limit on that number.
        var plan = new PlayPlan
        {
            Seed = arguments.Number("--seed") ?? 1,
            District = arguments.Number("--district") ?? 0,
            Districts = arguments.Number("--districts") ?? 1,
            Vehicle = arguments.Number("--vehicle", most: VehicleId.Count - 1) ?? VehicleId.YellowBee,
            TopGear = arguments.Choice("--gear", "none", "top") == "top",
            Invulnerable = arguments.Flag("--invulnerable"),
            Seconds = arguments.Number("--seconds"),
            ScreenSize = arguments.Size("--size") ?? new(1280, 720),
            Language = TextTable.LanguageOf(arguments.Text("--language") ?? "en"),
        };
        string? folder = arguments.Text("--shots");
        // Counted in frames: left out, it is one second's worth, and 0 or less is raised to 1.
        int every = Math.Max(arguments.Number("--shot-every") ?? Clock.FramesPerSecond, 1);
        // Given in seconds, unlike --shot-every, and turned into frames here, as ShotPlan is
        // handed both in frames.
        int from = (arguments.Number("--shots-from") ?? 0) * Clock.FramesPerSecond;
        bool trace = arguments.Flag("--trace");
        bool inWindow = arguments.Flag("--window");
        // Has to stay below the last option read and above the work; a new option must be read
        // before this call.
        arguments.RefuseOthers();

        // As the game does behind its menu; otherwise the slowest frames would be the compiler's.
        Desktop.Warmup.Compile();
        // The plan for pictures stays null without --shots, and both ways of running take that to
        // mean no pictures. The run in a window returns its own exit code and does not come to
        // Conclude below.
        var shots = folder is null ? null : new ShotPlan(folder, from, every);
        if (inWindow)
            return WindowRun.Run(plan, shots);

        // Made exactly when shots is, which is why the callback may use it without a check once a
        // shot is due. It must outlive the run, as the callback saves through it.
        using var screenshots = shots is null ? null : new Screenshots();
        var report = Playthrough.Run(plan, game =>
        {
            if (shots?.IsDue(Clock.Frame) == true)
                screenshots!.Save(shots.PathOf(Clock.Frame));
            // One line for each second of game frames, counted by the game's clock and not by real
            // time.
            if (trace && Clock.Frame % Clock.FramesPerSecond == 0)
                Console.WriteLine(Playthrough.Describe(game));
        });

        // All the districts asked for must be won: two won out of --districts 3 gives exit code 1.
        return Conclude(report, report.Won == plan.Districts);
    }

    private static int Endure(Arguments arguments)
    {
        var (seed, districts) = (arguments.Number("--seed") ?? 1, arguments.Number("--districts") ?? 50);
        arguments.RefuseOthers();
        return Endurance.Run(seed, districts);
    }

    private static int MakeCareer(Arguments arguments)
    {
        var (seed, runs) = (arguments.Number("--seed") ?? 1, arguments.Number("--runs") ?? 30);
        arguments.RefuseOthers();
        return Career.Run(seed, runs);
    }

    private static int LooseMonkeys(Arguments arguments)
    {
        int first = arguments.Number("--seed") ?? 1;
        int seeds = arguments.Number("--seeds") ?? 60;
        int minutes = arguments.Number("--minutes") ?? 10;
        arguments.RefuseOthers();
        // The runs are lazy: each is played when Aggregate below asks for it, so bad seeds are
        // told as they come, and going through reports a second time would play them all again. At
        // least one seed is kept, as Aggregate without a starting value throws on an empty
        // sequence. With --seed 5 --seeds 3 the seeds are 5, 6 and 7.
        var reports = Enumerable.Range(first, Math.Max(seeds, 1)).Select(seed =>
        {
            var report = Monkey.Run(seed, minutes);
            if (report.Stuck || report.Errors > 0)
                Console.WriteLine($"Seed {seed}: {report.Errors} errors{(report.Stuck ? ", no way out" : "")}");
            return report;
        });
        // There is nothing to win here, so the verdict rests on whether the joined report is stuck
        // or has errors.
        return Conclude(reports.Aggregate((all, next) => all.Plus(next)), passed: true);
    }

    private static int CheckBubbles(Arguments arguments)
    {
        var (seed, seeds) = (arguments.Number("--seed") ?? 1, arguments.Number("--seeds") ?? 20);
        var size = arguments.Size("--size") ?? new(1280, 720);
        int language = TextTable.LanguageOf(arguments.Text("--language") ?? "en");
        string? shots = arguments.Text("--shots");
        arguments.RefuseOthers();
        // The sweep prints frame times for each seed, so compiling must be over before the first
        // one is played.
        Desktop.Warmup.Compile();
        return BubbleSweep.Run(seed, seeds, size, language, shots);
    }

    private static int Kill(Arguments arguments)
    {
        int times = arguments.Number("--times") ?? 200;
        bool spoiled = arguments.Flag("--spoiled");
        arguments.RefuseOthers();
        return KillTrial.Run(times, spoiled);
    }

    private static int Coins(string file, Arguments arguments)
    {
        // Stays null without --set, which keeps telling the coins apart from writing a save with 0
        // of them.
        int? coins = arguments.Number("--set");
        arguments.RefuseOthers();
        return SaveCoins.Run(file, coins);
    }

    private static int Mutate(Arguments arguments)
    {
        var (loads, seed) = (arguments.Number("--loads") ?? 3000, arguments.Number("--seed") ?? 1);
        arguments.RefuseOthers();
        return MutationTrial.Run(loads, seed);
    }

    private static int DrawGallery(Arguments arguments)
    {
        // This option has no default: without it the command ends in the usage text and exit code
        // 2.
        string folder = arguments.Text("--out") ?? throw new UsageException("The gallery needs --out.");
        string only = arguments.Text("--only") ?? "";
        int columns = Math.Max(arguments.Number("--columns") ?? 6, 1);
        arguments.RefuseOthers();

        // Prints each sheet that Draw names. No report is judged, so the command returns 0 unless
        // something throws.
        foreach (string sheet in Gallery.Draw(folder, only, columns))
            Console.WriteLine(sheet);
        return 0;
    }
}
