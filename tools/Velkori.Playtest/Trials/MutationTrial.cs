/*
 * Tests how the game recovers from spoiled saves, and sums the outcome for each kind of damage.
 * For each seed, Load writes a good record as the previous version and a spoiled one as the save,
 * then starts the game twice on that folder. FirstStart compares the coins and stores the progress
 * as text in Counts.Written, which the second start must reproduce. A background thread watches
 * loadStarted and ends the process when a start takes too long. Run prints the table and returns 0
 * only if no failure was counted.
 */
using System.Diagnostics;

namespace Velkori.Playtest;

/// <summary>
/// Starts the game, and then a run, on save after save that was spoiled in one of many ways, each beside a good previous version, and
/// counts what went wrong: crashes, hangs, logged errors, loads that took too much memory, and progress lost although it was kept.
/// Then it starts the game again on what the first start wrote, which must read it all back.
/// </summary>
internal static class MutationTrial
{
    /// <summary>
    /// This is 52,428,800 bytes, while the table divides by a million, so a row may show 52.0 and
    /// still be within the limit.
    /// </summary>
    private const long MostBytesALoad = 50 << 20;
    private const float MostSecondsToStart = 10;
    private const int HangSeconds = 120;

    /// <summary>
    /// GoodRecord fills these keys and Progress compares them. The coins, the level and the
    /// language are left out because both methods add them separately, with ranges of their own in
    /// GoodRecord.
    /// </summary>
    private static readonly string[] IntKeys =
    [
        SaveKeys.TotalCoinsExt, SaveKeys.ScoreRek, SaveKeys.DystansAchievedRek, SaveKeys.SendDataCount, SaveKeys.IlZabWrogow,
        SaveKeys.IleUratowLadies, SaveKeys.SmashedCars, SaveKeys.TNTbarrels, SaveKeys.AreStrikeCount, SaveKeys.NitroCount,
        SaveKeys.DUALKill, SaveKeys.GRENADEExp, SaveKeys.PINATA, SaveKeys.DONATS, SaveKeys.FaraonGold, SaveKeys.LAWNMOWERS,
        SaveKeys.HARVESTTIME, SaveKeys.PrivateJet, SaveKeys.GameFinishCount, SaveKeys.IloscOdpalen,
    ];

    private static readonly string[] BoolKeys =
    [
        SaveKeys.WylaczonySound, SaveKeys.WylMuze, SaveKeys.Tut1, SaveKeys.Tut2, SaveKeys.Tut3new, SaveKeys.CzyGrPieRaz,
        SaveKeys.PierwszyRazWybJ, SaveKeys.TrackingIOS, SaveKeys.JuzPytalem2, SaveKeys.BylFacebook, SaveKeys.BylTwiter, SaveKeys.BylYoutube,
    ];

    private static readonly string[] IntArrayKeys = [SaveKeys.UpgrateItems, SaveKeys.EquipItems, SaveKeys.DetalicznyItems];

    private static readonly string[] BoolArrayKeys = [SaveKeys.UnlockablesItems, SaveKeys.SingleUseIrems, SaveKeys.AchivZdobyte];

    /// <summary>
    /// A name that is not a member of Damage needs its own case in Spoiled; otherwise Enum.Parse
    /// throws there, outside the try of Load, and ends the whole trial.
    /// </summary>
    private static readonly string[] Kinds = [.. Enum.GetNames<Damage>(), "SharedReference", "NullMember", "ExtremeValues", "SharedArrays", "NearLimits"];

    /// <summary>
    /// Timestamp of the start in progress, shared with the watching thread and so accessed through
    /// Interlocked. Between loads it is long.MaxValue, which makes the elapsed time negative, so
    /// that idle time never counts as a hang.
    /// </summary>
    private static long loadStarted = long.MaxValue;

    public static int Run(int loads, int firstSeed)
    {
        var folder = Directory.CreateTempSubdirectory("velkori-");
        var counts = Kinds.ToDictionary(kind => kind, _ => new Counts());
        // As a background thread, its endless loop does not keep the process alive once Run is
        // done.
        new Thread(WatchForHangs) { IsBackground = true }.Start();
        for (int i = 0; i < loads; i++)
        {
            int seed = firstSeed + i;
            // The kind follows from the position and not from the seed, so a reported seed repeats
            // its load only where its distance from firstSeed gives the same remainder.
            string kind = Kinds[i % Kinds.Length];
            counts[kind].Add(Load(folder.FullName, seed, kind));
        }

        folder.Delete(recursive: true);
        Console.WriteLine("kind              loads  refused  crashes  hangs  errors  over 50 MB  lost  most MB  refused again  lost again");
        // Sum changes its first argument, so the total starts from a new Counts; starting from a
        // kind's own would spoil that row.
        foreach (var (kind, count) in counts.Append(new("all", counts.Values.Aggregate(new Counts(), Counts.Sum))))
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{kind,-16} {count.Loads,6} {count.Refused,8} {count.Crashes,8} {count.Hangs,6} {count.Errors,7} {count.Heavy,11} {count.Lost,5} {count.MostBytes / 1e6,8:F1} {count.RefusedAgain,14} {count.LostAgain,11}"));
        }

