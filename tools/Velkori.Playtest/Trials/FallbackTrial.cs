using System.Globalization;

namespace Velkori.Playtest;

/// <summary>Spoils a save between the kills of <see cref="KillTrial"/>, one way after another, and tells what a start left behind.</summary>
internal static class FallbackTrial
{
    private const string Save = "Data1_G.XML";
    private const string Mark = ".damaged";
    private const int JunkBytes = 300;
    private const int NewerDamaged = 3;
    private const int Trimmed = 5;

    // What a start keeps beside the save: past the newest three and the newest whole one, a trim has failed.
    private const int MostKept = 4;

    /// <summary>Spoils the save in the way that the round's number picks; the least coins that the next start must find.</summary>
    public static int Spoil(string folder, int round)
    {
        string save = Path.Combine(folder, Save);
        switch (round % 3)
        {
            case 0:
                // Set aside, and the previous version played.
                File.WriteAllBytes(save, Junk());
                return Coins(save + ".previous");
            case 1:
                // Both set aside, and a whole copy found behind newer damaged ones.
                int coins = Coins(save);
                File.Move(save, Copy(folder, Highest(folder) + 1));
                for (int i = 0; i < NewerDamaged; i++)
                    File.WriteAllBytes(Copy(folder, Highest(folder) + 1), Junk());

                File.WriteAllBytes(save + ".previous", Junk());
                File.WriteAllBytes(save, Junk());
                return coins;
            default:
                // Many copies, which the next write trims.
                for (int i = 0; i < Trimmed; i++)
                    File.WriteAllBytes(Copy(folder, Highest(folder) + 1), Junk());

                return Coins(save);
        }
    }

    /// <summary>What should not be there after a start that ended well; null when nothing is.</summary>
    public static string? LeftBehind(string folder)
    {
        var names = Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).ToList();
        if (names.FirstOrDefault(name => name!.EndsWith(".new", StringComparison.Ordinal)) is { } unfinished)
            return $"{unfinished} was left behind.";

        int kept = names.Count(name => name!.StartsWith(Save + Mark, StringComparison.Ordinal));
        return kept > MostKept ? FormattableString.Invariant($"{kept} copies are kept aside.") : null;
    }

    private static byte[] Junk() => [.. Enumerable.Range(0, JunkBytes).Select(_ => (byte)Random.Shared.Next(256))];

    private static string Copy(string folder, int number) => Path.Combine(folder, FormattableString.Invariant($"{Save}{Mark}{number}"));

    private static int Highest(string folder) => Directory.GetFiles(folder, Save + Mark + "*")
        .Select(path => int.TryParse(Path.GetFileName(path).AsSpan((Save + Mark).Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : 0)
        .DefaultIfEmpty(0).Max();

    private static int Coins(string path) => MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(path)), SaveKeys.TotalCoins);
}
