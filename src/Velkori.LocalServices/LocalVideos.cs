namespace Velkori.LocalServices;

/// <summary>Plays the game's own short film as its rewarded video.</summary>
internal sealed class LocalVideos(Courier courier, IConsentService consent, IServiceScreens screens) : IRewardedVideos
{
    private const int NothingToShow = 1;

    private bool initialized;
    private bool showing;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action<int, string>? ShowFailed;

    public bool IsAvailable => initialized && !showing && consent.CanRequestAds;

    public void Initialize(string appKey) => courier.Later(() => initialized = true);

    public void Show()
    {
        if (!IsAvailable)
        {
            Raise(() => ShowFailed?.Invoke(NothingToShow, "No video is available."));
            return;
        }

        showing = true;
        screens.ShowVideo(watched => Raise(() =>
        {
            showing = false;
            if (watched)
                Rewarded?.Invoke();

            Closed?.Invoke();
        }));
    }

    // The film runs on the game's frames, so it stops and goes on with them.
    public void SetPaused(bool paused) => Log.Debug($"[Services] Videos paused: {paused}");

    /// <summary>On another thread, as a video service may. It is waited for, so that a seed still replays frame by frame.</summary>
    private void Raise(ThreadStart events) => courier.Later(() =>
    {
        var thread = new Thread(events) { Name = "Videos" };
        thread.Start();
        thread.Join();
    });
}