        var all = counts.Values.Aggregate(new Counts(), Counts.Sum);
        // Refused is not part of the sum, since refusing a spoiled save is a proper answer; only a
        // refusal at the second start fails the trial.
        return all.Crashes + all.Hangs + all.Errors + all.Heavy + all.Lost + all.RefusedAgain + all.LostAgain == 0 ? 0 : 1;
    }

    private static Counts Load(string folder, int seed, string kind)
    {
        // One generator serves the good record and then the damage, so an added or moved draw
        // changes what every seed produces.
        var random = new Random(seed);
        // Never 0, because an absent total also reads as 0 and a loss could then pass unnoticed.
        int coins = random.Next(1, 100_000);
        var good = GoodRecord(random, coins);
        // Copies that an earlier load set aside would otherwise stay beside the new save, with the
        // coins of another seed.
        foreach (string file in Directory.GetFileSystemEntries(folder))
            File.Delete(file);

        string save = folder + MyDataCR.SciezkaDoXml;
        File.WriteAllBytes(save + ".previous", SaveFormat.Encode(good));
        File.WriteAllBytes(save, Spoiled(good, kind, random));

        var result = new Counts { Loads = 1 };
        // Counts only what this thread allocates, whether or not it has been collected since.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Interlocked.Exchange(ref loadStarted, Stopwatch.GetTimestamp());
        try
        {
            using (var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder, Seed = seed }))
                result.Add(FirstStart(game, save, seed, kind, coins));

            result.MostBytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            allocated = GC.GetAllocatedBytesForCurrentThread();
            // The second start gets its own full time limit and its own memory count.
            Interlocked.Exchange(ref loadStarted, Stopwatch.GetTimestamp());
            string read = "";
            // The progress is taken in Prepare, within the start, so that later changes by the
            // game do not pass for a difference.
            using var again = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder, Seed = seed, Prepare = () => read = Progress(MyDataCR.MyDataKlas) });
            result.RefusedAgain = again.Warnings.Exists(IsRefusal) ? 1 : 0;
            result.LostAgain = read == result.Written ? 0 : 1;
            result.Errors += again.Errors.Count;
            again.Errors.Clear();
            if (result.RefusedAgain + result.LostAgain > 0)
                Console.WriteLine($"Seed {seed} ({kind}): the second start {(result.RefusedAgain > 0 ? "refused" : "read")} what the first wrote: {again.Warnings.Find(IsRefusal) ?? FirstDifference(result.Written, read)}");
        }
        catch (TimeoutException)
        {
            result.Hangs = 1;
            Console.WriteLine($"Seed {seed} ({kind}): the run did not start.");
        }
        catch (Exception exception)
        {
            result.Crashes = 1;
            Console.WriteLine($"Seed {seed} ({kind}): {exception}");
        }

        Interlocked.Exchange(ref loadStarted, long.MaxValue);
        // Measures the second start, or the first if that one threw, and keeps the larger: 30 MB
        // and then 20 MB give 30, not 50.
        result.MostBytes = Math.Max(result.MostBytes, GC.GetAllocatedBytesForCurrentThread() - allocated);
        result.Heavy = result.MostBytes > MostBytesALoad ? 1 : 0;
        return result;
    }

    private static Counts FirstStart(Headless game, string save, int seed, string kind, int coins)
    {
        bool refused = game.Warnings.Exists(line => line.Contains("is damaged", StringComparison.Ordinal));
        // Read before the run is loaded, to be compared below with what the file holds after it.
        int found = Org.instance.TotalCoins;
        Scenes.Load(SceneIndex.Play);
        game.Until(() => Master.instance.Exists() && Scenes.Current == SceneIndex.Play && game.Master.Player.Exists(), MostSecondsToStart);
        game.Wait(1);
        // The file is read next, so pending writes must have ended.
        MyDataCR.instance.WaitForSaves();

        int kept = MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(save)), SaveKeys.TotalCoins);
        // After a refusal the previous version must supply exactly the saved coins. Without one,
        // the spoiled file may rightly hold another number, so it only has to be in range and
        // kept: 16 found and 16 kept is fine, -1 found is a loss.
        bool lost = (refused && found != coins) || kept != found || found is < 0 or > SaveLimits.MostCount;
        if (lost)
            Console.WriteLine($"Seed {seed} ({kind}): {coins} were saved before, {found} were found, {kept} are kept.");

        // What the game holds when it closes, arrays changed in place included, is what the next start must read.
        MyDataCR.instance.SaveZmienne();
        MyDataCR.instance.WaitForSaves();
        var result = new Counts { Refused = refused ? 1 : 0, Lost = lost ? 1 : 0, Errors = game.Errors.Count, Written = Progress(MyDataCR.MyDataKlas) };
        game.Errors.Clear();
        return result;
    }

    /// <summary>
    /// Broader than the test in FirstStart: any warning that names the save file counts, as does
    /// one about something left out.
    /// </summary>
    private static bool IsRefusal(string warning) =>
        warning.Contains(MyDataCR.SciezkaDoXml.TrimStart('/'), StringComparison.Ordinal) || warning.Contains("left out", StringComparison.Ordinal);

    /// <summary>Every value of the game's own keys, a line each, as the game reads them: an absent int is 0, an absent bool false.</summary>
    private static string Progress(MyData data) => string.Join('\n', [
        .. IntKeys.Concat([SaveKeys.TotalCoins, SaveKeys.LewelAchieved, SaveKeys.WybranyJezyk]).Select(key => $"{key} {MyDataCR.GetSavedInt(data, key)}"),
        .. BoolKeys.Select(key => $"{key} {data.BoolDict?.GetValueOrDefault(key)}"),
        .. IntArrayKeys.Select(key => $"{key} {string.Join(',', data.IntArrayDict?.GetValueOrDefault(key) ?? [-1])}"),
        .. BoolArrayKeys.Select(key => $"{key} {string.Join(',', data.BoolArreyDict?.GetValueOrDefault(key)?.Select(flag => flag ? 1 : 0) ?? [-1])}"),
    ]);

    /// <summary>
    /// Progress writes the same keys in the same order each time, so lines pair up by position.
    /// When no pair differs, FirstOrDefault yields a pair of nulls, which the null test tells from
    /// a real one.
    /// </summary>
    private static string FirstDifference(string written, string read) =>
        written.Split('\n').Zip(read.Split('\n')).FirstOrDefault(pair => pair.First != pair.Second) is var (before, after) && before is not null
            ? $"{before} became {after}" : "it differs";

    private static byte[] Spoiled(MyData good, string kind, Random random)
    {
        byte[] stream = SaveMutations.Unsealed(good);
        switch (kind)
        {
            case "SharedReference":
                // A third of the draws mix int and bool arrays, so that a reference may cross
                // types; the other two thirds stay within one type.
                string[] keys = random.Next(3) == 0 ? [.. IntArrayKeys, .. BoolArrayKeys] : random.Next(2) == 0 ? IntArrayKeys : BoolArrayKeys;
                var (key, other) = (keys[random.Next(keys.Length)], keys[random.Next(keys.Length)]);
                return SaveMutations.ShareArray(stream, key, other);
            case "NullMember":
                // GetItems may draw a key twice, and Distinct keeps it from being nulled again.
                foreach (string array in random.GetItems([.. IntArrayKeys, .. BoolArrayKeys], random.Next(1, 7)).Distinct())
                    stream = SaveMutations.NullValue(stream, array);

                return stream;
            case "ExtremeValues":
                return Sealed(Extreme(good, random), random);
            case "SharedArrays":
                return LimitRecords.SharedArrays(good, random, IntArrayKeys, BoolArrayKeys);
            case "NearLimits":
                return LimitRecords.NearLimits(good, random);
            default:
                // A damaged sealed file is always refused; one from before there were seals has to be refused by its content.
                var damage = Enum.Parse<Damage>(kind);
                return random.Next(4) == 0 ? SaveMutations.Damage(SaveFormat.Encode(good), damage, random) : SaveMutations.Damage(stream, damage, random);
        }
    }

    private static byte[] Sealed(MyData data, Random random) => random.Next(2) == 0 ? SaveFormat.Encode(data) : SaveMutations.Unsealed(data);

    private static MyData GoodRecord(Random random, int coins)
    {
        var data = new MyData
        {
            IntDict = IntKeys.ToDictionary(key => key, _ => random.Next(500)),
            BoolDict = BoolKeys.ToDictionary(key => key, _ => random.Next(2) == 0),
            IntArrayDict = new()
            {
                [SaveKeys.UpgrateItems] = [.. Enumerable.Range(0, StoreManager.Slots).Select(_ => random.Next(UpgradeSlot.TopLevel + 1))],
                [SaveKeys.EquipItems] = [.. Enumerable.Range(0, StoreManager.Slots).Select(_ => random.Next(EquipState.Equipped))],
                [SaveKeys.DetalicznyItems] = [random.Next(30), .. new int[StoreManager.Slots - 1]],
            },
            BoolArreyDict = BoolArrayKeys.ToDictionary(key => key, _ => Enumerable.Range(0, StoreManager.Slots).Select(_ => random.Next(3) == 0).ToArray()),
        };
        data.IntDict[SaveKeys.TotalCoins] = coins;
        data.IntDict[SaveKeys.LewelAchieved] = random.Next(40);
        data.IntDict[SaveKeys.WybranyJezyk] = random.Next(Language.Count);
        // The bound of Next is exclusive, so the draw above equips nothing, and this slot becomes
        // the only equipped one.
        data.IntArrayDict[SaveKeys.EquipItems][EquipSlot.YellowBee] = EquipState.Equipped;
        return data;
    }

    private static MyData Extreme(MyData good, Random random)
    {
        int[] numbers = [int.MinValue, -1, int.MaxValue, 1 << 30, 16];
        float[] floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue, float.Epsilon];
        // Encoding and decoding gives a deep copy, so the good record keeps its values.
        var data = SaveFormat.Decode(SaveFormat.Encode(good));
        foreach (string key in random.GetItems([.. data.IntDict!.Keys], random.Next(1, 10)))
            data.IntDict[key] = random.GetItems(numbers, 1)[0];

        foreach (var array in data.IntArrayDict!.Values)
        {
            // The first slot is always overwritten, then one after every 1 to 7 steps.
            for (int i = 0; i < array.Length; i += random.Next(1, 8))
                array[i] = random.GetItems(numbers, 1)[0];
        }

        data.floatDict = floats.ToDictionary(value => value.ToString(System.Globalization.CultureInfo.InvariantCulture), value => value);
        string resized = random.GetItems(IntArrayKeys, 1)[0];
        // Replaces the whole array, extreme numbers included, with an empty or a very long one of
        // zeros.
        data.IntArrayDict[resized] = new int[random.Next(2) == 0 ? 0 : 100_000];
        // Puts a key of the int arrays among the bool arrays too, so one name occurs under two
        // types.
        if (random.Next(3) == 0)
            data.BoolArreyDict![SaveKeys.UpgrateItems] = new bool[StoreManager.Slots];

        // As large as a record may be: most pairs a dictionary, or arrays of most slots up to nearly the largest file.
        for (int i = random.Next(2) * 900; i > 0; i--)
            data.IntDict[FormattableString.Invariant($"Extra{i}")] = i;

        // Drawn apart from the extra ints above, so about a quarter of the records get both.
        for (int i = random.Next(2) * 120; i > 0; i--)
            data.IntArrayDict[FormattableString.Invariant($"Extra{i}")] = new int[SaveLimits.MostSlots];

        return data;
    }

    private static void WatchForHangs()
    {
        while (true)
        {
            Thread.Sleep(1000);
            // Checked once a second, so a hang shows up to about a second late. The stuck thread
            // cannot be made to return, so the process exits without printing the table.
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref loadStarted)).TotalSeconds > HangSeconds)
            {
                Console.WriteLine($"A load has not ended within {HangSeconds} s: counted as a hang, and the trial stops.");
                Environment.Exit(1);
            }
        }
    }

    /// <summary>
    /// Holds the result of one start or load as well as the sums over many, so both merge through
    /// Sum.
    /// </summary>
    private sealed class Counts
    {
        public int Loads;
        public int Refused;
        public int Crashes;
        public int Hangs;
        public int Errors;
        public int Heavy;
        public int Lost;
        public long MostBytes;
        public int RefusedAgain;
        public int LostAgain;

        /// <summary>The progress that the first start left; not summed.</summary>
        public string Written = "";

        public void Add(Counts other) => Sum(this, other);

        public static Counts Sum(Counts into, Counts other)
        {
            into.Loads += other.Loads;
            into.Refused += other.Refused;
            into.Crashes += other.Crashes;
            into.Hangs += other.Hangs;
            into.Errors += other.Errors;
            into.Heavy += other.Heavy;
            into.Lost += other.Lost;
            into.MostBytes = Math.Max(into.MostBytes, other.MostBytes);
            into.RefusedAgain += other.RefusedAgain;
            into.LostAgain += other.LostAgain;
            // The last one wins. Load relies on this: adding the result of FirstStart carries its
            // text over for the comparison with the second start.
            into.Written = other.Written;
            return into;
        }
    }
}
