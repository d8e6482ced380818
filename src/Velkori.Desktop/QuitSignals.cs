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

    private static void Close(PosixSignalContext context)
    {
        if (boxCode is var code and not NoBox)
            Environment.Exit(code);

        // Left to the signal itself: the game was asked to close already, and has not.
        if (received)
            return;

        context.Cancel = true;
        received = true;
        Log.Debug($"{context.Signal} received: the game closes.");
        Application.Quit();
    }
}
