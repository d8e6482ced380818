using System.Diagnostics;

namespace Velkori.Playtest;

/// <summary>One long invulnerable run. What the game holds at the start of a district must stop growing.</summary>
internal static class Endurance
{
    // Pools fill as later districts bring new things, so the end is only held against the middle, and with some room.
    private const double MostGrowth = 1.5;

    public static int Run(int seed, int districts)
    {
        List<(int Objects, long Bytes)> samples = [];
        var (watch, firstFrame) = (Stopwatch.StartNew(), 0);
        var plan = new PlayPlan { Seed = seed, Districts = districts, TopGear = true, Invulnerable = true };
        var report = Playthrough.Run(plan, _ =>
        {
            if (Org.LewelZdobyty == samples.Count)
                return;
            double milliseconds = watch.Elapsed.TotalMilliseconds / (Clock.Frame - firstFrame);
            int objects = PlayReport.AllNodes().Count;
            long bytes = GC.GetTotalMemory(forceFullCollection: true);
            samples.Add((objects, bytes));
            Console.WriteLine(FormattableString.Invariant(
                $"district {samples.Count,3}: {objects,6} objects {bytes >> 20,4} MB {milliseconds:F3} ms a frame with the bot"));
            firstFrame = Clock.Frame;
            watch.Restart();
        });

        var thirds = samples.Chunk(Math.Max((samples.Count + 2) / 3, 1)).ToList();
        bool level = thirds is not [_, var middle, var last]
            || (last.Average(sample => sample.Objects) <= MostGrowth * middle.Average(sample => sample.Objects)
                && last.Average(sample => sample.Bytes) <= MostGrowth * middle.Average(sample => sample.Bytes));
        if (!level)
            Console.WriteLine("The game keeps growing.");
        return Program.Conclude(report, report.Won == districts && level);
    }
}
