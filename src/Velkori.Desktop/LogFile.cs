namespace Velkori.Desktop;

/// <summary>
/// Writes the log to <c>velkori.log</c>, which starts over when it grows large, and keeps the last run's as <c>velkori.log.1</c>.
/// Only errors also reach the console.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestSize = 1 << 20;

    private StreamWriter? writer;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "velkori.log");
        Attempt(() =>
        {
            if (File.Exists(path))
                File.Move(path, path + ".1", overwrite: true);
        });

        // Where the last run's log could not be moved, this one follows it rather than wiping it.
        Attempt(() =>
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
            stream.Seek(0, SeekOrigin.End);
            writer = new StreamWriter(stream);
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(() => writer?.Dispose());
    }

    private void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
        Attempt(() =>
        {
            if (writer?.BaseStream.Position > LargestSize)
                writer.BaseStream.SetLength(0);
            writer?.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}"));
            writer?.Flush();
        });
    }

    // A full disk or a read-only folder costs the log, not the game.
    private void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }
}
