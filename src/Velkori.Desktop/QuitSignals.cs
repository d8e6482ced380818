using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>
/// Turns a logout, a <c>kill</c> or Ctrl+C into what the window's close button does, so that the saves are flushed, the log closed and
/// the lock released, and the game ends with 0. A signal that comes before the window exists closes it before it opens; one that comes
/// while a box waits on the player ends the box as dismissing it would. Another signal in the first seconds of a close lets it finish,
/// as a logout sends two at once; one after those seconds ends the program at once, as the signal does by itself, for a close that is
/// stuck.
/// </summary>
internal static class QuitSignals
{
    private static readonly long Start = Stopwatch.GetTimestamp();
    private static readonly CloseRequests Requests = new(() => Stopwatch.GetElapsedTime(Start), CloseRequests.Grace);
    private static readonly List<PosixSignalRegistration> Registrations = [];

    /// <summary>Whether a signal has asked the game to close.</summary>
    public static bool Received => Requests.Asked;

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
        if (MessageBox.EndForSignal())
        {
            context.Cancel = true;
            return;
        }

        switch (Requests.Next())
        {
            case CloseStep.Close:
                context.Cancel = true;
                Log.Debug($"{context.Signal} received: the game closes.");
                Application.Quit();
                break;
            case CloseStep.LetFinish:
                context.Cancel = true;
                Log.Debug($"{context.Signal} received: the game is closing already, and finishes its close.");
                break;
            case CloseStep.EndNow:
                // Left to the signal itself: the game was asked to close long ago, and has not.
                break;
        }
    }
}
