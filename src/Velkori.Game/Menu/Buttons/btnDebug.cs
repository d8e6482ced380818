namespace Velkori.Game;

/// <summary>For developers: gives coins that are not saved, or a district that is.</summary>
public sealed class btnDebug : MenuButton
{
    public bool Money;

    public override void OnClick()
    {
        if (Money)
            Org.instance.TotalCoins = SaveLimits.Added(Org.instance.TotalCoins, 5000);
        else
            Org.instance.WinDistricts(1);
    }
}
