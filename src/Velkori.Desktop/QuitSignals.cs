using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>
/// Turns a logout, a <c>kill</c> or Ctrl+C into what the window's close button does, so that the saves are flushed, the log closed and
/// the lock released, and the game ends with 0. A signal that comes before the window exists closes it as soon as it opens.
/// </summary>
internal static class QuitSignals
{
    private static readonly List<PosixSignalRegistration> Registrations = [];
    private static volatile bool received;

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

    private static void Close(PosixSignalContext context)
    {
        context.Cancel = true;
        received = true;
        Log.Debug($"{context.Signal} received: the game closes.");
        Application.Quit();
    }
}
