using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    private static EngineOptions options = new("", 0);

    // Asked for from other threads too, by a signal.
    private static volatile bool wantsToQuit;

    /// <summary>The window was minimised (true) or has come back (false).</summary>
    public static event Action<bool>? SuspensionChanged;

    public static string DataFolder => options.DataFolder;

    /// <summary>Most wanted first.</summary>
    public static IReadOnlyList<string> SystemLanguages => options.SystemLanguages;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string SystemDescription => RuntimeInformation.OSDescription;

    /// <summary>The host closes the window when it sees this.</summary>
    public static bool WantsToQuit => wantsToQuit;

    public static void Quit() => wantsToQuit = true;

    public static void SetSuspended(bool suspended) => SuspensionChanged?.Invoke(suspended);

    internal static void Reset(EngineOptions engineOptions) => (options, wantsToQuit) = (engineOptions, false);
}
