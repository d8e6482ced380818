/*
 * Runs headless games over one shared MemoryFiles, with records built to lie at or past what
 * SaveLimits and SaveFormat allow. Start hands the files to the game and collects the outcome of
 * each write, so a test can see whether a save landed. A second Start over the same files then
 * shows what the next launch reads. Record and Faulty build the records in code, and Fixture
 * encodes those that must still load.
 */
namespace Velkori.Game.Tests;

/// <summary>Saves at the edge of what a read takes: whatever the game writes, its next start must read again.</summary>
public sealed class SaveLimitTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    private const int Coins = 4321;
    private const int District = 6;

    private readonly MemoryFiles files = new();
    private readonly List<WriteOutcome> outcomes = [];

    public static TheoryData<string> Fixtures => ["1,000 keys sharing one array", "long keys just under the largest file", "most pairs"];

    /// <summary>Records that a read would refuse, or give back with pairs, keys or slots lost.</summary>
    public static TheoryData<string> Unreadable =>
        ["too many pairs", "too many slots", "too large", "1,000 pairs", "900 arrays of 1,000 slots", "two keys apart by a lone surrogate"];

    public void Dispose() => Engine.Stop();

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void WhatAStartReadsIsSavedSoThatTheNextStartReadsItToo(string fixture)
    {
        files.Stored[SavePath] = Fixture(fixture);
        using (var game = Start())
        {
            Assert.Equal(Coins, Org.instance.TotalCoins);
            // Two saves, so that the file and its previous version both come from the game and not
            // from the fixture.
            MemoryFiles.SaveAll(SaveKeys.TotalCoins, Coins + 1, Coins + 2);
            Assert.All(outcomes, outcome => Assert.True(outcome.Written, outcome.Problem));
        }

        Assert.All(files.Stored.Values, file => Assert.InRange(file.Length, 1, SaveFormat.MostBytes));
        using var again = Start();
        Assert.DoesNotContain(again.Warnings, line => line.Contains("damaged", StringComparison.Ordinal) || line.Contains("left out", StringComparison.Ordinal));
        // The test never saves the district itself, so its value shows that the rest of the record
        // came through as well.
        Assert.Equal((Coins + 2, District), (Org.instance.TotalCoins, Org.instance.LewelAchieved));
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void ARecordThatANextStartWouldRefuseIsNotWrittenAndTheFailureIsTold(string fault)
    {
        using var game = Start();
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, Coins);
        byte[] good = files.Stored[SavePath];
        // Drops the outcome of the good save, so the single false below belongs to the faulty
        // record.
        outcomes.Clear();

        // Puts the record straight into the running store, past the checks that loading a file
        // would make.
        MyDataCR.MyDataKlas = Faulty(fault);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, Coins + 1);
        Assert.Equal([false], outcomes.Select(outcome => outcome.Written));
        Assert.NotEqual("", MyDataCR.instance.SaveProblem);
        Assert.Equal(good, files.Stored[SavePath]);
    }

    /// <summary>
    /// Any name not listed gives the two keys with lone surrogates. They differ as strings, but
    /// UTF-8 cannot hold a lone surrogate and .NET writes the same replacement character for both,
    /// so one pair would be lost.
    /// </summary>
    internal static MyData Faulty(string fault) => fault switch
    {
        "too many pairs" => Record(intKeys: SaveLimits.MostPairs + 1),
        "too many slots" => new MyData { IntArrayDict = new() { [SaveKeys.DetalicznyItems] = new int[SaveLimits.MostSlots + 1] } },
        "too large" => Record(kupione: SaveLimits.MostPairs, keyLength: 1100),
        "1,000 pairs" => Record(intKeys: SaveLimits.MostPairs),

        // Some 900 KB in the file, but five times what the cloud copy may take.
        "900 arrays of 1,000 slots" => new MyData
        {
            IntDict = Record().IntDict,
            BoolArreyDict = Enumerable.Range(0, 900).ToDictionary(i => Key("Flags", i, 8), _ => new bool[SaveLimits.MostSlots]),
        },
        _ => new MyData { IntDict = new() { [SaveKeys.TotalCoins] = Coins, ["Odd\uD800"] = 1, ["Odd\uDC00"] = 2 } },
    };

    [Fact]
    public void ACountThatPlayTakesPastWhatAReadKeepsIsSavedAsThatMost()
    {
        int held;
        using (var game = Start(SceneIndex.Play, () =>
        {
            Save.SaveInt(SaveKeys.PrivateJet, SaveLimits.MostCount);
            // Turns on the jet's slot alone, with its count already at the most that a read keeps.
            Save.SaveBoolArray(SaveKeys.SingleUseIrems, [.. Enumerable.Range(0, StoreManager.Slots).Select(slot => slot == SingleUseSlot.Jet)]);
        }))
        {
            game.Until(() => game.Master.Player.Exists(), seconds: 1);
            MyDataCR.instance.WaitForSaves();
            held = Load.LoadInt(SaveKeys.PrivateJet);
        }

        using var again = Start();
        // Checks two things at once: the count held after play is exactly MostCount, and the next
        // start reads that same count.
        Assert.Equal((SaveLimits.MostCount, held), (held, Load.LoadInt(SaveKeys.PrivateJet)));
    }

    [Fact]
    public void TheRoomThatARecordIsGivenHoldsEitherFormAndTheGameNeedsNoMoreThanItsHeadroom()
    {
        // The second record is chosen for long or awkward text: characters that JSON or XML
        // escapes, letters outside ASCII, a surrogate pair, an empty array and extreme numbers,
        // such as int.MinValue with its 11 characters.
        MyData[] records =
        [
            new(),
            new()
            {
                Kroki = -1,
                floatDict = new() { ["f<"] = -1.17549435E-38f, ["g"] = float.MaxValue },
                KupioneIntDict = new() { ["\u0001\"'&+`"] = int.MinValue },
                IntDict = new() { ["Łódź 東京"] = -1_000_000_000, ["\uD83D\uDE00"] = int.MaxValue },
                IntArrayDict = new() { ["a"] = [int.MinValue, -1, 0], ["b"] = [] },
                BoolDict = new() { ["\n"] = false },
                BoolArreyDict = new() { ["c"] = new bool[SaveLimits.MostSlots] },
                TimeSpanDict = new() { ["t"] = TimeSpan.MinValue, ["u"] = TimeSpan.MaxValue },
            },
        ];
        foreach (var record in records)
        {
            var (local, cloud) = RecordFit.Bytes(record);
            // RecordFit.Bytes gives a room for each format, and the real encoding may be smaller
            // but never larger.
            Assert.InRange(SaveFormat.Encode(record).Length, 1, local);
            Assert.InRange(CloudFormat.Encode(record).Length, 1, cloud);
        }

        using var game = Headless.Run();
        game.Wait(1);
        var (ours, oursInCloud) = RecordFit.Bytes(MyDataCR.MyDataKlas);
        // The game's own record may take at most a quarter of the headroom above FrameBytes, so
        // keys added to the game later can make this fail.
        Assert.InRange(Math.Max(ours, oursInCloud), RecordFit.FrameBytes, RecordFit.FrameBytes + (RecordFit.Headroom / 4));
    }

    private static byte[] Fixture(string name)
    {
        switch (name)
        {
            case "most pairs":
                // Record counts its two progress keys in intKeys, so this gives exactly MostPairs
                // ints.
                return SaveFormat.Encode(Record(intKeys: SaveLimits.MostPairs));
            case "long keys just under the largest file":
                // The game adds a few kilobytes of its own keys to it at the first save.
                var record = Record(kupione: SaveLimits.MostPairs, keyLength: 1000);
                // Fills the file to about 8 bytes under the limit by swapping the last
                // 1000-character key for a longer one. With 500 bytes of room the new key has 1492
                // characters, one byte each. The 16 bytes allowed below leave play for length
                // prefixes that grow.
                int room = SaveFormat.MostBytes - SaveFormat.Encode(record).Length;
                record.KupioneIntDict!.Remove(record.KupioneIntDict.Keys.Last());
                record.KupioneIntDict[new string('k', 1000 + room - 8)] = 1;
                byte[] file = SaveFormat.Encode(record);
                Assert.InRange(file.Length, SaveFormat.MostBytes - 16, SaveFormat.MostBytes);
                return file;
            default:
                string[] keys = [.. Enumerable.Range(0, 1000).Select(i => FormattableString.Invariant($"Shared{i}"))];
                var shared = Record();
                // Only the first key has 1000 slots, and ShareArray then makes the other 999 refer
                // to its array. The stream stays within 64 KB, though a million ints written out
                // would take about 4 MB.
                shared.IntArrayDict = keys.ToDictionary(key => key, key => key == keys[0] ? new int[1000] : []);
                byte[] stream = SaveMutations.ShareArray(SaveMutations.Unsealed(shared), keys[1..], keys[0]);
                Assert.InRange(stream.Length, 1, 64 << 10);
                Assert.Equal(1000, SaveFormat.Decode(stream).IntArrayDict![keys[0]].Length);
                return stream;
        }
    }

    /// <summary>Progress, and as many more pairs as asked for: ints, or ints of the dictionary that the game never uses.</summary>
    internal static MyData Record(int intKeys = 2, int kupione = 0, int keyLength = 8) => new()
    {
        IntDict = new Dictionary<string, int> { [SaveKeys.TotalCoins] = Coins, [SaveKeys.LewelAchieved] = District }
            .Concat(Enumerable.Range(0, intKeys - 2).Select(i => KeyValuePair.Create(Key("Int", i, keyLength), i)))
            .ToDictionary(),
        KupioneIntDict = kupione == 0 ? null : Enumerable.Range(0, kupione).ToDictionary(i => Key("Kupione", i, keyLength)),
    };

    /// <summary>
    /// The number stands before the padding, so keys with one prefix stay distinct: "Int" and 7 at
    /// length 8 give "Int7xxxx". PadRight never shortens, so a longer key keeps its length.
    /// </summary>
    private static string Key(string prefix, int number, int length) => FormattableString.Invariant($"{prefix}{number}").PadRight(length, 'x');

    private Headless Start(int scene = SceneIndex.Menu, Action? prepare = null) => Headless.Start(scene, new()
    {
        DataFolder = Folder,
        Prepare = prepare,
        Provide = () =>
        {
            Services.Provide<IFileSystem>(files);
            MyDataCR.SaveFinished += outcomes.Add;
        },
    });
}
