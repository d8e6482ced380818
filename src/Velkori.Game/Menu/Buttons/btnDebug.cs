namespace Velkori.Game;

/// <summary>For developers: gives coins that are not saved, or a district that is.</summary>
public sealed class btnDebug : MenuButton
{
    public bool Money;

    public override void OnClick()
    {
        if (Money)
            Org.instance.TotalCoins += 5000;
        else
            Save.SaveInt(SaveKeys.LewelAchieved, ++Org.instance.LewelAchieved);
    }
}
