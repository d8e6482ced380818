/*
 * Runs the save store and the log in a temporary folder through a RefusingDisk, whose switches
 * make it refuse links, refuse folder flushes, run full or swap a file for a pipe. What was
 * written is then read back from the folder itself. Log lines above Debug gather in complaints
 * through the static Log.Written, so each test object must unsubscribe when it is disposed.
 */
namespace Velkori.Game.Tests;

/// <summary>Saves and the log on the real disk, where it refuses what FAT refuses, fills up, or turns a file into a pipe.</summary>
public sealed class RefusingDiskTests : IDisposable
{
    private const string Coins = SaveKeys.TotalCoins;

    private readonly TemporaryFolder folder = new();
    private readonly RefusingDisk disk = new();
    private readonly List<string> complaints = [];

    public RefusingDiskTests() => Log.Written += Record;

    private string SavePath => folder.Root + MyDataCR.SciezkaDoXml;

    private string LogPath => folder[LogFile.FileName];

    /// <summary>
    /// The engine stops first, while the folder still exists, so that nothing it runs loses its
    /// files midway.
    /// </summary>
    public void Dispose()
    {
        Engine.Stop();
        Log.Written -= Record;
        folder.Dispose();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void SavesLandWithAGoodPreviousVersionWhereLinksOrFolderFlushesAreRefused(bool refusesLinks, bool refusesFolderSync)
    {
        (disk.RefusesLinks, disk.RefusesFolderSync) = (refusesLinks, refusesFolderSync);
        MemoryFiles.StartStore(disk, folder.Root);
        foreach (int balance in new[] { 100, 200, 300 })
            MemoryFiles.SaveAll(Coins, balance);

        // A second start makes the balance come from the disk. After saves of 100, 200 and 300 the
        // file holds 300, its previous version 200, and 100 is gone.
        MemoryFiles.StartStore(disk, folder.Root);
        Assert.Equal(300, Load.LoadInt(Coins));
        Assert.Equal(200, SaveFormat.Decode(File.ReadAllBytes(SavePath + ".previous")).IntDict![Coins]);
        // The exact list also shows that no temporary or set-aside file stays behind.
        Assert.Equal(["Data1_G.XML", "Data1_G.XML.previous"], Directory.GetFiles(folder.Root, "Data1_G.XML*").Select(Path.GetFileName).Order());
        Assert.Empty(complaints);
    }

    [Fact]
    public void AfterAFullDiskEveryLineOfTheLogIsWhole()
    {
        using (new LogFile(folder.Root, disk, _ => { }, Noon))
        {
            Log.Debug("before");
            disk.IsFull = true;
            Log.Warning("a line that the disk cuts short");
            Log.Debug("another");
            disk.IsFull = false;
            Log.Debug("after");
        }

        // Strips the time and all up to the first colon and space, but only from lines that begin
        // with Noon's time. A fragment of a cut line would therefore show up as an extra or
        // different entry. The two lines logged while the disk was full are replaced by one that
        // counts them.
        Assert.Equal(["before", "2 of the log's lines before this one could not be written.", "after", LogFile.LastLine],
            File.ReadAllLines(LogPath).Select(line => line.StartsWith("12:00:00.000 ", StringComparison.Ordinal) ? line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..] : line));
    }

    [Fact]
    public void AFileThatBecomesAPipeAfterItWasCheckedIsNotWrittenTo()
    {
        File.WriteAllText(LogPath, "old\n");
        disk.SwapForPipe = LogPath;
        Assert.Equal("It is not a file.", Assert.Throws<IOException>(() => disk.Append(LogPath, "a line\n"u8.ToArray())).Message);
        // The refusal alone would not prove that no byte went into the pipe before it.
        Assert.Equal("", disk.ReadPipe());
    }

    private static DateTime Noon() => new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    private void Record(LogLevel level, string line)
    {
        if (level != LogLevel.Debug)
            complaints.Add(line);
    }
}
