using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>
/// Turns a logout, a <c>kill</c> or Ctrl+C into what the window's close button does, so that the saves are flushed, the log closed and
/// the lock released, and the game ends with 0. A signal that comes before the window exists closes it before it opens; one that comes
/// while a box waits on the player ends the program as dismissing the box would. A second signal ends the program at once, as the
/// signal does by itself, for a game whose close is stuck.
/// </summary>
internal static class QuitSignals
{
    private const int NoBox = -1;

    private static readonly TimeSpan BoxGrace = TimeSpan.FromMilliseconds(300);

    private static readonly List<PosixSignalRegistration> Registrations = [];
    private static volatile bool received;
    private static volatile int boxCode = NoBox;

    /// <summary>Whether a signal has asked the game to close.</summary>
    public static bool Received => received;

    /// <summary>From now until the program ends, including while it writes its last save after the window has closed.</summary>
    public static void Listen()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                Registrations.Add(PosixSignalRegistration.Create(signal, Close));
            }
            catch (PlatformNotSupportedException)
            {
                // A system without the signal ends the game its own way.
            }
        }
    }

    /// <summary>
    /// Shows a box that waits on the player, which nothing else would end: a signal meanwhile ends the program with the code that the
    /// program ends with once the box is dismissed.
    /// </summary>
    public static void ShowBox(string message, int code)
    {
        boxCode = code;
        MessageBox.Show(message);
        boxCode = NoBox;
    }

    // On X11 the library shows its box from a child process that it waits for, and ending that child dismisses the box: the program
    // then ends as it does when the player dismisses it. Where there is no such child, or the box stays, the program ends at once.
    private static void DismissBox(int code)
    {
        foreach (int child in Children())
        {
            try
            {
                using var process = Process.GetProcessById(child);
                process.Kill();
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or Win32Exception)
            {
                // It has ended by itself.
            }
        }

        new Thread(() =>
        {
            Thread.Sleep(BoxGrace);
            if (boxCode != NoBox)
                EndWith(code);
        })
        { IsBackground = true }.Start();
    }

    // Only copies of this program: a browser that a link started is the player's.
    private static IEnumerable<int> Children()
    {
        const string tasks = "/proc/self/task";
        if (!OperatingSystem.IsLinux() || !Directory.Exists(tasks))
            return [];

        try
        {
            string? program = new FileInfo("/proc/self/exe").LinkTarget;
            return [.. Directory.GetDirectories(tasks).SelectMany(task => File.ReadAllText(Path.Combine(task, "children"))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => int.Parse(number, CultureInfo.InvariantCulture)))
                .Where(child => program is not null && new FileInfo($"/proc/{child}/exe").LinkTarget == program)];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            return [];
        }
    }

    // Nothing is left to save or to log while a box is up: the boxes come before play, or after the close.
    private static void EndWith(int code)
    {
        if (OperatingSystem.IsWindows())
            new Thread(() => Environment.Exit(code)) { IsBackground = true }.Start();
        else
            EndNow(code);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndNow(int code);

    private static void Close(PosixSignalContext context)
    {
        if (boxCode is var code and not NoBox)
        {
            context.Cancel = true;
            DismissBox(code);
            return;
        }

        // Left to the signal itself: the game was asked to close already, and has not.
        if (received)
            return;

        context.Cancel = true;
        received = true;
        Log.Debug($"{context.Signal} received: the game closes.");
        Application.Quit();
    }
}
