using System.Text;

namespace Velkori.Game.Tests;

/// <summary>
/// Another copy of the game takes the data folder from under this one: this copy writes nothing there, keeps its progress, takes the
/// folder back once it is free, and leaves its record beside the save if it closes first.
/// </summary>
public sealed class AnotherCopyTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    private const string LogPath = Folder + "/" + LogFile.FileName;

    private readonly MemoryFiles files = new();
    private readonly AnotherCopy other = new();
    private readonly List<string> warnings = [];

    public AnotherCopyTests() => Log.Written += Record;

    // What lies beside the save as the game closes: "file" and "odd" (a folder, a pipe) take a number from the records left there.
    public static TheoryData<string[], string> Beside => new()
    {
        { [], ".left1" },
        { ["file", "odd"], ".left3" },
        { ["file", "file", "file"], ".left4" },
    };

    public void Dispose()
    {
        Log.Written -= Record;
        Engine.Stop();
    }

    [Fact]
    public void WhileAnotherCopyHoldsTheFolderNothingIsWrittenAndOnceItLetsGoTheProgressIsSavedAtOnce()
    {
        files.StartStore(Folder, other);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 10);
        TheOtherCopyStarts();
        var theirs = Snapshot();

        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 20, 30);
        Save.DeleteAll();
        Save.SaveInt(SaveKeys.TotalCoins, 40);
        MyDataCR.instance.WaitForSaves();
        Assert.Equal(theirs, Snapshot());
        Assert.Equal(SaveStop.FolderTaken, MyDataCR.instance.Stopped?.Why);
        Assert.Single(warnings, line => line.StartsWith("Nothing is saved for now", StringComparison.Ordinal));

        // No save is asked for after it ends: the store looks by itself.
        other.Runs = false;
        for (int frame = 0; frame < 2 * 60 && Coins(SavePath) != 40; frame++)
        {
            Engine.RunFrame();
            MyDataCR.instance.WaitForSaves();
        }

        // What the other copy saved there is the player's too: it is kept beside, where no later save reaches it.
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 50);
        Assert.Equal((50, 40, 7), (Coins(SavePath), Coins(SavePath + ".previous"), Coins(SavePath + MyDataCR.LeftMark + "1")));
        Assert.Equal(Path.GetFileName(SavePath) + MyDataCR.LeftMark + "1", MyDataCR.instance.OthersKeptAs);
        Assert.Null(MyDataCR.instance.Stopped);
        Assert.Null(MyDataCR.instance.SaveProblem);
        Assert.Null(MyDataCR.instance.Close());
        Assert.Null(MyDataCR.instance.LeftAs);
    }

    [Fact]
    public void AWriteAskedForJustBeforeTheFolderIsReplacedAndTakenLandsOnlyOnceTheFolderIsThisCopysAgain()
    {
        files.StartStore(Folder, other);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 10);
        other.AfterAsked = () =>
        {
            other.AfterAsked = () => { };
            TheOtherCopyStarts();
        };

        // The frame's thread is told that the folder is this copy's; the write that follows, on the writer's, finds another there.
        Save.SaveInt(SaveKeys.TotalCoins, 20);
        MyDataCR.instance.WaitForSaves();
        var theirs = Snapshot();
        Engine.RunFrame();
        MyDataCR.instance.WaitForSaves();
        Assert.Equal(theirs, Snapshot());
        Assert.Equal(SaveStop.FolderTaken, MyDataCR.instance.Stopped?.Why);
        Assert.Contains("Another copy of the game holds", MyDataCR.instance.SaveProblem, StringComparison.Ordinal);

        other.Runs = false;
        Assert.Null(MyDataCR.instance.Close());
        Assert.Equal((20, 7), (Coins(SavePath), Coins(SavePath + MyDataCR.LeftMark + "1")));
    }

    // Whether the other copy still runs as this one closes, and how long this one plays on first: the close may come before it looked.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 2 * 60)]
    [InlineData(false, 0)]
    [InlineData(false, 2 * 60)]
    public void AFolderReplacedUnderACopyWithNothingNewToSaveTakesItsWholeRecordWhereverItMayGo(bool otherStillRuns, int frames)
    {
        files.StartStore(Folder, other);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 10);
        TheOtherCopyStarts();
        other.Runs = otherStillRuns;
        var theirs = Snapshot();

        // No save is asked for: the store looks by itself, and at the close.
        for (int frame = 0; frame < frames; frame++)
            Engine.RunFrame();

        MyDataCR.instance.WaitForSaves();
        Assert.Equal(otherStillRuns ? theirs : [], otherStillRuns ? Snapshot() : []);
        Assert.Null(MyDataCR.instance.Close());
        string left = SavePath + MyDataCR.LeftMark + "1";
        Assert.Equal(otherStillRuns ? (7, 10) : (10, 7), (Coins(SavePath), Coins(left)));
        Assert.Equal(otherStillRuns ? Path.GetFileName(left) : null, MyDataCR.instance.LeftAs);
    }

    [Theory]
    [MemberData(nameof(Beside))]
    public void ACopyThatClosesWhileTheFolderIsHeldLeavesItsRecordBesideTheSaveUnderANameOfItsOwn(string[] lying, string name)
    {
        files.StartStore(Folder, other);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 10);
        TheOtherCopyStarts();
        for (int number = 1; number <= lying.Length; number++)
        {
            string path = SavePath + MyDataCR.LeftMark + number;
            if (lying[number - 1] == "odd")
                files.Odd.Add(path);
            else
                files.Stored[path] = [1, 2, 3];
        }

        var before = Snapshot();
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 30);
        Assert.Null(MyDataCR.instance.Close());

        Assert.Equal(Path.GetFileName(SavePath) + name, MyDataCR.instance.LeftAs);
        Assert.Equal(30, Coins(SavePath[..SavePath.LastIndexOf('/')] + "/" + MyDataCR.instance.LeftAs));
        Assert.Equal(before, Snapshot().Where(file => !file.StartsWith(SavePath + name + ":", StringComparison.Ordinal)));
        Assert.Contains(warnings, line => line.Contains("left beside the save as " + MyDataCR.instance.LeftAs, StringComparison.Ordinal));

        // The next start, with the folder its own, says where that progress lies.
        other.Runs = false;
        warnings.Clear();
        files.StartStore(Folder, other);
        Assert.Contains(warnings, line => line.Contains(Path.GetFileName(SavePath) + ".left1 beside the save", StringComparison.Ordinal));
        Assert.Equal(7, Coins(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheCloseTheFolderIsTakenBackIfItIsFreeAndAFullDiskIsTold(bool free)
    {
        files.StartStore(Folder, other);
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 10);
        TheOtherCopyStarts();
        MemoryFiles.SaveAll(SaveKeys.TotalCoins, 30);
        other.Runs = !free;
        files.Capacity = free ? int.MaxValue : files.Stored.Values.Sum(file => file.Length);

        string? lost = MyDataCR.instance.Close();

        Assert.Null(MyDataCR.instance.LeftAs);
        Assert.Equal(free ? 30 : 7, Coins(SavePath));
        if (free)
            Assert.Null(lost);
        else
            Assert.Contains("No space left", lost, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogsLinesWaitWhileTheFolderIsHeldAndAreLeftBesideItIfItStaysHeld(bool letsGo)
    {
        bool mine = true;
        using (new LogFile(Folder, files, _ => { }, () => new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local), () => mine))
        {
            Log.Debug("before");
            mine = false;
            Log.Debug("away");
            Log.Warning("away too");
            Assert.Equal("before", Lines(LogPath));
            mine = letsGo;
            Log.Debug("after");
        }

        Assert.Equal(letsGo ? ("before|away|away too|after|end", null) : ("before", "away|away too|after|end"),
            (Lines(LogPath), Lines(LogPath + LogFile.LeftMark + "1")));
    }

    private static string? Lines(MemoryFiles files, string path) => files.Stored.TryGetValue(path, out byte[]? content)
        ? string.Join('|', Encoding.UTF8.GetString(content).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..])
            .Select(line => line == LogFile.LastLine ? "end" : line))
        : null;

    private string? Lines(string path) => Lines(files, path);

    // It starts on a folder made anew, and writes its own new record there.
    private void TheOtherCopyStarts()
    {
        MyDataCR.instance.WaitForSaves();
        files.Stored.Clear();
        files.Stored[SavePath] = SaveFormat.Encode(new MyData { IntDict = new() { [SaveKeys.TotalCoins] = 7 } });
        files.Stored[Folder + "/" + KeyValueStore.FileName] = "{}"u8.ToArray();
        other.Runs = true;
    }

    private int Coins(string path) => MyDataCR.GetSavedInt(SaveFormat.Decode(files.Stored[path]), SaveKeys.TotalCoins);

    private List<string> Snapshot() => [.. files.Stored.Where(file => file.Value.Length > 0).Select(file => file.Key + ":" + Convert.ToHexString(file.Value)).Order(StringComparer.Ordinal)];

    private void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Debug)
            warnings.Add(line);
    }
}
