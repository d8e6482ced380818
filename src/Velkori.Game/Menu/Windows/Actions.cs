namespace Velkori.Game;

/// <summary>Tells the support button of windows that come and go.</summary>
public static class Actions
{
    /// <summary>A window has opened.</summary>
    public static event Action? WylaczSuuportButton;

    /// <summary>A window has closed.</summary>
    public static event Action? WlaczSuuportButton;

    internal static void WindowOpened() => WylaczSuuportButton?.Invoke();

    internal static void WindowClosed() => WlaczSuuportButton?.Invoke();
}
