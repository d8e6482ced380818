namespace Velkori.Platform;

/// <summary>The window's drawing area. The host keeps it up to date.</summary>
public static class Screen
{
    /// <summary>The interface is laid out in the pixels of a screen this high.</summary>
    public const float InterfaceHeight = 720;

    /// <summary>The narrowest interface that menus and windows are laid out for; a narrower screen shows more height instead.</summary>
    public const float NarrowestInterface = 960;

    /// <summary>In real pixels.</summary>
    public static Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1280, 720);

    public static float Aspect => Size.X / Size.Y;

    /// <summary>In interface pixels: 960 wide at 4:3, 1280 at 16:9, 1680 at 21:9; narrower screens are 960 wide, over 720 high.</summary>
    public static Vector2 InterfaceSize => InterfaceSizeOf(Size);

    /// <summary>The interface's height over 720: 1, or more on a screen narrower than 4:3.</summary>
    public static float InterfaceScale => InterfaceSize.Y / InterfaceHeight;

    /// <summary>How much of the interface a screen of this size in real pixels shows, so that it fits both ways.</summary>
    public static Vector2 InterfaceSizeOf(Vector2 size)
    {
        float aspect = size.X / size.Y;
        float height = MathF.Max(InterfaceHeight, NarrowestInterface / aspect);
        return new(height * aspect, height);
    }
}
