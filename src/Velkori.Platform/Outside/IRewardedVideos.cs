namespace Velkori.Platform;

/// <summary>Videos that the player watches for a reward. The events may be raised on any thread.</summary>
public interface IRewardedVideos
{
    event Action? Rewarded;

    event Action? Closed;

    /// <summary>With an error code and a description; no <see cref="Closed"/> follows.</summary>
    event Action<int, string>? ShowFailed;

    bool IsAvailable { get; }

    void Initialize(string appKey);

    void Show();

    void SetPaused(bool paused);
}
