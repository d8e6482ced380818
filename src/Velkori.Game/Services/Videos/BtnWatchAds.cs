namespace Velkori.Game;

/// <summary>The revive window's button for a video.</summary>
public sealed class BtnWatchAds : MenuButton
{
    public static BtnWatchAds instance = null!;

    /// <summary>The button with all that belongs to it.</summary>
    public required Node CalyButton;

    public override void OnClick()
    {
        if (MyIronSource.instance.ShowRewardAds(MyIronSource.RewardType.Revive))
            Node.Active = false;
    }

    protected override void OnFirstFrame() => instance = this;
}
