namespace Velkori.Platform;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
