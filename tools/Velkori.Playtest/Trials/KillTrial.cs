using System.Diagnostics;
using System.Globalization;

namespace Velkori.Playtest;

/// <summary>Kills a process that saves as fast as it can, again and again, and checks that every finished write is still there.</summary>
internal static class KillTrial
{
    public const string VictimCommand = "save-for-ever";

    private const int Witness = 7;

    public static int Run(int times)
    {
        var folder = Directory.CreateTempSubdirectory("velkori-");
        int losses = 0;
        for (int i = 0; i < times; i++)
        {
            int finished = KillWhileSaving(folder.FullName);
            using var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder.FullName });
            int found = Load.LoadInt(SaveKeys.TotalCoins);
            if (found >= finished && Load.LoadInt(SaveKeys.LewelAchieved) == Witness)
                continue;
            Console.WriteLine($"Write {finished} had finished, but the save holds {found}.");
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

    private static int KillWhileSaving(string folder)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game never saved.");
        Thread.Sleep(Random.Shared.Next(100));
        victim.Kill();
        victim.WaitForExit();
        string[] lines = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(lines.LastOrDefault(first), CultureInfo.InvariantCulture);
    }
}
