/*
 * Deletes the data folder under a headless game on a real disk and checks what its lock, save and
 * profile do next. The game gets a FolderLock as its IFolderHold, and a second FolderLock on the
 * same path plays the other copy. Saves are written on a thread of their own, so the tests call
 * WaitForSaves before they delete the folder or read a save back. The last test drives the lock
 * alone, without a game.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>
/// The data folder deleted, and made anew, under a running game: the lock must follow it, or two copies would share it, and take it
/// back once another copy that took it lets go.
/// </summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Differs from the 40 coins the tested game earns, so a balance read from a file tells whose
    /// save it is.
    /// </summary>
    private const int TheirCoins = 1_000_008;

    private readonly TemporaryFolder temporary = new();
    private readonly List<FolderLock> locks = [];
    /// <summary>
    /// Filled by Stopped, in the order the stops are announced, so that the first test can check
    /// both their reason and their number.
    /// </summary>
    private readonly List<(SaveStop Why, string Reason)> stops = [];

    /// <summary>
    /// A folder inside the temporary one, so that it can be deleted and made again while its parent
    /// stays.
    /// </summary>
    private string DataFolder => temporary["data"];

    /// <summary>
    /// Joined as plain text because the constant starts with a slash; Path.Combine would take it
    /// for a rooted path and drop the folder.
    /// </summary>
    private string SavePath => DataFolder + MyDataCR.SciezkaDoXml;

    private string ProfilePath => Path.Combine(DataFolder, "profile.json");

    public void Dispose()
    {
        // The event is static and would keep this instance alive and listening during later tests.
        // Removing a handler that was never added does nothing, so the tests that do not subscribe
        // may pass here too.
        MyDataCR.SavingStopped -= Stopped;
        Engine.Stop();
        // Some tests have let go of the other copy's lock by now, so a lock must bear being
        // disposed twice.
        locks.ForEach(held => held.Dispose());
        temporary.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderMadeAnewIsLockedBeforeTheNextSaveAndTakenBackOnceAnotherCopyThatHoldsItLetsGo(bool anotherCopyTakesIt)
    {
        Directory.CreateDirectory(DataFolder);
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            DataFolder = DataFolder,
            Provide = () =>
            {
                MyDataCR.SavingStopped += Stopped;
                Services.Provide<IFolderHold>(Locked());
            },
            Prepare = Returning,
        });

        game.Wait(0.5f);
        Assert.Null(MyDataCR.instance.Stopped);
        // While the game holds the folder a second Take returns null, which proves the hold from
        // outside. The same probe near the end proves it for the new folder.
        Assert.Null(FolderLock.Take(DataFolder));

        // A write still under way could put a file back during the deletion, or land after it.
        MyDataCR.instance.WaitForSaves();
        Directory.Delete(DataFolder, recursive: true);
        FolderLock? other = null;
        // Without another copy the folder stays missing, and the game has to make it again itself
        // before it can save.
        if (anotherCopyTakesIt)
        {
            Directory.CreateDirectory(DataFolder);
            other = Locked();
            File.WriteAllText(ProfilePath, "theirs");
        }

        FinishRun(game, coins: 40);
        Report(game, "played while away");
        game.Wait(1);
        if (anotherCopyTakesIt)
        {
            // A run and a profile change both come up against the taken folder, yet only one stop
            // may be announced.
            Assert.Equal(SaveStop.FolderTaken, Assert.Single(stops).Why);
            // The other copy's profile is the only entry: the game has left neither a save nor a
            // temporary file, and the locks themselves leave nothing in the folder.
            Assert.Equal([ProfilePath], Directory.GetFileSystemEntries(DataFolder));
            Assert.Equal("theirs", File.ReadAllText(ProfilePath));
            var texts = TextTable.Of(Language.English);
            Assert.True(Shows(game, texts[Phrase.SavesStopped]) && Shows(game, texts[Phrase.SavesStoppedWhy]));

            // It ends: this copy takes the folder back by itself, and saves its record and its profile at once.
            other!.Dispose();
            game.Until(() => Flushed(() => File.Exists(SavePath)), seconds: 2);
            game.Until(() => Flushed(() => Shows(game, texts[Phrase.SavesWorking])), seconds: SaveNotice.instance.Seconds);
            Assert.Null(MyDataCR.instance.Stopped);
        }

        Assert.Null(FolderLock.Take(DataFolder));
        game.Until(() => Flushed(() => MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(SavePath)), SaveKeys.TotalCoins) == 40), seconds: 2);
        game.Until(() => File.ReadAllText(ProfilePath).Contains("played while away", StringComparison.Ordinal), seconds: 1);
        // A folder that is merely gone is no reason to stop saving; only one held by another copy
        // is.
        Assert.Equal(anotherCopyTakesIt ? 1 : 0, stops.Count);
    }

    // With nothing new to save, the copy whose folder went must still find out, as all its progress was in it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderMadeAnewAndTakenKeepsWhatBothCopiesSavedWhicheverClosesFirst(bool otherClosesFirst)
    {
        Directory.CreateDirectory(DataFolder);
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            DataFolder = DataFolder,
            Provide = () => Services.Provide<IFolderHold>(Locked()),
            Prepare = Returning,
        });

        FinishRun(game, coins: 40);
        Report(game, "mine");
        game.Until(() => SavedCoins() == 40, seconds: 2);

        MyDataCR.instance.WaitForSaves();
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
        var other = Locked();
        File.WriteAllBytes(SavePath, SaveFormat.Encode(new MyData { IntDict = new() { [SaveKeys.TotalCoins] = TheirCoins } }));
        File.WriteAllText(ProfilePath, "theirs");
        game.Wait(2);
        Report(game, "away");
        // These are the other copy's save and profile. The game's "away" report must wait in
        // memory, as the folder is not its own.
        Assert.Equal(2, Directory.GetFileSystemEntries(DataFolder).Length);

        string? lost;
        if (otherClosesFirst)
        {
            // Once the folder is free the game writes its 40 coins under the usual names, and the
            // other copy's files move to names ending in .left1.
            other.Dispose();
            game.Until(() => SavedCoins() == 40, seconds: 2);
            var texts = TextTable.Of(Language.English);
            game.Until(() => Shows(game, texts[Phrase.OthersProgressKept]), seconds: 3 * SaveNotice.instance.Seconds);
            Assert.True(Shows(game, texts[Phrase.OthersProgressKeptWhere].Replace(SaveNotice.FileMark, "Data1_G.XML.left1", StringComparison.Ordinal)));
            lost = MyDataCR.instance.Close();
            Assert.Equal((TheirCoins, "theirs"), (Coins(SavePath + ".left1"), File.ReadAllText(ProfilePath + ".left1")));
            Assert.Contains("\"away\"", File.ReadAllText(ProfilePath), StringComparison.Ordinal);
        }
        else
        {
            // The other copy still holds the folder, so its files keep their names and it is the
            // game's own that are left under .left1, with LeftAs telling the name.
            lost = MyDataCR.instance.Close();
            Assert.Equal((TheirCoins, "theirs"), (Coins(SavePath), File.ReadAllText(ProfilePath)));
            Assert.Equal((40, "Data1_G.XML.left1"), (Coins(SavePath + ".left1"), MyDataCR.instance.LeftAs));
            Assert.Contains("\"away\"", File.ReadAllText(ProfilePath + ".left1"), StringComparison.Ordinal);
        }

        Assert.Null(lost);
    }

    [Fact]
    public void TheLockIsTakenBackOnlyOnceTheCopyThatHoldsTheNewFolderLetsGo()
    {
        Directory.CreateDirectory(DataFolder);
        using var mine = FolderLock.Take(DataFolder)!;
        int takenBack = 0;
        mine.TakenBack += () => takenBack++;
        Directory.Delete(DataFolder);
        Directory.CreateDirectory(DataFolder);
        var other = Locked();

        // The values are worked out from left to right. Holds is asked twice to show that a second
        // try does not win a folder that another copy still has.
        Assert.Equal((false, false, false), (mine.StillHolds(), mine.Holds(), mine.Holds()));
        other.Dispose();
        // StillHolds only looks: it stays false although the folder is free, until Holds takes the
        // lock back.
        Assert.False(mine.StillHolds());
        // The counter is read last, after two calls of Holds, so 1 means that TakenBack is raised
        // when the lock returns and not at each call.
        Assert.Equal((true, true, true, 1), (mine.Holds(), mine.StillHolds(), mine.Holds(), takenBack));
        Assert.Null(FolderLock.Take(DataFolder, () => { }));
    }

    // Once the writer's thread is done, whatever the machine's speed.
    private int SavedCoins()
    {
        MyDataCR.instance.WaitForSaves();
        return Coins(SavePath);
    }

    /// <summary>
    /// A missing file gives -1, which equals no expected balance, so a wait for the file goes on
    /// instead of failing.
    /// </summary>
    private static int Coins(string path) =>
        File.Exists(path) ? MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(path)), SaveKeys.TotalCoins) : -1;

    private FolderLock Locked()
    {
        var held = FolderLock.Take(DataFolder)!;
        Assert.True(held.IsHeld);
        locks.Add(held);
        return held;
    }

    // A change to the profile, which the services keep beside the save.
    private static void Report(Headless game, string achievement)
    {
        // Stays null until the service answers. A refusal sets it to false, which also leaves the
        // wait to run out of time.
        bool? answered = null;
        Services.Get<IGameServices>().ReportProgress(achievement, 100, accepted => answered = accepted);
        game.Until(() => answered == true, seconds: 1);
    }

    // The writer's thread is waited for, not given a number of frames, which a slow machine may not be enough for.
    private static bool Flushed(Func<bool> condition)
    {
        MyDataCR.instance.WaitForSaves();
        return condition();
    }

    private void Stopped(SaveStop why, string reason) => stops.Add((why, reason));
}
