/*
 * Checks when LogFile moves an old log aside, when it adds to it and when it leaves the place
 * alone, and how it goes on after failed writes. Each test sets the scene, opens a LogFile, writes
 * through Log and disposes the file before looking, since closing adds the last line. Lines and
 * Describe reduce the result to short texts such as "old|hello|end", which works because Noon
 * fixes the clock.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velkori.Game.Tests;

/// <summary>The log: what it may open and move, on a real folder and on a file system that fills up.</summary>
public sealed class LogFileTests
{
    private const string Folder = "/data";
    private const string LogPath = Folder + "/" + LogFile.FileName;
    private const string Previous = LogPath + ".1";
    private const string Odd = "odd";

    private readonly MemoryFiles files = new();
    /// <summary>
    /// The complaints LogFile makes through its callback when it cannot use the log, kept apart
    /// from the log's own lines.
    /// </summary>
    private readonly List<string> said = [];

    // What lies in the place of the log and of the last run's log before a start, and afterwards: "odd" for a folder, a pipe or
    // a device, null for nothing, else the lines of a file.
    public static TheoryData<string?, string?, string?, string?> Starts => new()
    {
        { null, null, "hello|end", null },
        { "old", null, "hello|end", "old" },
        { "old", "older", "hello|end", "old" },
        { "old", Odd, "old|hello|end", Odd },
        { Odd, null, Odd, null },
        { Odd, "older", Odd, "older" },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void OnlyAFileIsMovedAsideAndOnlyOverNothingOrAFile(string? log, string? previous, string? logAfter, string? previousAfter)
    {
        Lay(LogPath, log);
        Lay(Previous, previous);
        using (new LogFile(Folder, files, said.Add, Noon))
            Log.Debug("hello");

        // With "old" in the log and a folder in the place of the previous one, nothing can be
        // moved, so the new run is added below: "old|hello|end".
        Assert.Equal((logAfter, previousAfter), (Describe(LogPath), Describe(Previous)));
        // Only an odd entry in the log's own place is complained about; one in the place of the
        // previous log costs no line and stays unmentioned.
        Assert.Equal(log == Odd ? 1 : 0, said.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterAFullOrFailingDiskTheLogGoesOnAndTellsWhatItLost(bool full)
    {
        using (new LogFile(Folder, files, said.Add, Noon))
        {
            Log.Debug("before");
            // The limit is set to the log's present length, so not one more byte fits; the other
            // case makes the file operations fail instead.
            if (full)
                files.Capacity = files.Stored[LogPath].Length;
            else
                files.Fails = _ => true;

            Log.Debug("lost");
            Log.Warning("lost too");
            (files.Capacity, files.Fails) = (int.MaxValue, _ => false);
            // The first line that can be written again is preceded by the count of those lost,
            // here 2, so the gap shows where it happened.
            Log.Debug("after");
        }

        Assert.Equal("before|2 of the log's lines before this one could not be written.|after|end", Describe(LogPath));
        Assert.Contains(LogPath, Assert.Single(said));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [InlineData("link to a pipe")]
    [InlineData("link to a device")]
    [InlineData("file")]
    public void OnTheDiskOnlyAFileIsOpenedAsTheLogAndNothingBlocks(string kind)
    {
        using var folder = new TemporaryFolder();
        string log = folder[LogFile.FileName];
        // A folder in the place of the previous log keeps anything from being moved there, so
        // LogFile has to deal with the entry where it lies.
        Directory.CreateDirectory(log + ".1");
        switch (kind)
        {
            case "pipe":
                MakePipe(log);
                break;
            case "folder":
                Directory.CreateDirectory(log);
                break;
            case "link to a pipe":
                MakePipe(folder["pipe"]);
                File.CreateSymbolicLink(log, folder["pipe"]);
                break;
            case "link to a device":
                File.CreateSymbolicLink(log, "/dev/null");
                break;
            default:
                File.WriteAllText(log, "old\n");
                break;
        }

        var disk = new DiskFileSystem();
        // Opening a pipe for writing normally waits for a reader, and none comes here, so a log
        // that opened it would hang the test.
        using (new LogFile(folder.Root, disk, said.Add, Noon))
            Log.Debug("hello");

        Assert.Empty(Directory.GetFileSystemEntries(log + ".1"));
        if (kind == "file")
        {
            Assert.Equal("old|hello|end", Lines(File.ReadAllText(log)));
            Assert.Empty(said);
        }
        else
        {
            // The odd entry must still be there, neither replaced by a file nor written through to
            // what a link points at.
            Assert.False(disk.IsRegularFile(log));
            Assert.Contains(log, Assert.Single(said));
        }
    }

    private static DateTime Noon() => new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Cuts a stamped line after its first colon and space, leaving the message alone. A line
    /// without the noon stamp, such as "old", is kept whole, and the closing line becomes "end".
    /// </summary>
    private static string Lines(string text) => string.Join('|', text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.StartsWith("12:00:00.000 ", StringComparison.Ordinal) ? line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..] : line)
        .Select(line => line == LogFile.LastLine ? "end" : line));

    private static void MakePipe(string path) => Assert.Equal(0, MakeFifo([.. Encoding.UTF8.GetBytes(path), 0], Convert.ToUInt32("644", 8)));

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo(byte[] path, uint mode);

    /// <summary>
    /// Null lays nothing, so a row can leave a place empty. Text gets a line break, as a log that
    /// ended properly would have.
    /// </summary>
    private void Lay(string path, string? content)
    {
        if (content == Odd)
            files.Odd.Add(path);
        else if (content is not null)
            files.Stored[path] = Encoding.UTF8.GetBytes(content + "\n");
    }

    /// <summary>
    /// Odd entries are looked up first; a path found in neither collection gives null, the same
    /// value that Lay takes for an empty place.
    /// </summary>
    private string? Describe(string path) =>
        files.Odd.Contains(path) ? Odd : files.Stored.TryGetValue(path, out byte[]? content) ? Lines(Encoding.UTF8.GetString(content)) : null;
}
