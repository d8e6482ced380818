using System.Diagnostics;
using System.Globalization;

namespace Velkori.Playtest;

/// <summary>Kills a process that saves as fast as it can, again and again, and checks that every finished write is still there.</summary>
internal static class KillTrial
{
    public const string VictimCommand = "save-for-ever";

    private const int Witness = 7;

    // From the start of the runtime, past the read and the first writes of the save, in milliseconds.
    private const int EarliestKill = 200;
    private const int LatestKill = 1500;

    /// <param name="times">How many kills.</param>
    /// <param name="spoiled">Before each start the save is spoiled, so that the kill may come in the middle of a fallback: a damaged
    /// save set aside, a copy set aside before taken back, old copies trimmed.</param>
    public static int Run(int times, bool spoiled = false)
    {
        var folder = Directory.CreateTempSubdirectory("velkori-");
        int losses = 0, best = 0;
        for (int i = 0; i < times; i++)
        {
            if (spoiled && best > 0)
                best = FallbackTrial.Spoil(folder.FullName, i);

            best = Math.Max(best, KillWhileSaving(folder.FullName, spoiled && best > 0));
            using var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder.FullName });
            int found = Load.LoadInt(SaveKeys.TotalCoins);
            MyDataCR.instance.WaitForSaves();
            string? left = spoiled ? FallbackTrial.LeftBehind(folder.FullName) : null;
            if (found >= best && Load.LoadInt(SaveKeys.LewelAchieved) == Witness && left is null)
                continue;
            Console.WriteLine(left ?? $"Write {best} had finished, but the save holds {found}.");
            losses++;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{times} kills, {losses} losses");
        return losses == 0 ? 0 : 1;
    }

    /// <summary>Counts up the coins, and prints each number once it is saved.</summary>
    public static int SaveForEver(string folder)
    {
        using var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder });
        if (Load.LoadInt(SaveKeys.TotalCoins) == 0)
            Save.SaveInt(SaveKeys.LewelAchieved, Witness);
        for (int coins = Load.LoadInt(SaveKeys.TotalCoins) + 1; ; coins++)
        {
            Save.SaveInt(SaveKeys.TotalCoins, coins);
            MyDataCR.instance.WaitForSaves();
            Console.WriteLine(coins);
        }
    }

    // A start on a spoiled save is killed at any moment, as its read and its first write set things aside, recover and trim.
    private static int KillWhileSaving(string folder, bool early)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = new List<string>();
        victim.OutputDataReceived += (_, line) =>
        {
            lock (lines)
            {
                if (line.Data is { Length: > 0 } saved)
                    lines.Add(saved);
            }
        };
        victim.BeginOutputReadLine();
        if (early)
        {
            Thread.Sleep(Random.Shared.Next(EarliestKill, LatestKill));
        }
        else
        {
            while (!victim.HasExited && Count(lines) == 0)
                Thread.Sleep(1);

            Thread.Sleep(Random.Shared.Next(100));
        }

        victim.Kill();
        victim.WaitForExit();
        lock (lines)
            return lines.Count == 0 ? 0 : int.Parse(lines[^1], CultureInfo.InvariantCulture);
    }

    private static int Count(List<string> lines)
    {
        lock (lines)
            return lines.Count;
    }
}
