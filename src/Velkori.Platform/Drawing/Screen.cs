namespace Velkori.Platform;

/// <summary>The window's drawing area. The host keeps it up to date.</summary>
public static class Screen
{
    /// <summary>The interface is laid out in the pixels of a screen this high.</summary>
    public const float InterfaceHeight = 720;

    /// <summary>In real pixels.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    public static float Aspect => Size.X / Size.Y;

    /// <summary>In interface pixels: 960 wide at 4:3, 1280 at 16:9 and 1680 at 21:9.</summary>
    public static Vector2 InterfaceSize => new(InterfaceHeight * Aspect, InterfaceHeight);
}
