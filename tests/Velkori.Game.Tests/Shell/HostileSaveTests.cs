/*
 * Gives the save and cloud readers, and the store beneath them, numbers, keys, bytes and directory
 * entries that normal play does not produce. Some tests run the store on MemoryFiles, where Stored
 * holds files by path, Odd holds entries that are not files and Capacity limits the space; others
 * need a real folder. Restart begins the store anew on the same MemoryFiles, so what is loaded
 * after it comes from stored bytes. SaveCoins restarts and then saves each balance in turn,
 * leaving the last in the save and the one before it in the backup.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velkori.Game.Tests;

/// <summary>Saves that decode but hold what no game wrote, and file systems that hold what no game made.</summary>
public sealed class HostileSaveTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    /// <summary>
    /// The save that the current one replaced: after balances of 100 and 200 it holds 100.
    /// </summary>
    private const string Previous = SavePath + ".previous";
    /// <summary>
    /// Where a save lies until it takes its final name. A complete one found here is preferred to
    /// the backup when the save itself is missing.
    /// </summary>
    private const string Unfinished = SavePath + ".new";
    private const string Coins = SaveKeys.TotalCoins;

    private readonly MemoryFiles files = new();
    private readonly List<WriteOutcome> outcomes = [];

    /// <summary>
    /// The event is static, so Dispose has to remove this handler, or outcomes of later tests would
    /// still be added to this list.
    /// </summary>
    public HostileSaveTests() => MyDataCR.SaveFinished += outcomes.Add;

    /// <summary>
    /// Key, stored number, number read. Counts are pulled to the nearer end of their range, but a
    /// language is no quantity: the unknown 99 becomes English, not the last language.
    /// </summary>
    public static TheoryData<string, int, int> ExtremeNumbers => new()
    {
        { Coins, -5, 0 },
        { Coins, int.MaxValue, SaveLimits.MostCount },
        { SaveKeys.LewelAchieved, int.MinValue, 0 },
        { SaveKeys.IlZabWrogow, int.MaxValue, SaveLimits.MostCount },
        { SaveKeys.WybranyJezyk, 99, Language.English },
        { SaveKeys.WybranyJezyk, Language.Polish, Language.Polish },
    };

    /// <summary>
    /// Each key has a top of its own, and each element is bounded by itself: a stock of
    /// int.MaxValue, -1 and 3 is read as MostStock, 0 and 3. The last row is one slot too long and
    /// is cut to MostSlots.
    /// </summary>
    public static TheoryData<string, int[], int[]> ExtremeArrays => new()
    {
        { SaveKeys.DetalicznyItems, [int.MaxValue, -1, 3], [SaveLimits.MostStock, 0, 3] },
        { SaveKeys.UpgrateItems, [-3, 99, 4], [0, UpgradeSlot.TopLevel, 4] },
        { SaveKeys.EquipItems, [7, -7, 2], [EquipState.Equipped, 0, 2] },
        { SaveKeys.DetalicznyItems, new int[SaveLimits.MostSlots + 1], new int[SaveLimits.MostSlots] },
    };

    public void Dispose()
    {
        Engine.Stop();
        MyDataCR.SaveFinished -= outcomes.Add;
    }

    [Theory]
    [MemberData(nameof(ExtremeNumbers))]
    public void NumbersAreKeptWithinWhatTheGameCanShowFromTheFileAndTheCloud(string key, int stored, int read)
    {
        var record = new MyData { IntDict = new() { [key] = stored } };
        Assert.Equal(read, SaveFormat.Decode(SaveFormat.Encode(record)).IntDict![key]);
        // The JSON is written by hand, so the number meets the cloud reader without having passed
        // through the encoder. With three dollar signs only triple braces are holes; the single
        // ones are JSON.
        Assert.Equal(read, CloudFormat.Decode(Encoding.UTF8.GetBytes($$$"""{"IntDict":{"{{{key}}}":{{{stored}}}}}"""))!.IntDict![key]);
    }

    [Theory]
    [MemberData(nameof(ExtremeArrays))]
    public void CountsAndLevelsAreKeptWithinWhatTheShopSells(string key, int[] stored, int[] read)
    {
        var record = new MyData { IntArrayDict = new() { [key] = stored } };
        Assert.Equal(read, SaveFormat.Decode(SaveFormat.Encode(record)).IntArrayDict![key]);
        Assert.Equal(read, CloudFormat.Decode(CloudFormat.Encode(record))!.IntArrayDict![key]);
    }

    [Theory]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void FloatsThatAreNotFiniteAreDroppedAndNeverStopAnUpload(string number)
    {
        // 1e39 is above the largest float, about 3.4e38, and parses to infinity, so this row is a
        // second way to a value that is not finite.
        float value = float.Parse(number, System.Globalization.CultureInfo.InvariantCulture);
        var record = new MyData { floatDict = new() { ["Bad"] = value, ["Good"] = 1.5f }, IntDict = [] };
        Assert.Equal(["Good"], SaveFormat.Decode(SaveFormat.EncodeReadable(record)).floatDict!.Keys);
        Assert.Equal("""{"Good":1.5}""", FloatsInJson(CloudFormat.EncodeReadable(record)));
        Assert.Equal(["Good"], CloudFormat.Decode(CloudFormat.Encode(record))!.floatDict!.Keys);
        // Encoding must leave the bad entry out of what it writes without removing it from the
        // record in memory.
        Assert.Equal(["Bad", "Good"], record.floatDict.Keys);

        // JSON has no word for infinity but can hold 1e39, which only overflows when it is read as
        // a float, so the reader needs a check of its own.
        var cloud = CloudFormat.Decode("""{"floatDict":{"Bad":1e39,"Worse":-1e39,"Good":1.5},"IntDict":{}}"""u8.ToArray())!;
        Assert.Equal(["Good"], cloud.floatDict!.Keys);
    }

    [Fact]
    public void KeysThatCannotBeWrittenAsTheyWereReadAreSettledAtLoadAndNeverBecomeOne()
    {
        // A lone surrogate turns into U+FFFD in UTF-8, so the first two keys would both become the
        // third and one entry would overwrite another. The fifth is a pair in the wrong order, the
        // sixth a proper pair that must stay as it is.
        string[] keys = ["Odd\uD800", "Odd\uDC00", "Odd\uFFFD", "Odd\uFFFD\uFFFD", "\uDFFF\uD800", "\uD83D\uDE00", Coins];
        // Each value is the key's position, so an entry can still be followed after its key has
        // been renamed.
        var record = new MyData { IntDict = keys.Select((key, i) => (key, i)).ToDictionary(), BoolDict = new() { ["\uDBFF"] = true } };
        List<string> lines = [];
        Log.Written += Heard;
        try
        {
            SaveLimits.Bounded(record);
        }
        finally
        {
            Log.Written -= Heard;
        }

        // The values must still run from 0 to 6 in this order, so renaming neither drops an entry
        // nor moves it.
        Assert.Equal(Enumerable.Range(0, keys.Length), record.IntDict.Values);
        Assert.Equal(keys.Length, record.IntDict.Keys.Distinct().Count());
        Assert.All(record.IntDict.Keys.Concat(record.BoolDict.Keys), key => Assert.Equal(key, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key))));
        // Keys 2, 3, 5 and 6 were writable from the start and keep their names, even where a
        // renamed key would have liked the same one.
        Assert.Equal([2, 3, 5, 6], keys[2..4].Concat(keys[5..]).Select(key => record.IntDict[key]));
        // Three keys of IntDict and one of BoolDict make the 4, told in a single line for the
        // whole record.
        Assert.Equal(["4 keys of the save hold characters that cannot be written as they are, and are kept under names that can."], lines);

        Assert.Equal(record.IntDict, SaveFormat.Decode(SaveFormat.EncodeReadable(record)).IntDict);
        Assert.Equal(record.IntDict, CloudFormat.Decode(CloudFormat.EncodeReadable(record))!.IntDict);

        void Heard(LogLevel level, string line) => lines.Add(line);
    }

    [Fact]
    public void AHugeGrenadeStockStartsARunWithWhatTheGameCanHold()
    {
        using var folder = new TemporaryFolder();
        var record = new MyData { IntArrayDict = new() { [SaveKeys.DetalicznyItems] = [int.MaxValue, .. new int[39]] } };
        File.WriteAllBytes(folder[MyDataCR.SciezkaDoXml.TrimStart('/')], SaveFormat.Encode(record));

        using var game = Headless.Start(SceneIndex.Play, new() { DataFolder = folder.Root });
        game.Until(() => game.Master.Player.Exists(), seconds: 1);
        Assert.Equal(SaveLimits.MostStock, HolderUtit_Baza.instance.IleTegoMam[UtilityId.Grenade]);
    }

    [Fact]
    public void KeysThatShareOneArrayInTheFileGetOneEachAndBuyingOneUnlocksNothing()
    {
        var record = new MyData { BoolArreyDict = new() { [SaveKeys.UnlockablesItems] = new bool[40], [SaveKeys.SingleUseIrems] = new bool[40] } };
        // The stored bytes are changed so that both keys refer to one array. If loading kept that,
        // setting a slot under one key would set it under the other.
        files.Stored[SavePath] = SaveMutations.ShareArray(SaveMutations.Unsealed(record), SaveKeys.SingleUseIrems, SaveKeys.UnlockablesItems);
        Restart();

        Load.LoadBoolArray(SaveKeys.SingleUseIrems)![SingleUseSlot.Nitro] = true;
        // The array is loaded again, not kept from the line before, so this relies on Load handing
        // out the very array that was just changed.
        Save.SaveBoolArray(SaveKeys.SingleUseIrems, Load.LoadBoolArray(SaveKeys.SingleUseIrems)!);
        Restart();
        Assert.Equal((true, false), (Load.LoadBoolArray(SaveKeys.SingleUseIrems)![1], Load.LoadBoolArray(SaveKeys.UnlockablesItems)![1]));
    }

    [Fact]
    public void ArraysThatAreNullInTheFileAreAbsentAndTheFirstRunInventoryStarts()
    {
        using var folder = new TemporaryFolder();
        var record = new MyData
        {
            IntDict = new() { [Coins] = 70 },
            IntArrayDict = new() { [SaveKeys.UpgrateItems] = [], [SaveKeys.EquipItems] = [] },
            BoolArreyDict = new() { [SaveKeys.UnlockablesItems] = [], [SaveKeys.SingleUseIrems] = [], [SaveKeys.AchivZdobyte] = [] },
        };
        byte[] stream = SaveMutations.Unsealed(record);
        // Each pass works on the bytes the last one returned, until all five arrays are null.
        foreach (string key in record.IntArrayDict.Keys.Concat(record.BoolArreyDict.Keys))
            stream = SaveMutations.NullValue(stream, key);

        File.WriteAllBytes(folder[MyDataCR.SciezkaDoXml.TrimStart('/')], stream);
        using var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder.Root });
        // The 70 coins show that the save was read and not discarded, so the starting equipment
        // below comes from the null arrays alone.
        Assert.Equal(70, Org.instance.TotalCoins);
        Assert.Equal([EquipSlot.EverydayLook, EquipSlot.YellowBee], Enumerable.Range(0, 40).Where(StoreManager.instance.IsEquipped));
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void AMissingFileIsRecoveredFromItsNewestGoodVersionAndNoSaveLosesIt(bool mainIsOdd, bool hasPrevious, bool hasComplete)
    {
        // Leaves 200 in the save and 100 in the backup. The save is then removed, so recovery
        // should give 200 from a complete unfinished file, or else 100; the two bytes 1, 2 stand
        // for one that was cut short.
        SaveCoins(100, 200);
        files.Stored[Unfinished] = hasComplete ? files.Stored[SavePath] : [1, 2];
        if (!hasPrevious)
            files.Stored.Remove(Previous);

        files.Stored.Remove(SavePath);
        if (mainIsOdd)
            files.Odd.Add(SavePath);

        Restart();
        int recovered = hasComplete ? 200 : 100;
        Assert.Equal(recovered, Load.LoadInt(Coins));
        // Two saves of another key would push the recovered balance out of the backup if it had
        // not been carried into the record.
        Save.SaveInt(SaveKeys.ScoreRek, 1);
        Save.SaveInt(SaveKeys.ScoreRek, 2);
        SaveCoins(300);
        Assert.Equal(mainIsOdd, files.Odd.Contains(SavePath + ".damaged1"));
        // The backup must hold the recovered balance, which shows that it went through each save
        // made since.
        Assert.Equal([300, recovered], new[] { SavePath, Previous }.Select(path => SaveFormat.Decode(files.Stored[path]).IntDict![Coins]));
    }

    [Theory]
    [InlineData(Previous)]
    [InlineData(Unfinished)]
    public void AnOddEntryBesideTheFileIsSetAsideAndSavingGoesOn(string odd)
    {
        SaveCoins(100);
        files.Stored.Remove(odd);
        files.Odd.Add(odd);
        SaveCoins(200, 300);
        Assert.All(outcomes, outcome => Assert.True(outcome.Written, outcome.Problem));
        // The name is built from the save's path, whichever of the two entries beside it was odd.
        Assert.Contains(SavePath + ".damaged1", files.Odd);
        Assert.Equal(300, SaveFormat.Decode(files.Stored[SavePath]).IntDict![Coins]);
    }

    [Fact]
    public void AFullDiskIsReportedKeepsTheOldFileAndSavingResumesWhenThereIsRoom()
    {
        SaveCoins(100, 200);
        // Ten bytes more than the files take now: too few for another save, while all that is
        // stored still fits.
        files.Capacity = files.Stored.Values.Sum(file => file.Length) + 10;
        outcomes.Clear();
        SaveCoins(300);
        Assert.Equal([false], outcomes.Select(outcome => outcome.Written));
        Assert.Contains("No space left", outcomes[0].Problem);

        files.Capacity = int.MaxValue;
        Save.SaveInt(Coins, 400);
        MyDataCR.instance.WaitForSaves();
        // One failure and one success, with no restart between them: the same store goes on once
        // there is room.
        Assert.Equal([false, true], outcomes.Select(outcome => outcome.Written));
        Restart();
        Assert.Equal(400, Load.LoadInt(Coins));
    }

    [Fact]
    public void AFinishedSaveOutlivesAPowerCut()
    {
        SaveCoins(100, 200);
        files.PowerCut();
        Restart();
        // It has to be 200: falling back on the 100 in the backup would mean that a finished save
        // was lost.
        Assert.Equal(200, Load.LoadInt(Coins));
    }

    [Fact]
    public void ErasingWhileASaveWaitsLeavesNothingOfIt()
    {
        SaveCoins(100);
        // Not waited for, so the erasure comes while this save may still be pending. Coins must
        // then read 0, the value of a missing key.
        Save.SaveInt(Coins, 200);
        Save.DeleteAll();
        Save.SaveBool(SaveKeys.Tut1, true);
        Restart();
        Assert.Equal((0, true), (Load.LoadInt(Coins), Load.LoadBool(SaveKeys.Tut1)));
        Assert.Equal([SavePath, Previous], files.Stored.Keys.Order());
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link loop")]
    public void OnTheDiskOnlyFilesAreOpenedAndTheBackupIsNeverLost(string kind)
    {
        using var folder = new TemporaryFolder();
        string save = folder["save"];
        var file = new GuardedFile<MyData>(save, SaveFormat.Decode, SaveFormat.Encode);
        file.Write(new MyData { Kroki = 1 });
        // The only good copy is now the backup, and odd entries take the places of both the save
        // and the unfinished file.
        File.Move(save, save + ".previous");
        foreach (string path in new[] { save, save + ".new" })
            MakeOdd(kind, path);

        Assert.Equal(1, file.Read()!.Kroki);
        Assert.True(file.Write(new MyData { Kroki = 2 }));
        Assert.True(file.Write(new MyData { Kroki = 3 }));
        // After writing 2 and 3 the backup must be 2. An odd entry moved into the backup's place
        // would have destroyed the only good copy.
        Assert.Equal((3, 2), (file.Read()!.Kroki, SaveFormat.Decode(File.ReadAllBytes(save + ".previous")).Kroki));
        // One name for each of the two odd entries; the second must not replace the first.
        Assert.Equal(["save.damaged1", "save.damaged2"], Directory.GetFileSystemEntries(folder.Root, "*.damaged*").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void OnTheDiskWhatAFullDiskLeftBehindDoesNotStopTheNextSave()
    {
        using var folder = new TemporaryFolder();
        var file = new GuardedFile<MyData>(folder["save"], SaveFormat.Decode, SaveFormat.Encode);
        Assert.True(file.Write(new MyData { Kroki = 1 }));
        File.WriteAllBytes(folder["save.new"], []);
        Assert.True(file.Write(new MyData { Kroki = 2 }));
        Assert.Equal(2, file.Read()!.Kroki);
    }

    private static void MakeOdd(string kind, string path)
    {
        switch (kind)
        {
            case "pipe":
                // The C function needs a zero byte at the end of the path. C# has no octal
                // literals, so the mode is parsed from text: 644 in base 8 is 420.
                Assert.Equal(0, MakeFifo([.. Encoding.UTF8.GetBytes(path), 0], Convert.ToUInt32("644", 8)));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Two links that point at each other, so following either never arrives at a file.
                // A link may be made before its target exists.
                File.CreateSymbolicLink(path, path + ".other");
                File.CreateSymbolicLink(path + ".other", path);
                break;
        }
    }

    private static string FloatsInJson(byte[] json)
    {
        string text = Encoding.UTF8.GetString(json);
        int start = text.IndexOf("\"floatDict\":", StringComparison.Ordinal) + "\"floatDict\":".Length;
        // Cuts at the first closing brace, which is enough because this dictionary holds plain
        // numbers and no nested objects.
        return text[start..(text.IndexOf('}', start) + 1)];
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(byte[] path, uint mode);

    private void SaveCoins(params int[] balances)
    {
        Restart();
        MemoryFiles.SaveAll(Coins, balances);
    }

    private void Restart() => files.StartStore(Folder);
}
