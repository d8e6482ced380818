namespace Velkori.Desktop;

/// <summary>
/// The size that the window opens at, in the display's pixels: 1280 x 720 at 100%, larger as the display's scale asks, where that
/// fits the display, else the largest 16:9 that does.
/// </summary>
public static class FirstWindowSize
{
    private const int Wide = 16, High = 9;
    private const int Preferred = 80;

    // 320 x 180: the interface is unreadable below it anyway.
    private const int Smallest = 20;

    /// <summary>The size of the window's drawing area.</summary>
    /// <param name="usable">The display's area without its task bars and docks; null when the display cannot tell.</param>
    /// <param name="frame">What the title bar and the borders add to the width and the height.</param>
    /// <param name="scale">How much larger than at 100% the desktop draws things; 1 where it cannot tell.</param>
    public static (int Width, int Height) For((int Width, int Height)? usable, (int Width, int Height) frame, float scale = 1)
    {
        int preferred = float.IsFinite(scale) && scale > 0 ? Math.Max((int)MathF.Round(Preferred * scale), Smallest) : Preferred;
        if (usable is not var (width, height))
            return (Wide * preferred, High * preferred);

        long room = Math.Min(Room(width, frame.Width, Wide), Room(height, frame.Height, High));
        int steps = (int)Math.Clamp(room, Smallest, preferred);
        return (Wide * steps, High * steps);
    }

    private static long Room(int usable, int frame, int step) => ((long)usable - Math.Max(frame, 0)) / step;
}
