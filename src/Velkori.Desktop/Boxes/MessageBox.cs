namespace Velkori.Desktop;

/// <summary>
/// Shows why the game cannot go on in the system's own box, for a player who started it from the desktop and so never sees
/// standard error. It waits until the player dismisses it, or a signal ends it. On Linux the box lives in a process of its own,
/// which ends with the game; elsewhere the system's box lives in the game, and dies with it.
/// </summary>
internal static class MessageBox
{
    /// <summary>Wide enough for a sentence, narrow enough for every box on a small screen.</summary>
    public const int Columns = 64;

    private const int NoBox = -1;

    private static volatile int codeInGame = NoBox;

    /// <param name="code">What the program ends with once the box is dismissed; a signal meanwhile ends it with that too.</param>
    public static void Show(string message, int code)
    {
        if (!DisplayMayBeHad())
            return;

        string text = PlainLines.Wrap(message, Columns);
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && BoxProcess.Show(text))
            return;

        codeInGame = code;
        NativeBox.Show(text);
        codeInGame = NoBox;
    }

    /// <summary>
    /// Ends the box that is up, as the player's dismissing it would, for a signal that asks the program to end.
    /// </summary>
    /// <returns>Whether there was a box to end.</returns>
    public static bool EndForSignal()
    {
        if (BoxProcess.End())
            return true;
        int code = codeInGame;
        if (code == NoBox)
            return false;

        // Nothing is left to save or to log while a box is up: the boxes come before play, or after the close.
        if (OperatingSystem.IsWindows())
            new Thread(() => Environment.Exit(code)) { IsBackground = true }.Start();
        else
            LibC.EndNow(code);
        return true;
    }

    // Windows and macOS always have their desktop. Elsewhere, without a display to name, there is nothing to wait on.
    private static bool DisplayMayBeHad() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
