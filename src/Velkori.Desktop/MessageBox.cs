using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Velkori.Desktop;

/// <summary>
/// Shows why the game cannot go on in the system's own box, for a player who started it from the desktop and so never sees
/// standard error. It waits until the player dismisses it.
/// </summary>
internal static class MessageBox
{
    private const uint Error = 0x10;
    private const int XmessageWidth = 90;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimple(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    public static void Show(string message)
    {
        if (!DisplayMayBeHad())
            return;

        try
        {
            SdlLibrary.Function<ShowSimple>("SDL_ShowSimpleMessageBox")(Error, "Velkori", message, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            ShowWithoutSdl(message);
        }
    }

    // SDL cannot be loaded where the system's C library is older than the one it was built for; a desktop's own tool can still show
    // the box. Where there is none, the line on standard error and in the log is what is left.
    private static void ShowWithoutSdl(string message)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;

        // The last takes the text on its standard input, as it would take one that begins with a dash for an option.
        (string[] Tool, string? Input)[] tools =
        [
            (["zenity", "--error", "--no-markup", "--title=Velkori", "--text", message], null),
            (["kdialog", "--title", "Velkori", "--error", message], null),
            (["xmessage", "-center", "-title", "Velkori", "-default", "okay", "-file", "-"], Wrapped(message)),
        ];
        foreach (var (tool, input) in tools)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(tool[0], tool[1..]) { UseShellExecute = false, RedirectStandardInput = input is not null });
                if (process is null)
                    continue;
                if (input is not null)
                {
                    process.StandardInput.Write(input);
                    process.StandardInput.Close();
                }

                process.WaitForExit();
                return;
            }
            catch (Win32Exception)
            {
                // Not installed; the next one may be.
            }
        }
    }

    // Windows and macOS always have their desktop. Elsewhere, without a display to name, there is nothing to wait on.
    private static bool DisplayMayBeHad() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    // xmessage breaks no lines itself.
    private static string Wrapped(string text)
    {
        var lines = new StringBuilder();
        int start = 0;
        foreach (string word in text.Split(' '))
        {
            if (lines.Length > start && lines.Length - start + 1 + word.Length > XmessageWidth)
            {
                lines.Append('\n');
                start = lines.Length;
            }

            lines.Append(lines.Length > start ? " " : "").Append(word);
        }

        return lines.ToString();
    }
}
