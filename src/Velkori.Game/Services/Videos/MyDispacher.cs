namespace Velkori.Game;

/// <summary>Carries a video's reward and its close from the service's thread to the game's.</summary>
public sealed class MyDispacher : Component
{
    public static MyDispacher instance = null!;

    private static bool GetReward;
    private static bool GetAdClosed;

    /// <summary>May be called on any thread.</summary>
    public static void RewardRegister() => Volatile.Write(ref GetReward, true);

    /// <summary>May be called on any thread.</summary>
    public static void AClosedRegister() => Volatile.Write(ref GetAdClosed, true);

    protected override void OnWake() => this.BecomesTheOnlyOne(ref instance);

    protected override void OnFrame()
    {
        // The close is taken first, so that a reward which came before it can never be handled after it.
        bool closed = Interlocked.Exchange(ref GetAdClosed, false);
        if (Interlocked.Exchange(ref GetReward, false))
            MyIronSource.instance.RewardedVideoAdRewardedEvent();

        if (closed)
            MyIronSource.instance.RewardedVideoAdClosedEvent();
    }
}
