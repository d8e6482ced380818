/*
 * Tests loading, saving, damage and erasing against MemoryFiles, where a test stages trouble by
 * editing the stored bytes or by making operations fail. Restart starts the store again over the
 * same files, as the next launch of the game would, and SaveCoins is a Restart followed by one
 * save for each balance. A Restart also empties complaints, so assertions on them cover only what
 * was logged since the last one. Log.Written is static, which is why Dispose takes the handler off
 * again.
 */
using System.Text;

namespace Velkori.Game.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    private const string Coins = SaveKeys.TotalCoins;

    private readonly MemoryFiles files = new();
    private readonly List<string> complaints = [];

    public SaveFileTests() => Log.Written += Record;

    /// <summary>
    /// Each is unreadable in its own way: no bytes, a file cut at 3000 bytes, zeros, text, a stream
    /// that names another class, and one that names MyData but holds only the field Kroki.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        [],
        Fixture("progress")[..3000],
        new byte[4096],
        "<?xml version=\"1.0\"?>"u8.ToArray(),
        new NrbfWriter("Game", "Other").Int("Kroki", 0).Finish(),
        new NrbfWriter("Game", nameof(MyData)).Int("Kroki", 0).Finish(),
    ];

    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
    }

    [Fact]
    public void FilesOfAnotherWriterLoad()
    {
        // Strict equivalence keeps absent and empty apart: the first file must give a record with
        // no dictionaries set, the second one with two empty dictionaries.
        Assert.Equivalent(new MyData(), SaveFormat.Decode(Fixture("empty")), strict: true);
        Assert.Equivalent(new MyData { IntDict = [], BoolDict = [] }, SaveFormat.Decode(Fixture("no-pairs")), strict: true);

        files.Stored[SavePath] = Fixture("progress");
        Restart();
        string[] numbers = [Coins, "LewelAchieved", "ScoreRek", "DystansAchievedRek", "WybranyJezyk", "SendDataCount"];
        Assert.Equal([12345, 7, 618, 431, 5, 12], numbers.Select(Load.LoadInt));
        Assert.Equal([true, true, true, false], new[] { "PierwszyRazWybJ", "CzyGrPieRaz", "Tut1", "WylMuze" }.Select(Load.LoadBool));
        // Six listed values and 34 zeros make 40 slots, so the array's length is checked along
        // with its contents.
        Assert.Equal([3, 0, 0, 0, 0, 2, .. new int[34]], Load.LoadIntArray("UpgrateItems")!);
        Assert.Equal([0, 1, 7], Enumerable.Range(0, 40).Where(i => Load.LoadBoolArray("AchivZdobyte")![i]));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("no-pairs")]
    [InlineData("progress")]
    public void BothFormatsKeepAllOfARecord(string fixture)
    {
        var record = SaveFormat.Decode(Fixture(fixture));
        byte[] json = CloudFormat.Encode(record);
        // The record goes to JSON and back, through the local format and back, then to JSON again.
        // A value lost anywhere after the first encoding makes the two byte arrays differ.
        Assert.Equal(json, CloudFormat.Encode(SaveFormat.Decode(SaveFormat.Encode(CloudFormat.Decode(json)!))));
    }

    /// <summary>
    /// Culture can leak into text: sv-SE may write the minus of -5 with a different character, and
    /// tr-TR changes the case of the letter i in its own way.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("pl-PL")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheCloudCopyIsTheSameJsonInEveryCulture(string culture) => Screenplay.InCulture(culture, () => Assert.Equal(
        """{"Kroki":0,"floatDict":null,"KupioneIntDict":null,"IntDict":{"TotalCoins":-5},"IntArrayDict":null,"""
        + "\"BoolDict\":{\"Tut1\":true},\"BoolArreyDict\":null,\"TimeSpanDict\":null}",
        Encoding.UTF8.GetString(CloudFormat.Encode(new() { IntDict = new() { [Coins] = -5 }, BoolDict = new() { ["Tut1"] = true } }))));

    [Fact]
    public void AnArrayChangedInPlaceReachesTheFileWithAnyOtherSave()
    {
        Restart();
        Save.SaveIntArray("Stock", [1, 2]);
        // The loaded array is changed with no save of its own. It reaches the file because saving
        // Other writes the whole record, with the array that the store holds.
        Load.LoadIntArray("Stock")![1] = 9;
        Save.SaveBool("Other", true);

        Restart();
        Assert.Equal([1, 9], Load.LoadIntArray("Stock")!);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("pl-PL")]
    [InlineData("tr-TR")]
    public void ValuesOfTheOlderStoreAreTakenOverUnlessTheyDoNotParse(string culture) => Screenplay.InCulture(culture, () =>
    {
        string older = Path.Combine(Folder, KeyValueStore.FileName);
        // "2#0#-1#" becomes [2, 0, 0]: each item ends with a #, and a negative count turns to
        // zero. "tRUE" shows that case does not matter. One bad item, as in "1#x#", drops the
        // whole array, and 1.5 is not taken as an int.
        files.Stored[older] = """
            { "TotalCoins": 1234, "Equip": "2#0#-1#", "Flags": "True#FALSE#", "Tut1": "tRUE", "Half": 1.5, "Maybe": "yes", "Torn": "1#x#" }
            """u8.ToArray();
        Restart();
        AssertTakenOver();
        Assert.Equal((0, false, null), (Load.LoadInt("Half"), Load.LoadBool("Maybe"), Load.LoadIntArray("Torn")));
        Assert.DoesNotContain("Maybe", MyDataCR.MyDataKlas.BoolDict!);

        MyDataCR.instance.SaveZmienne();
        // With the older file gone, the values can come only from the save itself, which shows
        // that they were really moved over.
        files.Stored.Remove(older);
        Restart();
        AssertTakenOver();

        static void AssertTakenOver()
        {
            Assert.Equal((1234, true), (Load.LoadInt(Coins), Load.LoadBool("Tut1")));
            Assert.Equal([2, 0, 0], Load.LoadIntArray("Equip")!);
            Assert.Equal([true, false], Load.LoadBoolArray("Flags")!);
        }
    });

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(byte[] damaged)
    {
        // Leaves 200 in the file and 100 in its previous version, so a fallback shows as 100.
        SaveCoins(100, 200);
        files.Stored[SavePath] = damaged;
        Restart();
        Assert.Equal(100, Load.LoadInt(Coins));
        Assert.Contains("set aside", Assert.Single(complaints));

        // Now neither copy can be read, and the balance falls to 0. The new damaged file has to
        // take the name .damaged2, because .damaged1 must keep the bytes of the first.
        files.Stored[SavePath] = files.Stored[SavePath + ".previous"] = [1];
        Restart();
        Assert.Equal(0, Load.LoadInt(Coins));
        Assert.Equal(damaged, files.Stored[SavePath + ".damaged1"]);
        Assert.Equal([1], files.Stored[SavePath + ".damaged2"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatMayNotBeReadIsLeftAsItIsAndNothingIsWrittenOverIt(bool hasPrevious)
    {
        SaveCoins(100, 200);
        if (!hasPrevious)
            files.Stored.Remove(SavePath + ".previous");

        files.Forbidden.Add(SavePath);
        // Comparing the whole store later catches a write, a rename and a removal alike.
        var before = files.Stored.ToDictionary();
        Restart();
        Assert.Equal(hasPrevious ? 100 : 0, Load.LoadInt(Coins));
        Assert.Equal(SaveStop.Unreadable, MyDataCR.instance.Stopped?.Why);
        Assert.Contains("denied", MyDataCR.instance.Stopped?.Reason);
        Assert.Contains(complaints, line => line.Contains("may not be read") && !line.Contains("set aside"));

        // Saving and erasing would both touch the files, so both are tried, and the wait lets any
        // queued write finish before the comparison.
        MemoryFiles.SaveAll(Coins, 300);
        Save.DeleteAll();
        MyDataCR.instance.WaitForSaves();
        Assert.Equal(before, files.Stored);
        Assert.Null(MyDataCR.instance.SetAsideAs);
    }

    /// <summary>
    /// A name is told only when something was damaged and no good version is left. With both copies
    /// damaged, the first name, .damaged1, is the one told.
    /// </summary>
    [Theory]
    [InlineData("damaged", "none", "Data1_G.XML.damaged1")]
    [InlineData("none", "damaged", "Data1_G.XML.damaged1")]
    [InlineData("damaged", "damaged", "Data1_G.XML.damaged1")]
    [InlineData("damaged", "good", null)]
    [InlineData("none", "good", null)]
    [InlineData("none", "none", null)]
    public void ProgressSetAsideWithNoGoodVersionLeftIsToldOnceByName(string main, string previous, string? told)
    {
        var heard = new List<string>();
        void Heard(string name) => heard.Add(name);
        MyDataCR.ProgressSetAside += Heard;
        try
        {
            Place(SavePath, main);
            Place(SavePath + ".previous", previous);
            Restart();
            // A save after the start must neither raise the event again nor change the name.
            MemoryFiles.SaveAll(Coins, 300);
            Assert.Equal(told, MyDataCR.instance.SetAsideAs);
            Assert.Equal(told is null ? [] : [told], heard);
            Assert.Null(MyDataCR.instance.Stopped);
            if (told is not null)
                Assert.True(files.Stored.ContainsKey(Path.Combine(Folder, told)));
        }
        finally
        {
            // The event is static, so a handler left on it would go on hearing the starts of later
            // tests.
            MyDataCR.ProgressSetAside -= Heard;
        }

        void Place(string path, string version)
        {
            if (version != "none")
                files.Stored[path] = version == "good" ? SaveFormat.Encode(new MyData { IntDict = new() { [Coins] = 5 } }) : [1, 2, 3];
        }
    }

    [Fact]
    public void OnTheDiskAnOversizedFileIsSetAsideToo()
    {
        using var folder = new TemporaryFolder();
        var file = new GuardedFile<MyData>(folder["save"], SaveFormat.Decode, SaveFormat.Encode);
        file.Write(new MyData { Kroki = 1 });
        file.Write(new MyData { Kroki = 2 });
        // Adds 5,242,880 zero bytes after a complete record, so the file's beginning is still good
        // and only its size and tail are wrong.
        File.AppendAllBytes(folder["save"], new byte[5 << 20]);

        Assert.Equal(1, file.Read()!.Kroki);
        file.Write(new MyData { Kroki = 3 });
        Assert.Equal(3, file.Read()!.Kroki);
        Assert.Equal(["save", "save.damaged1", "save.previous"], Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order());
    }

    // Without links, as on FAT, the old file is renamed to the previous version before the new one takes its name: a cut in between
    // leaves no file under the save's own name.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void WhicheverOperationFailsTheOldOrTheNewRecordIsLeftAndTheNextSaveWorks(bool startsDamaged, bool keepsFailing, bool refusesLinks)
    {
        files.RefusesLinks = refusesLinks;
        // Each round lets the failure strike one operation later, and the loop ends with the first
        // round that finishes before reaching it. By then every operation of the save has failed
        // once. With keepsFailing all later operations fail too, otherwise only the one.
        for (int failing = 0; ; failing++)
        {
            files.Stored.Clear();
            // Saving 100 twice puts it in both the file and its previous version, so the old
            // record survives when the file is damaged next.
            SaveCoins(100, 100);
            if (startsDamaged)
                files.Stored[SavePath] = [1];

            // The start's reads are left alone: with neither copy readable there is no old record to keep.
            int first = failing + ReadsOfAStart();
            (files.Operations, files.Fails) = (0, number => keepsFailing ? number >= first : number == first);
            SaveCoins(200);
            bool anyFailed = files.Operations > first;
            // The running game keeps the new balance in memory even when the write failed.
            Assert.Equal(200, Load.LoadInt(Coins));
            Assert.Equal(anyFailed, complaints.Exists(line => line.Contains("could not be written")));

            // A write whose new file was complete is not lost, wherever the renames after it stopped.
            bool complete = files.Stored.TryGetValue(SavePath + ".new", out byte[]? unfinished) && HoldsCoins(unfinished, 200);
            files.Fails = _ => false;
            Restart();
            // After a failure 100 is allowed only if no complete .new file was left. In all other
            // cases the restart must find 200.
            Assert.Contains(Load.LoadInt(Coins), anyFailed && !complete ? [100, 200] : new[] { 200 });
            // The damaged bytes must still exist under some name, whichever operation failed.
            Assert.Equal(startsDamaged, files.Stored.Values.Any(content => content is [1]));
            MemoryFiles.SaveAll(Coins, 300);
            Assert.Null(MyDataCR.instance.SaveProblem);
            if (!anyFailed)
                return;
        }
    }

    [Fact]
    public void NoMutatedFileStopsTheStoreAndNoneOfOursIsReadAltered()
    {
        // A fixed seed repeats the same mutations on each run, so a failure can be reproduced.
        var random = new Random(1);
        SaveCoins(100, 200);
        // Even rounds mutate the other writer's file, odd rounds the same record in our own
        // encoding.
        byte[][] sources = [Fixture("progress"), SaveFormat.Encode(SaveFormat.Decode(Fixture("progress")))];
        byte[] previous = files.Stored[SavePath + ".previous"];
        for (int i = 0; i < 3000; i++)
        {
            byte[] mutated = Mutate(sources[i % 2], random);
            files.Stored.Clear();
            (files.Stored[SavePath], files.Stored[SavePath + ".previous"]) = (mutated, previous);
            complaints.Clear();

            MyDataCR.instance.LoadZmienne();
            MyDataCR.instance.WaitForSaves();
            // A complaint means that the file was refused: the previous 100 is in use and the
            // mutated bytes are set aside. If one of ours is accepted, it must hold the unchanged
            // record, which can happen, as when Mutate draws the byte already there. The other
            // writer's file may be accepted with altered values.
            if (complaints.Count > 0)
                Assert.Equal((100, mutated), (Load.LoadInt(Coins), files.Stored[SavePath + ".damaged1"]));
            else if (i % 2 == 1)
                Assert.Equal(sources[1], SaveFormat.Encode(MyDataCR.MyDataKlas));

            // Whatever was accepted can be written again.
            Save.SaveInt(Coins, 300);
            MyDataCR.instance.WaitForSaves();
            Assert.Equal(300, SaveFormat.Decode(files.Stored[SavePath]).IntDict![Coins]);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ErasingLeavesNoCopy(bool fileExists)
    {
        // Stages every kind of copy: the older store's file, a damaged file that the restart in
        // SaveCoins sets aside, the save and its previous version. Erasing must leave a single
        // file with an empty record.
        files.Stored[Path.Combine(Folder, KeyValueStore.FileName)] = """{ "TotalCoins": 7 }"""u8.ToArray();
        files.Stored[SavePath] = [1];
        SaveCoins(100, 200);
        if (!fileExists)
            files.Stored.Remove(SavePath);

        Save.DeleteAll();
        Assert.Equivalent(new MyData(), SaveFormat.Decode(Assert.Single(files.Stored).Value), strict: true);
        Assert.Equal(0, Load.LoadInt(Coins));
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Shell", "Saves", name + ".bin"));

    private static byte[] Mutate(byte[] source, Random random)
    {
        // The last four positions are left out so that the four-byte overwrite ends inside the
        // source. The cases cut the file, drop a byte, write four bytes that read as int.MaxValue
        // in little-endian order, join on another piece of the file, or replace one byte.
        int at = random.Next(source.Length - 4);
        return random.Next(5) switch
        {
            0 => source[..at],
            1 => [.. source[..at], .. source[(at + 1)..]],
            2 => [.. source[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. source[(at + 4)..]],
            3 => [.. source[..at], .. source[random.Next(source.Length)..]],
            _ => [.. source[..at], (byte)random.Next(256), .. source[(at + 1)..]],
        };
    }

    private static bool HoldsCoins(byte[] file, int coins)
    {
        try
        {
            return MyDataCR.GetSavedInt(SaveFormat.Decode(file), Coins) == coins;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Measures by difference how many operations a read takes with the files as they now stand,
    /// since a damaged file can need more than a good one.
    /// </summary>
    private int ReadsOfAStart()
    {
        int before = files.Operations;
        new GuardedFile<MyData>(SavePath, SaveFormat.Decode, SaveFormat.Encode).Read();
        return files.Operations - before;
    }

    private void SaveCoins(params int[] balances)
    {
        Restart();
        MemoryFiles.SaveAll(Coins, balances);
    }

    private void Restart()
    {
        complaints.Clear();
        files.StartStore(Folder);
    }

    private void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Debug)
            complaints.Add(line);
    }
}
