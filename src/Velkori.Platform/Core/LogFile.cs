using System.Text;

namespace Velkori.Platform;

/// <summary>
/// Writes the log to <c>velkori.log</c>, which starts over when it grows large, and keeps the last run's as <c>velkori.log.1</c>.
/// Only a regular file is ever opened or moved, so that a pipe, a folder or a device in its place can neither block nor break the
/// start: the game then plays on without a log, and says so once. A log that a full disk stopped goes on once it can be written again.
/// While another copy of the game holds the folder, lines wait in memory; a copy that closes before it may write them leaves them
/// beside the log, under a name of their own. Errors also reach the console.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "velkori.log";

    /// <summary>What the log says as the game closes.</summary>
    public const string LastLine = "The log ends: the game has closed.";

    /// <summary>Follows the log's name in the name of the lines left beside it, with a number that no other file there has.</summary>
    public const string LeftMark = NumberedFiles.LeftMark;

    private const long LargestSize = 1 << 20;

    // Lines come from more than one thread, and a full disk must not garble them.
    private readonly object gate = new();
    private readonly IFileSystem files;
    private readonly Action<string> say;
    private readonly Func<DateTime> clock;
    private readonly Func<bool> mayWrite;
    private readonly string path;
    private readonly StringBuilder waiting = new();
    private int lost;

    /// <param name="folder">The data folder.</param>
    /// <param name="files">Where the log is written.</param>
    /// <param name="say">Tells the player, in one line, that the game plays on without a log.</param>
    /// <param name="clock">The time of day that each line is stamped with.</param>
    /// <param name="mayWrite">Whether the folder is this copy's to write in; asked before each line, on any thread.</param>
    public LogFile(string folder, IFileSystem files, Action<string> say, Func<DateTime> clock, Func<bool>? mayWrite = null)
    {
        (this.files, this.say, this.clock, path) = (files, say, clock, Path.Combine(folder, FileName));
        this.mayWrite = mayWrite ?? (() => true);

        // Where the last run's log cannot be moved, this one follows it rather than wiping it.
        MoveToPrevious();
        Log.Written += Write;
    }

    private string Previous => path + ".1";

    public void Dispose()
    {
        Log.Written -= Write;
        Write(LogLevel.Debug, LastLine);
        lock (gate)
        {
            if (waiting.Length > 0)
                LeaveBeside();
        }
    }

    private void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);

        string stamp = FormattableString.Invariant($"{clock():HH:mm:ss.fff}");
        lock (gate)
        {
            string gap = lost == 0 ? "" : FormattableString.Invariant(
                $"{stamp} {LogLevel.Warning}: {lost} of the log's lines before this one could not be written.{Environment.NewLine}");
            if (!mayWrite())
            {
                Hold($"{stamp} {level}: {line}{Environment.NewLine}");
                return;
            }

            long length;
            try
            {
                length = files.Append(path, Encoding.UTF8.GetBytes($"{gap}{waiting}{stamp} {level}: {line}{Environment.NewLine}"));
                waiting.Clear();
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                if (lost++ == 0)
                    say($"Velkori cannot write its log {path}, and plays on without it until it can. {exception.Message}");
                return;
            }

            lost = 0;
            if (length > LargestSize && files.IsRegularFile(path))
                Attempt(() => files.Delete(path));
        }
    }

    // What waits is bounded: past it, lines are counted as lost, and the log says how many once it goes on.
    private void Hold(string line)
    {
        if (waiting.Length + line.Length <= LargestSize)
            waiting.Append(line);
        else
            lost++;
    }

    private void LeaveBeside()
    {
        Attempt(() =>
        {
            if (NumberedFiles.LeftBeside(path).Take(files) is { } left)
                files.Append(left, Encoding.UTF8.GetBytes(waiting.ToString()));
        });
    }

    // Only a file is moved, and only over nothing or a file: a pipe, a folder or a device in either place is not the game's to move.
    private void MoveToPrevious()
    {
        if (files.IsRegularFile(path) && (files.IsRegularFile(Previous) || !files.Exists(Previous)))
            Attempt(() => files.Move(path, Previous));
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The lines go on into the file as it is.
        }
    }
}
