namespace Velkori.Game;

/// <summary>An entry of the shop: sells one slot of the inventory, and keeps its card in step with it.</summary>
public sealed partial class ItemStore : Component
{
    /// <summary>Its slot in the inventory.</summary>
    public required int Id;

    public required ShopKind Kind;

    /// <summary>The district from which it is on sale.</summary>
    public required int ExpLewelTOUnlock;

    /// <summary>By level for an upgrade; the other kinds have one.</summary>
    public required int[] Price;

    public required Przewijak PrzewijakSkr;

    /// <summary>Holds the picture, and jumps for joy at a purchase.</summary>
    public required Node Grafika_Kont;

    private Tween? tween;
    private Node? punched;

    public bool IsLocked => Org.instance.LewelAchieved < ExpLewelTOUnlock;

    public int CurrentPrice => Price[Kind == ShopKind.Upgrade ? Level : 0];

    public bool IsOnSale => !IsLocked && !IsOwned && !IsFull && !(Kind == ShopKind.Upgrade && Level == UpgradeSlot.TopLevel);

    /// <summary>One more piece would be more than the next start keeps of the save.</summary>
    public bool IsFull => Kind == ShopKind.Retail && Store.DetalicznyItems[Id] >= SaveLimits.MostOf(SaveKeys.DetalicznyItems);

    private static StoreManager Store => StoreManager.instance;

    private static IntManager Menu => IntManager.instance;

    private int Level => Math.Clamp(Store.UpgrateItems[Id], 0, UpgradeSlot.TopLevel);

    private bool IsAffordable => IsOnSale && Org.instance.TotalCoins >= CurrentPrice;

    private bool IsOwned => Kind switch
    {
        ShopKind.Unlockable => Store.UnlockablesItems[Id],
        ShopKind.SingleUse => Store.SingleUseIrems[Id],
        ShopKind.Equipment => Store.EquipItems[Id] is EquipState.Owned or EquipState.Equipped,
        _ => false,
    };

    public void Buy()
    {
        if (IsAffordable)
        {
            Save.SaveInt(SaveKeys.TotalCoins, Org.instance.TotalCoins -= CurrentPrice);
            AudioManager.instance.Audio1S(Menu.Auio_CachaIn, 1);
            Punch(Grafika_Kont);
            Deliver();
            MyDataCR.instance.SendDataToCloud();
        }
        else if (IsOnSale)
        {
            BrakKasy();
        }

        Menu.UpdateTotalCoin();
    }

    /// <summary>Wears or drives this in place of the carousel's other equipment.</summary>
    public void Equip()
    {
        foreach (var other in PrzewijakSkr.Equips.Where(entry => Store.IsEquipped(entry.Id)))
        {
            Store.EquipItems[other.Id] = EquipState.Owned;
            other.Rozsylacz();
        }

        Store.EquipItems[Id] = EquipState.Equipped;
        AudioManager.instance.Audio2S(Menu.Audio_BonusBamm, 1, 1);
        Punch(Grafika_Kont);
        Save.SaveIntArray(SaveKeys.EquipItems, Store.EquipItems);
        Rozsylacz();
    }

    /// <summary>Tells the player that the coins are not enough.</summary>
    public void BrakKasy()
    {
        AudioManager.instance.Audio2S(Menu.Audio_Error, 1, 1);
        Punch(Menu.TotalCoinsLabel.Node);
        Menu.MoreMoneyWindow();
    }

    private void Deliver()
    {
        switch (Kind)
        {
            case ShopKind.Upgrade:
                Store.UpgrateItems[Id] = Level + 1;
                AudioManager.instance.Audio2S(Menu.Audio_HardClick, Level / 5f + 0.5f, 1);
                Save.SaveIntArray(SaveKeys.UpgrateItems, Store.UpgrateItems);
                break;
            case ShopKind.Unlockable:
                Store.UnlockablesItems[Id] = true;
                Save.SaveBoolArray(SaveKeys.UnlockablesItems, Store.UnlockablesItems);
                break;
            case ShopKind.SingleUse:
                Store.SingleUseIrems[Id] = true;
                Save.SaveBoolArray(SaveKeys.SingleUseIrems, Store.SingleUseIrems);
                break;
            case ShopKind.Equipment:
                Equip();
                break;
            case ShopKind.Retail:
                Store.DetalicznyItems[Id]++;
                Save.SaveIntArray(SaveKeys.DetalicznyItems, Store.DetalicznyItems);
                break;
        }
    }

    private void Punch(Node node)
    {
        tween?.Kill();
        punched?.Scale = 1;
        punched = node.Scaled(1);
        tween = Tween.Scale(node, 1.5f, 0.9f, Ease.Punch);
    }
}
