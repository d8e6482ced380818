namespace Velkori.Playtest;

/// <summary>Writes a save that holds a balance of coins, or tells the balance that a save holds, for scripts that prepare a folder.</summary>
internal static class SaveCoins
{
    /// <summary>0 when the file reads as a save; 1 when it does not, which is said on standard error.</summary>
    public static int Run(string path, int? coins)
    {
        if (coins is { } balance)
        {
            File.WriteAllBytes(path, SaveFormat.Encode(new MyData { IntDict = new() { [SaveKeys.TotalCoins] = balance } }));
            return 0;
        }

        try
        {
            Console.WriteLine(MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(path)), SaveKeys.TotalCoins));
            return 0;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Console.Error.WriteLine($"{path} does not read as a save. {exception.Message}");
            return 1;
        }
    }
}
