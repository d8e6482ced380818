using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>
/// Shows why the game cannot go on in the system's own box, for a player who started it from the desktop and so never sees
/// standard error. It waits until the player dismisses it.
/// </summary>
internal static class MessageBox
{
    private const uint Error = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimple(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    public static void Show(string message)
    {
        if (!DisplayMayBeHad())
            return;

        // Where it cannot be shown after all, the line on standard error is what is left.
        try
        {
            SdlLibrary.Function<ShowSimple>("SDL_ShowSimpleMessageBox")(Error, "Velkori", message, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
        }
    }

    // Windows and macOS always have their desktop. Elsewhere, without a display to name, there is nothing to wait on.
    private static bool DisplayMayBeHad() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
