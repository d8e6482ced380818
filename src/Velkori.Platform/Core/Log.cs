namespace Velkori.Platform;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether the host has somewhere for the lines to go yet.</summary>
    public static bool IsHeard => Written is not null;

    public static void Debug(string line) => Written?.Invoke(LogLevel.Debug, line);

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
