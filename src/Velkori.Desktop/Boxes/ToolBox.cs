using System.ComponentModel;
using System.Diagnostics;

namespace Velkori.Desktop;

/// <summary>
/// A box from whichever of the desktops' own tools is installed, for where SDL cannot show one. Where there is none, the line on
/// standard error and in the log is what is left.
/// </summary>
internal static class ToolBox
{
    /// <summary>Waits until the player dismisses it. The text is broken into lines already.</summary>
    public static void Show(string text)
    {
        // xmessage takes a word that begins with a dash for an option, and draws letters outside ASCII only in its international mode.
        string[][] tools =
        [
            ["zenity", "--error", "--no-markup", "--title=Velkori", "--text", text],
            ["kdialog", "--title", "Velkori", "--error", text],
            ["xmessage", "-center", "-title", "Velkori", "-default", "okay", "-xrm", "*international: true", text.StartsWith('-') ? " " + text : text],
        ];
        foreach (string[] tool in tools)
        {
            try
            {
                using var process = Process.Start(new ProcessStartInfo(tool[0], tool[1..]) { UseShellExecute = false });
                if (process is null)
                    continue;

                process.WaitForExit();
                return;
            }
            catch (Win32Exception)
            {
                // Not installed; the next one may be.
            }
        }
    }
}
