using System.Text.Json;

namespace Velkori.Playtest;

/// <summary>The command line of the playtest tool.</summary>
internal static class Program
{
    private const string Usage = """
        Usage:
          play [--seed N] [--district L] [--districts K] [--vehicle ID] [--gear none|top] [--invulnerable] [--seconds S]
               [--size WxH] [--shots DIR] [--shot-every FRAMES] [--shots-from S] [--trace]
          gallery --out DIR [--only TEXT] [--columns N]
        Pictures need a display.
        """;

    private static int Main(string[] args)
    {
        try
        {
            return args switch
            {
                ["play", .. var options] => Play(new Arguments(options)),
                ["gallery", .. var options] => DrawGallery(new Arguments(options)),
                _ => throw new UsageException("Name a command."),
            };
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return 2;
        }
    }

    private static int Play(Arguments arguments)
    {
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
        };
        string? folder = arguments.Text("--shots");
        int every = Math.Max(arguments.Number("--shot-every") ?? Clock.FramesPerSecond, 1);
        int from = (arguments.Number("--shots-from") ?? 0) * Clock.FramesPerSecond;
        bool trace = arguments.Flag("--trace");
        arguments.RefuseOthers();

        using var screenshots = folder is null ? null : new Screenshots();
        var report = Playthrough.Run(plan, game =>
        {
            if (Clock.Frame >= from && Clock.Frame % every == 0)
                screenshots?.Save(Path.Combine(folder!, FormattableString.Invariant($"{Clock.Frame:D6}.png")));
            if (trace && Clock.Frame % Clock.FramesPerSecond == 0)
                Console.WriteLine(Playthrough.Describe(game));
        });

        foreach (var error in report.ErrorLines.CountBy(line => line).Take(10))
            Console.Error.WriteLine($"{error.Value} x {error.Key}");
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Won == plan.Districts && report.Errors == 0 ? 0 : 1;
    }

    private static int DrawGallery(Arguments arguments)
    {
        string folder = arguments.Text("--out") ?? throw new UsageException("The gallery needs --out.");
        string only = arguments.Text("--only") ?? "";
        int columns = Math.Max(arguments.Number("--columns") ?? 6, 1);
        arguments.RefuseOthers();

        foreach (string sheet in Gallery.Draw(folder, only, columns))
            Console.WriteLine(sheet);
        return 0;
    }
}
