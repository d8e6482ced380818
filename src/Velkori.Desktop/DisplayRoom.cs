using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>What the display that a window is on leaves for it, and what the desktop adds round it.</summary>
internal static class DisplayRoom
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int DisplayOf(nint window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int UsableBounds(int display, out Rectangle bounds);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int BordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int DisplayDpi(int display, out float diagonal, out float horizontal, out float vertical);

    // What Windows counts as 100%.
    private const float PlainDpi = 96;

    /// <summary>The display's area without task bars and docks, in its own coordinates; null when it cannot tell.</summary>
    public static Rectangle? Usable(nint window)
    {
        int display = SdlLibrary.Function<DisplayOf>("SDL_GetWindowDisplayIndex")(window);
        var usableBounds = SdlLibrary.Function<UsableBounds>("SDL_GetDisplayUsableBounds");
        return display >= 0 && usableBounds(display, out var bounds) == 0 ? bounds : null;
    }

    /// <summary>
    /// How much larger than at 100% the player has Windows draw things on the window's display; 1 elsewhere, where the figure
    /// is the screen's physical density (X) or windows are measured in points already (macOS).
    /// </summary>
    public static float Scale(nint window)
    {
        if (!OperatingSystem.IsWindows())
            return 1;
        int display = SdlLibrary.Function<DisplayOf>("SDL_GetWindowDisplayIndex")(window);
        var displayDpi = SdlLibrary.Function<DisplayDpi>("SDL_GetDisplayDPI");
        return display >= 0 && displayDpi(display, out _, out float horizontal, out _) == 0 ? horizontal / PlainDpi : 1;
    }

    /// <summary>The title bar and the borders; nothing where the desktop has not framed the window yet, or never does.</summary>
    public static (int Top, int Left, int Bottom, int Right) Frame(nint window)
    {
        var bordersSize = SdlLibrary.Function<BordersSize>("SDL_GetWindowBordersSize");
        return bordersSize(window, out int top, out int left, out int bottom, out int right) == 0
            ? (Math.Max(top, 0), Math.Max(left, 0), Math.Max(bottom, 0), Math.Max(right, 0))
            : default;
    }

    /// <summary>An SDL rectangle.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Rectangle(int X, int Y, int Width, int Height);
}
