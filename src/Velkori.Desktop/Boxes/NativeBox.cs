using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>The box that SDL draws, in the calling process; where SDL cannot be loaded or reach the display, a desktop's own tool.</summary>
internal static class NativeBox
{
    private const uint Error = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimple(
        uint flags, [MarshalAs(UnmanagedType.LPUTF8Str)] string title, [MarshalAs(UnmanagedType.LPUTF8Str)] string message, nint window);

    /// <summary>Waits until the player dismisses it.</summary>
    public static void Show(string text)
    {
        try
        {
            if (SdlLibrary.Function<ShowSimple>("SDL_ShowSimpleMessageBox")(Error, "Velkori", text, 0) == 0)
                return;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // SDL is what the game cannot start without, as often as not.
        }

        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            ToolBox.Show(text);
    }
}
