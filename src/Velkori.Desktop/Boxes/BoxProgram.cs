using System.Runtime.InteropServices;
using System.Text;

namespace Velkori.Desktop;

/// <summary>
/// What the box's own process does: it takes the text from the pipe, shows the box, and ends with the whole group of processes that
/// it leads, SDL's fork and any tool among them, as soon as the pipe closes or a signal comes.
/// </summary>
internal static class BoxProgram
{
    public const char EndOfText = '\0';

    private const int Dismissed = 0;
    private const int Ended = 1;

    private static readonly List<PosixSignalRegistration> Registrations = [];

    public static int Run()
    {
        // In a group of its own, a Ctrl+C in the game's terminal reaches only the game, which ends the box.
        bool leads = LibC.LeadOwnGroup();
        var pipe = Console.OpenStandardInput();
        if (Text(pipe) is not { } text)
            return Ended;

        new Thread(() =>
        {
            Drain(pipe);
            EndAll(leads);
        })
        { IsBackground = true }.Start();
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT })
            Registrations.Add(PosixSignalRegistration.Create(signal, _ => EndAll(leads)));

        NativeBox.Show(text);
        return Dismissed;
    }

    // Null when the pipe closed first: the game has ended already.
    private static string? Text(Stream pipe)
    {
        var bytes = new List<byte>();
        for (int next = pipe.ReadByte(); next >= 0; next = pipe.ReadByte())
        {
            if (next == EndOfText)
                return Encoding.UTF8.GetString([.. bytes]);
            bytes.Add((byte)next);
        }

        return null;
    }

    private static void Drain(Stream pipe)
    {
        var buffer = new byte[1];
        try
        {
            while (pipe.Read(buffer) > 0)
            {
            }
        }
        catch (IOException)
        {
            // As closed.
        }
    }

    private static void EndAll(bool leads)
    {
        if (leads)
            LibC.KillGroup(Environment.ProcessId);
        LibC.EndNow(Ended);
    }
}
