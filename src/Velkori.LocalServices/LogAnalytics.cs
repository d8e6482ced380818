namespace Velkori.LocalServices;

/// <summary>Analytics that go no farther than the log.</summary>
internal sealed class LogAnalytics : IAnalytics
{
    public void GameStart(string key, string value) => Log.Debug($"[Analytics] Game start, {key}: {value}");

    public void LevelComplete(string name, string key, int value) =>
        Log.Debug(FormattableString.Invariant($"[Analytics] Level complete: {name}, {key}: {value}"));
}
