namespace Velkori.Game;

/// <summary>Opens one of the maker's pages, and pays for the first visit.</summary>
public abstract class SocialButton(string visitedKey, string address) : MenuButton
{
    /// <summary>The tag that promises the reward.</summary>
    public required Node Etykieta;

    public int Nagroda = 500;

    private bool Visited => Load.LoadBool(visitedKey);

    public override void OnClick()
    {
        Open(address);
        Start(Reward());
    }

    protected override void OnEnable()
    {
        IntManager.coinUpdate += ShowTag;
        ShowTag();
    }

    protected override void OnDisable() => IntManager.coinUpdate -= ShowTag;

    private void ShowTag() => Etykieta.Active = !Visited;

    private Routine Reward()
    {
        yield return Wait.Seconds(1);
        if (Visited)
            yield break;

        Save.SaveBool(visitedKey, true);
        Org.instance.Earn(Nagroda);
        IntManager.instance.UpdateTotalCoin();
    }
}
