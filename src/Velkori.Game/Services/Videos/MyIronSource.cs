/*
 * Plays a rewarded video and pays out what it was shown for. ShowRewardAds puts the game on hold
 * and remembers the kind before the video starts. The service's events only set flags in
 * MyDispacher, whose OnFrame then calls the reward and close handlers on the game's thread, the
 * reward first. Closing restores the music and the clock, while the payout and the release of the
 * revive offer follow after a short wait.
 */
namespace Velkori.Game;

/// <summary>
/// Shows rewarded videos and grants their rewards. While one plays, the music is muted and the game all but stands still.
/// </summary>
public sealed class MyIronSource : Component
{
    private const float TimeScaleDuringVideo = 0.01f;
    /// <summary>
    /// Waited in real time, because a reward can be handled while the clock is still slowed: at a
    /// scale of 0.01, 0.3 seconds of game time would last 30 real seconds.
    /// </summary>
    private const float HandOffSeconds = 0.3f;

    public static MyIronSource instance = null!;

    private IRewardedVideos videos = null!;

    public enum RewardType
    {
        Revive,
        DubleCoin,
        None,
    }

    /// <summary>What the last video was shown for.</summary>
    public RewardType JakaNagroda { get; private set; } = RewardType.None;

    /// <summary>Shows a video, and tells whether there was one.</summary>
    public bool ShowRewardAds(RewardType kind)
    {
        // Without a video nothing has been muted, slowed or held yet, so there is nothing to undo.
        if (!videos.IsAvailable)
            return false;

        Org.instance.WylMuze = true;
        SetTimeScale(TimeScaleDuringVideo);
        JakaNagroda = kind;
        HoldOffer(true);
        videos.Show();
        return true;
    }

    public void RewardedVideoAdRewardedEvent()
    {
        if (JakaNagroda == RewardType.DubleCoin)
            Start(NagrodaDubleCoins());
        else if (JakaNagroda == RewardType.Revive)
            Start(NagrodaRevive());
    }

    /// <summary>
    /// A video that fails to show ends here as well, so the game resumes without a reward.
    /// </summary>
    public void RewardedVideoAdClosedEvent()
    {
        // Read back from the save rather than set to false, so that a player who had turned the
        // music off keeps it off.
        Org.instance.WylMuze = Load.LoadBool(SaveKeys.WylMuze);
        SetTimeScale(1);
        Start(ReleaseOffer());
    }

    /// <summary>May be called on any thread.</summary>
    public void RewardedVideoAdShowFailedEvent(int code, string description) => MyDispacher.AClosedRegister();

    protected override void OnWake()
    {
        if (this.BecomesTheOnlyOne(ref instance))
            videos = Services.Get<IRewardedVideos>();
    }

    protected override void OnFirstFrame()
    {
        videos.Closed += MyDispacher.AClosedRegister;
        videos.Rewarded += MyDispacher.RewardRegister;
        videos.ShowFailed += RewardedVideoAdShowFailedEvent;
        Application.SuspensionChanged += videos.SetPaused;
        videos.Initialize(Settings.Current.AppKey);
    }

    protected override void OnDestroy()
    {
        // A component that is not the current instance must leave the shared reference and the
        // subscription alone.
        if (instance != this)
            return;

        Application.SuspensionChanged -= videos.SetPaused;
        instance = null!;
    }

    private static void SetTimeScale(float scale)
    {
        Clock.Scale = scale;
        // The step shrinks with the scale, which keeps the number of physics steps in a real
        // second the same.
        Clock.PhysicsStep = Clock.DefaultPhysicsStep * scale;
    }

    /// <summary>The revive offer must not run out on a player who is watching for it, nor just before the reward is handed over.</summary>
    private static void HoldOffer(bool held)
    {
        if (Revive.instance.Exists())
            Revive.instance.IsHeld = held;
    }

    private static Routine ReleaseOffer()
    {
        yield return Wait.RealSeconds(HandOffSeconds);
        HoldOffer(false);
    }

    private static Routine NagrodaDubleCoins()
    {
        yield return Wait.RealSeconds(HandOffSeconds);
        if (!IntManager.instance.Exists())
            yield break;

        int coins = IntManager.instance.NaliczanieKasy;
        IntManager.instance.NaliczanieKasy = 2 * coins;
        // Only the extra share is earned here: with 120 coins the page's figure becomes 240 and
        // Earn receives 120.
        Org.instance.Earn(coins);
        IntManager.instance.UpdateTotalCoin();
    }

    /// <summary>
    /// Each window is checked separately after the wait, so a missing one does not stop the steps
    /// for the others.
    /// </summary>
    private static Routine NagrodaRevive()
    {
        yield return Wait.RealSeconds(HandOffSeconds);
        if (BtnClosZaMKasy.instance.Exists())
            BtnClosZaMKasy.instance.OnClick();

        if (Revive.instance.Exists())
            Revive.instance.Odradzaaaj();

        if (WinZaMaloK.instance.Exists())
            WinZaMaloK.instance.TotalCoinsLab.Show(Org.instance.TotalCoins);

        if (IntManager.instance.Exists())
            IntManager.instance.UpdateTotalCoin();

        if (BtnWatchAds.instance.Exists())
            BtnWatchAds.instance.CalyButton.Active = false;
    }
}
