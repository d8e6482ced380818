using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Velkori.Desktop;

/// <summary>
/// Shows a box from a process of its own: the game's program started afresh, not a fork of the game, so that it holds none of the
/// game's files (the runtime opens each so that a new program does not inherit it). It reads the text from a pipe that the game keeps
/// open and ends, with whatever it started, when the pipe closes: whenever the game ends, however it ends. SDL draws its box on X
/// from a fork of the process that asks for it, and that fork would otherwise outlive the game.
/// </summary>
internal static class BoxProcess
{
    /// <summary>Known only to the game itself, which starts the box's process with it.</summary>
    public const string Argument = "--box-from-standard-input";

    private const string Utf8 = "C.UTF-8";

    private static readonly Lock Sync = new();
    private static bool showing;
    private static bool ended;
    private static Process? shown;

    /// <summary>Waits until the player dismisses the box, or <see cref="End"/> ends it.</summary>
    /// <returns>False where no process can be started for it.</returns>
    public static bool Show(string text)
    {
        if (Command() is not { } command)
            return false;

        Process? process;
        lock (Sync)
        {
            if (ended)
                return true;
            try
            {
                process = Process.Start(command);
            }
            catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or IOException)
            {
                return false;
            }

            if (process is null)
                return false;
            (shown, showing) = (process, true);
        }

        using (process)
        {
            try
            {
                process.StandardInput.Write(text + BoxProgram.EndOfText);
                process.StandardInput.Flush();
            }
            catch (IOException)
            {
                // It has ended already.
            }

            process.WaitForExit();
            lock (Sync)
                (shown, showing) = (null, false);

            // A box whose process was killed on its own leaves behind what that process started.
            LibC.KillGroup(process.Id);
        }

        return true;
    }

    /// <summary>
    /// Ends the box that is up, with all that its process started, and keeps any box from coming up after it: a signal that comes
    /// while the game is about to show one has asked for the end all the same. False when none is up.
    /// </summary>
    public static bool End()
    {
        lock (Sync)
        {
            ended = true;
            if (!showing || shown is not { } process)
                return false;

            LibC.KillGroup(process.Id);
            LibC.KillProcess(process.Id);
            return true;
        }
    }

    private static ProcessStartInfo? Command()
    {
        if (Environment.ProcessPath is not { } program)
            return null;

        var command = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        };

        // Started as "dotnet Velkori.dll", the game is the runtime's host and its own file.
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            command.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(BoxProcess).Assembly.GetName().Name + ".dll"));
        command.ArgumentList.Add(Argument);
        ReadableLetters(command.Environment);
        return command;
    }

    // The text is UTF-8, and SDL's box and xmessage draw it as the locale's letters say: a locale that does not set them to UTF-8
    // shows every letter outside ASCII as two, or ends the text there. Its other settings, the language of the buttons among them,
    // stay the player's.
    private static void ReadableLetters(IDictionary<string, string?> variables)
    {
        static bool IsUtf8(string? locale) =>
            locale is not null && (locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase) || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase));

        if (variables.TryGetValue("LC_ALL", out string? all) && !string.IsNullOrEmpty(all))
        {
            if (!IsUtf8(all))
                variables["LC_ALL"] = Utf8;
            return;
        }

        string? letters = variables.TryGetValue("LC_CTYPE", out string? ctype) && !string.IsNullOrEmpty(ctype) ? ctype
            : variables.TryGetValue("LANG", out string? lang) ? lang : null;
        if (!IsUtf8(letters))
            variables["LC_CTYPE"] = Utf8;
    }
}
