/*
 * Checks how progress moves between local saves and a snapshot kept as a file in a folder that
 * several installations share. Start runs a headless game in the menu and waits past the sign-ins,
 * by which time uploads are either allowed or held back. The tests play installations one after
 * another, with home as the data folder of one that has to be started again. They then look at the
 * snapshot file, the loaded progress, UploadsAllowed and the warnings.
 */
using System.Text;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class CloudCopyTests : IDisposable
{
    /// <summary>
    /// Snapshot files hold this line before the JSON, so the tests put it in front of the data they
    /// write and cut it off before decoding.
    /// </summary>
    private const string Header = "The description of the data\n";

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so both folders start afresh for
    /// every row of a theory.
    /// </summary>
    private readonly TemporaryFolder cloud = new();
    private readonly TemporaryFolder home = new();

    private string SnapshotPath => cloud[MyDataCR.SnapshotName + ".snapshot"];

    /// <summary>
    /// False while a choice between the two copies is open, and after a snapshot that failed to
    /// open.
    /// </summary>
    private static bool UploadsAllowed => MyDataCR.instance.GoogleCloudWriteAllowed;

    public void Dispose()
    {
        cloud.Dispose();
        home.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondInstallationIsOfferedTheRunOfTheFirst(bool takesIt)
    {
        using (var first = Start())
        {
            FinishRun(first, coins: 400);
            first.Wait(1);
            Assert.Empty(first.Warnings);
        }

        string uploaded = File.ReadAllText(SnapshotPath);
        using var second = Start(dataFolder: home.Root);
        // The choice has to show both copies at once: 400 coins from the cloud and 0 from this
        // installation.
        second.Until(() => Shows(second, "TOTAL COINS: 400\n DISTRICT: 0") && Shows(second, "TOTAL COINS: 0\n DISTRICT: 0"), seconds: 2);
        if (takesIt)
            Click<btnCloud>(second);
        else
            Click<btnLocal>(second);

        second.Wait(1);
        Assert.Equal((takesIt ? 400 : 0, true), (Org.instance.TotalCoins, UploadsAllowed));

        // The new run adds to whichever copy was chosen, 400 + 60 = 460 or 0 + 60 = 60, and the
        // upload carries that total without a new question.
        FinishRun(second, coins: 60);
        second.Wait(2);
        Assert.Empty(second.All<WinCloud>());
        Assert.Equal(takesIt ? 460 : 60, Load.LoadInt(SaveKeys.TotalCoins));
        Assert.Contains(takesIt ? "\"TotalCoins\":460" : "\"TotalCoins\":60", File.ReadAllText(SnapshotPath));
    }

    [Fact]
    public void KeepingTheLocalCopyWinsOverACloudCopyWithMoreUploadsAndIsNotAskedAgain()
    {
        // The first installation uploads three times with little progress.
        using (var first = Start(() => Save.SaveInt(SaveKeys.TotalCoins, 10)))
        {
            for (int upload = 0; upload < 3; upload++)
                MyDataCR.instance.SendDataToCloud();

            first.Wait(0.5f);
        }

        // The second has gone further, and its player keeps it; the choice holds at the next start, before any upload.
        using (var second = Start(() => Save.SaveInt(SaveKeys.LewelAchieved, 4), home.Root))
        {
            Click<btnLocal>(second);
            second.Wait(0.5f);
        }

        using (var again = Start(dataFolder: home.Root))
        {
            again.Wait(1);
            Assert.Empty(again.All<WinCloud>());
            Assert.True(UploadsAllowed);
            FinishRun(again, coins: 60);
            again.Wait(2);
        }

        // This local variable hides the folder field within the method, and Count reads the
        // decoded record.
        var cloud = CloudFormat.Decode(Encoding.UTF8.GetBytes(File.ReadAllText(SnapshotPath)[Header.Length..]))!;
        // Coins and districts are the second installation's own, without the 10 coins of the
        // first. The count is 4 because the cloud's three uploads are carried on; counting from
        // the second's own number would leave it behind the copy that was turned down.
        Assert.Equal((60, 4, 4), (Count(SaveKeys.TotalCoins), Count(SaveKeys.LewelAchieved), Count(SaveKeys.SendDataCount)));
        using (var after = Start(dataFolder: home.Root))
        {
            after.Wait(1);
            Assert.Equal((0, true), (after.All<WinCloud>().Count, UploadsAllowed));
        }

        // Now it is the first installation that is behind, and is asked.
        using var firstAgain = Start();
        firstAgain.Until(() => firstAgain.All<WinCloud>().Count == 1, seconds: 2);
        Assert.False(UploadsAllowed);

        int Count(string key) => MyDataCR.GetSavedInt(cloud, key);
    }

    /// <summary>
    /// The local copy stands at 3 uploads and 2 districts. A fourth upload or a third district puts
    /// the cloud ahead even with the other number missing; equal numbers do not, whatever the
    /// coins.
    /// </summary>
    [Theory]
    [InlineData("""{"SendDataCount":4}""", true)]
    [InlineData("""{"LewelAchieved":3}""", true)]
    [InlineData("""{"SendDataCount":3,"LewelAchieved":2,"TotalCoins":9999}""", false)]
    public void OnlyMoreUploadsOrMoreDistrictsPutTheCloudAhead(string numbers, bool ahead)
    {
        File.WriteAllText(SnapshotPath, $$"""{{Header}}{"IntDict":{{numbers}}}""");
        using var game = Start(() =>
        {
            Save.SaveInt(SaveKeys.SendDataCount, 3);
            Save.SaveInt(SaveKeys.LewelAchieved, 2);
        });
        game.Wait(1);
        Assert.Equal((!ahead, ahead), (UploadsAllowed, game.All<WinCloud>().Count == 1));
    }

    /// <summary>
    /// The first two rows reach 1001 pairs in one dictionary, since LewelAchieved adds one to the
    /// 1000 extra integers, and are refused for it. The third has 300 pairs of long arrays: a large
    /// record that must be taken and must still load afterwards.
    /// </summary>
    [Theory]
    [InlineData("IntDict", 1000, "1", false)]
    [InlineData("BoolDict", 1001, "true", false)]
    [InlineData("IntArrayDict", 300, "ints", true)]
    public void ACloudCopyIsHeldToWhatALoadTakesAndOnlyOneThatReadsBackIsTaken(string dictionary, int pairs, string value, bool taken)
    {
        string array = $"[{string.Join(',', new int[SaveLimits.MostSlots])}]";
        string extra = string.Join(',', Enumerable.Range(0, pairs).Select(i => FormattableString.Invariant($"\"Extra{i}\":{(value == "ints" ? array : value)}")));
        // With three dollar signs a hole needs three braces, and the outer brace of a longer run
        // is JSON text: the four before extra are one literal brace and the start of the hole.
        File.WriteAllText(SnapshotPath, Header + (dictionary == "IntDict"
            ? $$$"""{"IntDict":{"LewelAchieved":5,{{{extra}}}}}"""
            : $$$"""{"IntDict":{"LewelAchieved":5},"{{{dictionary}}}":{{{{extra}}}}}"""));
        using (var game = Start(() => Save.SaveInt(SaveKeys.TotalCoins, 77), home.Root))
        {
            game.Wait(1);
            Assert.Equal(taken, game.All<WinCloud>().Count == 1);
            if (!taken)
            {
                Assert.Contains(game.Warnings, line => line.Contains("Snapshot decode failed") && line.Contains("pairs"));
                return;
            }

            Click<btnCloud>(game);
            game.Wait(1);
        }

        // Starting again from home shows that the record was saved in a form the loader takes.
        // Coins are 0 and not 77 because the cloud copy has no TotalCoins and replaces the local
        // record instead of being merged into it.
        using var again = Start(dataFolder: home.Root);
        Assert.DoesNotContain(again.Warnings, line => line.Contains("damaged"));
        Assert.Equal((5, 0, true), (Org.instance.LewelAchieved, Org.instance.TotalCoins, UploadsAllowed));
    }

    [Theory]
    [MemberData(nameof(SaveLimitTests.Unreadable), MemberType = typeof(SaveLimitTests))]
    public void AnUploadThatTheNextReadWouldRefuseIsNotSent(string fault)
    {
        using var game = Start();
        // Put in place after Start, so that the upload meets the fault and not the load.
        MyDataCR.MyDataKlas = SaveLimitTests.Faulty(fault);
        MyDataCR.instance.SendDataToCloud();
        game.Wait(0.5f);
        Assert.Contains(game.Warnings, line => line.StartsWith("[CloudSave] Upload skipped", StringComparison.Ordinal));
        // The count must stay at 0 as well: it helps decide which copy is ahead, so an upload that
        // was not sent must not raise it.
        Assert.Equal((false, 0), (File.Exists(SnapshotPath), Load.LoadInt(SaveKeys.SendDataCount)));
    }

    /// <summary>
    /// The padding is spaces, which JSON permits after a value, so in the last two rows only the
    /// size is wrong: 2 &lt;&lt; 20 (2 MiB) still opens but is refused at decoding, while 5
    /// &lt;&lt; 20 (5 MiB) already fails to open.
    /// </summary>
    [Theory]
    [InlineData("", 0, "Existing snapshot returned empty data")]
    [InlineData(Header, 0, "Existing snapshot returned empty data")]
    [InlineData(Header + """{"IntDict":{"TotalCo""", 0, "Snapshot decode failed")]
    [InlineData("\0\u00FF\0", 0, "Snapshot decode failed")]
    [InlineData(Header + """{"IntDict":[1]}""", 0, "Snapshot decode failed")]
    [InlineData(Header + """{"IntDict":{"TotalCoins":1e99}}""", 0, "Snapshot decode failed")]
    [InlineData(Header + "null", 0, "no usable progress dictionary")]
    [InlineData(Header + """{"intdict":{}}""", 0, "no usable progress dictionary")]
    [InlineData(Header + """{"IntDict":{}}""", 2 << 20, "Snapshot decode failed")]
    [InlineData(Header + """{"IntDict":{}}""", 5 << 20, "Snapshot load-open failed: InternalError")]
    public void ABadSnapshotBlocksUploadsAndTouchesNothing(string content, int padding, string warning)
    {
        byte[] bytes = Encoding.Latin1.GetBytes(content + new string(' ', padding));
        File.WriteAllBytes(SnapshotPath, bytes);
        using var game = Start(() => Save.SaveInt(SaveKeys.TotalCoins, 77));
        MyDataCR.instance.SendDataToCloud();
        game.Wait(1);

        Assert.Contains(game.Warnings, line => line.Contains(warning));
        Assert.Equal((77, 0), (Load.LoadInt(SaveKeys.TotalCoins), Load.LoadInt(SaveKeys.SendDataCount)));
        Assert.True(bytes.AsSpan().SequenceEqual(File.ReadAllBytes(SnapshotPath)));
    }

    [Fact]
    public void AMissingFolderBlocksUploadsAndOneThatCannotBeWrittenOnlyWarns()
    {
        using (var game = Start(snapshotFolder: cloud["away"]))
        {
            Assert.Contains("[CloudSave] Snapshot load-open failed: InternalError", game.Warnings);
            Assert.False(UploadsAllowed || Directory.Exists(cloud["away"]));
        }

        using (var game = Start())
        {
            // Swapped in after the sign-in, so the load has already succeeded and the write is
            // what fails; uploads stay allowed.
            Services.Provide<IFileSystem>(new MemoryFiles { Fails = _ => true });
            MyDataCR.instance.SendDataToCloud();
            game.Wait(0.5f);
            Assert.Contains("[CloudSave] Snapshot write failed: InternalError", game.Warnings);
            Assert.True(UploadsAllowed);
        }
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("/tmp/escape")]
    [InlineData("..\\escape")]
    [InlineData("")]
    public void ANameCannotLeaveTheFolder(string name)
    {
        using var game = Start();
        SavedGameStatus? answer = null;
        Services.Get<ISavedGames>().Commit(new Snapshot(name, ""), "Description", [1], status => answer = status);
        // The answer must not come from inside Commit, even for a name that is refused; it arrives
        // as the game runs on.
        Assert.Null(answer);
        game.Until(() => answer == SavedGameStatus.BadInputError, seconds: 1);
    }

    [Fact]
    public void AChoiceThatIsDueInARunOpensWithTheNextMenuAndShortArraysArePadded()
    {
        const string record = """{"IntDict":{"LewelAchieved":3},"IntArrayDict":{"UpgrateItems":[2],"EquipItems":null}}""";
        File.WriteAllText(SnapshotPath, Header + record);
        using var game = Start();
        // The run starts before the choice is answered, so the window has to wait until Koniec
        // ends the run.
        Scenes.Load(SceneIndex.Play);
        game.Wait(1);
        game.Master.Koniec();
        Click<btnCloud>(game);
        game.Step(2);

        // The one stored value stays first and 39 zeros fill the array up to 40. The null
        // EquipItems must likewise end as a usable set, with the yellow bee equipped.
        Assert.Equal([2, .. new int[39]], StoreManager.instance.UpgrateItems);
        Assert.True(StoreManager.instance.IsEquipped(EquipSlot.YellowBee));
    }

    [Fact]
    public void ErasedProgressDoesNotComeBackFromTheCloud()
    {
        using (var game = Start(() => Save.SaveInt(SaveKeys.LewelAchieved, 9), home.Root))
        {
            Org.instance.SetupLenguage(Language.German);
            MyDataCR.instance.SendDataToCloud();
            // Gives the upload time to land, so that the cloud holds 9 districts when the local
            // progress is erased.
            game.Wait(0.5f);
            Org.instance.DataDelate();
            game.Wait(0.5f);
        }

        using var again = Start(dataFolder: home.Root);
        // The language outlives the erasure, and uploads being allowed shows that the old progress
        // is not waiting behind a question.
        Assert.Equal((0, Language.German, true), (Org.instance.LewelAchieved, Org.instance.WybranyJezyk, UploadsAllowed));
    }

    /// <summary>Starts in the menu, and returns when both sign-ins have had their judgement.</summary>
    private Headless Start(Action? prepare = null, string? dataFolder = null, string? snapshotFolder = null)
    {
        var options = new HeadlessOptions { DataFolder = dataFolder, SnapshotFolder = snapshotFolder ?? cloud.Root };
        // Joined delegates run in order, so prepare comes after Returning; a null prepare leaves
        // Returning alone.
        var game = Headless.Start(SceneIndex.Menu, options with { Prepare = Returning + prepare });
        game.Wait(0.55f);
        return game;
    }
}
