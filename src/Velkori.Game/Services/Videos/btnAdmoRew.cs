namespace Velkori.Game;

/// <summary>The results page's button for a video that doubles the run's coins.</summary>
public sealed class btnAdmoRew : Component
{
    public void OnClick()
    {
        if (MyIronSource.instance.ShowRewardAds(MyIronSource.RewardType.DubleCoin))
            Node.Active = false;
    }
}
