/*
 * Plants whole, cut and junk records in a memory file system, under the save's own name, .previous
 * and numbered .damaged names, then starts the store and checks which coins it loads, which names
 * it tells and which copies remain. StartStore may run again over the same files, as a later
 * launch would. The constructor joins two store events into the one list told, before any start
 * can raise them. One test drives GuardedFile directly instead of the store.
 */
namespace Velkori.Game.Tests;

/// <summary>A save that another program changes as it is read, and the versions set aside: tried again, and only the newest few kept.</summary>
public sealed class SetAsideTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    private const string Previous = SavePath + ".previous";
    private const string Coins = SaveKeys.TotalCoins;

    private readonly MemoryFiles files = new();
    private readonly List<string> told = [];

    public SetAsideTests()
    {
        MyDataCR.DamagedSetAside += told.Add;
        MyDataCR.ProgressSetAside += told.Add;
    }

    public void Dispose()
    {
        Engine.Stop();
        // Delegates with the same target and method are equal, so this new told.Add removes the
        // one added in the constructor.
        MyDataCR.DamagedSetAside -= told.Add;
        MyDataCR.ProgressSetAside -= told.Add;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveReadInTheMiddleOfAnotherProgramsWriteIsReadAgainOnceItSettles(bool settles)
    {
        files.Stored[SavePath] = Record(300)[..100];
        files.Stored[Previous] = settles ? Record(200)[..100] : Record(200);
        int waits = 0;
        files.Waited = () =>
        {
            waits++;
            // In the settling case the first wait completes the save. Otherwise it grows by one
            // byte per wait (101, 102, ...) without becoming whole, so the store must give up
            // within 40 waits, load 200 from the previous version and set the save aside.
            files.Stored[SavePath] = settles ? Record(300) : Record(300)[..(100 + waits)];
            files.Stored[Previous] = Record(200);
        };

        files.StartStore(Folder);
        Assert.Equal(settles ? 300 : 200, Load.LoadInt(Coins));
        Assert.Equal(settles ? [] : ["Data1_G.XML.damaged1"], told);
        Assert.InRange(waits, 1, 40);
    }

    /// <summary>
    /// Going back from the newest, damaged4 is junk and damaged3 has no stored content, so damaged2
    /// with 7 coins is the first that reads. The junk save takes the number after the highest, 4 +
    /// 1 = 5, and damaged1 is trimmed.
    /// </summary>
    [Fact]
    public void BeforeStartingEmptyTheNewestSetAsideCopyThatReadsWholeIsTakenAndOnlyTheNewestFewAreKept()
    {
        files.Stored[SavePath + ".damaged1"] = Record(5);
        files.Stored[SavePath + ".damaged2"] = Record(7);
        files.Odd.Add(SavePath + ".damaged3");
        files.Stored[SavePath + ".damaged4"] = [1, 2, 3];
        files.Stored[SavePath] = [4, 5, 6];

        files.StartStore(Folder);
        Assert.Equal(7, Load.LoadInt(Coins));
        Assert.Equal(["Data1_G.XML.damaged5"], told);
        Assert.Equal(["damaged2", "damaged4", "damaged5"], SetAsideFiles());
        Assert.Contains(SavePath + ".damaged3", files.Odd);
    }

    [Fact]
    public void AHugeJunkSaveIsKeptAsideOnlyUntilANewerVersionIsSetAside()
    {
        // 5 << 20 is 5,242,880 zero bytes. One newer copy is enough to push it out, although small
        // copies are kept three deep in the next test.
        files.Stored[SavePath] = new byte[5 << 20];
        files.StartStore(Folder);
        Assert.Equal(["damaged1"], SetAsideFiles());

        files.Stored[SavePath] = [1, 2, 3];
        files.StartStore(Folder);
        Assert.Equal(["damaged2"], SetAsideFiles());
        Assert.Equal(["Data1_G.XML.damaged1", "Data1_G.XML.damaged2"], told);
    }

    /// <summary>
    /// The trim keeps the three newest, 5 to 7, and the newest whole copy, 2, however far back it
    /// stands. The older whole copy, 1, goes, even when it is planted again.
    /// </summary>
    [Fact]
    public void AWholeCopyBehindAnyNumberOfDamagedOnesIsPlayedAndNoTrimRemovesTheNewestWholeCopy()
    {
        files.Stored[SavePath + ".damaged1"] = Record(5);
        files.Stored[SavePath + ".damaged2"] = Record(6);
        for (int number = 3; number <= 6; number++)
            files.Stored[FormattableString.Invariant($"{SavePath}.damaged{number}")] = [1, 2, (byte)number];

        files.Stored[SavePath] = [4, 5, 6];
        files.StartStore(Folder);
        Assert.Equal(6, Load.LoadInt(Coins));
        Assert.Equal(["damaged2", "damaged5", "damaged6", "damaged7"], SetAsideFiles());

        // A good save reads no copy, but the trim still keeps the newest whole one.
        files.Stored[SavePath + ".damaged1"] = Record(5);
        files.StartStore(Folder);
        MemoryFiles.SaveAll(Coins, 8);
        Assert.Equal(["damaged2", "damaged5", "damaged6", "damaged7"], SetAsideFiles());
    }

    /// <summary>
    /// With 999999 taken there is no next number, so 999998 and 999999 become 1 and 2, and the junk
    /// saves of the two starts become 3 and 4. The names damaged07 and damaged1000000 are not
    /// numbers the store gives out, so they stay as they are and do not count towards the copies
    /// kept.
    /// </summary>
    [Fact]
    public void AtTheNumberCapTheCopiesAreNumberedAgainInTheirOrderAndNoneIsWrittenOver()
    {
        const string Foreign = SavePath + ".damaged1000000";
        files.Stored[SavePath + ".damaged999998"] = Record(1);
        files.Stored[SavePath + ".damaged999999"] = [9, 9, 9];
        files.Stored[SavePath + ".damaged07"] = [7];
        files.Stored[Foreign] = [8, 8, 8];
        for (int start = 0; start < 2; start++)
        {
            files.Stored[SavePath] = [(byte)start, 1];
            files.StartStore(Folder);
        }

        // The newest whole copy stays, as the first, behind the three newest.
        Assert.Equal(["damaged07", "damaged1", "damaged1000000", "damaged2", "damaged3", "damaged4"], SetAsideFiles());
        Assert.Equal(["090909", "0001", "0101", "080808", "07"], Contents("damaged2", "damaged3", "damaged4", "damaged1000000", "damaged07"));
        Assert.Equal(1, Load.LoadInt(Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveCopiedInPlaceInPiecesWithPausesIsReadOnceWhole(bool coarseStamps)
    {
        // A copy that pauses between pieces, on a file system whose stamps may miss a rewrite of the same length.
        byte[] whole = Record(300);
        // The extra 1 lets four pieces cover any remainder: 103 bytes give pieces of 26, and 4 *
        // 26 = 104.
        int piece = (whole.Length / 4) + 1, waits = 0;
        files.CoarseStamps = coarseStamps;
        files.Stored[SavePath] = coarseStamps ? [.. whole[..piece], .. new byte[whole.Length - piece]] : whole[..piece];
        files.Stored[Previous] = Record(200);
        files.Waited = () =>
        {
            // Two waits in three change nothing, so a file that looks still may yet grow. Pieces
            // arrive at waits 3, 6 and 9, and the store must hold out that long instead of falling
            // back on the 200 coins of the previous version.
            if (++waits % 3 != 0)
                return;

            int length = Math.Min(whole.Length, piece * ((waits / 3) + 1));
            files.Stored[SavePath] = coarseStamps ? [.. whole[..length], .. new byte[whole.Length - length]] : whole[..length];
        };

        files.StartStore(Folder);
        Assert.Equal(300, Load.LoadInt(Coins));
        Assert.Equal([], told);
        Assert.Equal([], SetAsideFiles());
    }

    [Fact]
    public void ACopyThatIsStillBeingWrittenWhenSetAsideIsTakenOnceWholeAndAnEmptyStartKeepsWhatItCannotRead()
    {
        files.Stored[SavePath] = Record(300)[..50];
        files.Stored[Previous] = Record(200);
        files.Forbidden.Add(Previous);
        Engine.Start(new EngineOptions(Folder, Seed: 1));
        Services.Provide<IFileSystem>(files);
        var file = new GuardedFile<MyData>(SavePath, SaveFormat.Decode, SaveFormat.Encode);
        Assert.Null(file.Read());
        Assert.Null(file.Mended());

        file.Write(new MyData());
        Assert.Null(file.Mended());
        // Completes the copy under the name the cut save was moved to. Mended hands it over once
        // and then returns null again.
        files.Stored[SavePath + ".damaged1"] = Record(300);
        Assert.Equal(300, MyDataCR.GetSavedInt(file.Mended()!, Coins));
        Assert.Null(file.Mended());

        file.Write(new MyData { IntDict = new() { [Coins] = 1 } });
        file.Write(new MyData { IntDict = new() { [Coins] = 2 } });
        // Two writes would otherwise leave the first of them as the previous version. This one
        // could not be read, so it must keep its bytes.
        Assert.Equal(Record(200), files.Stored[Previous]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APreviousVersionThatAnotherProgramWroteSinceIsSetAsideNotWrittenOver(bool refusesLinks)
    {
        files.RefusesLinks = refusesLinks;
        files.StartStore(Folder);
        MemoryFiles.SaveAll(Coins, 1, 2);
        // The save now holds 2, and 4321 takes the place of the 1 the store left here. Saving 3
        // must first move 4321 to damaged1, and only then may 2 become the previous version.
        files.Stored[Previous] = Record(4321);
        MemoryFiles.SaveAll(Coins, 3);
        Assert.Equal(2, MyDataCR.GetSavedInt(SaveFormat.Decode(files.Stored[Previous]), Coins));

        // What this copy left there itself goes on being replaced.
        MemoryFiles.SaveAll(Coins, 4);
        Assert.Equal(3, MyDataCR.GetSavedInt(SaveFormat.Decode(files.Stored[Previous]), Coins));
        Assert.Equal(["damaged1"], SetAsideFiles());
        Assert.Equal(Record(4321), files.Stored[SavePath + ".damaged1"]);
    }

    /// <summary>
    /// Tests compare a new Record with stored bytes, so Encode has to give the same bytes for the
    /// same data.
    /// </summary>
    private static byte[] Record(int coins) => SaveFormat.Encode(new MyData { IntDict = new() { [Coins] = coins } });

    private string[] Contents(params string[] names) => [.. names.Select(name => Convert.ToHexString(files.Stored[$"{SavePath}.{name}"]))];

    /// <summary>
    /// Sorted as text, not by number, so damaged1000000 comes between damaged1 and damaged2.
    /// Entries in files.Odd are not listed.
    /// </summary>
    private string[] SetAsideFiles() =>
        [.. files.Stored.Keys.Where(path => path.StartsWith(SavePath + ".damaged", StringComparison.Ordinal)).Select(path => path[(SavePath.Length + 1)..]).Order()];
}
