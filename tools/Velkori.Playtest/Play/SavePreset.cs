/*
 * Turns a plan into the save values that the game reads. It has to run once the save can be
 * written and before the play scene loads, which is why callers pass it as the Prepare option.
 */
namespace Velkori.Playtest;

/// <summary>Writes the save of a player who has got as far as a plan says.</summary>
public static class SavePreset
{
    private const int Grenades = 10;

    public static void Write(PlayPlan plan)
    {
        Save.SaveInt(SaveKeys.LewelAchieved, plan.District);
        Save.SaveInt(SaveKeys.WybranyJezyk, plan.Language);

        // The arrays are saved whole, so a slot that is not set below is written as 0 or false.
        var equipment = new int[StoreManager.Slots];
        var singleUse = new bool[StoreManager.Slots];
        var upgrades = new int[StoreManager.Slots];
        var stock = new int[StoreManager.Slots];
        equipment[EquipSlot.YellowBee] = EquipState.Owned;
        // Follows the line above because the plan's vehicle may be the YellowBee itself, whose
        // Owned must then give way to Equipped.
        equipment[EquipSlot.EverydayLook] = equipment[SlotOf(plan.Vehicle)] = EquipState.Equipped;
        singleUse[SingleUseSlot.Jet] = plan.Vehicle == VehicleId.Jet;
        if (plan.TopGear)
        {
            // The end of a range is exclusive, so the + 1 includes XtremePower.
            upgrades.AsSpan(..(UpgradeSlot.XtremePower + 1)).Fill(UpgradeSlot.TopLevel);
            singleUse[SingleUseSlot.SpareLife] = singleUse[SingleUseSlot.Vest] = true;
            singleUse[SingleUseSlot.Nitro] = singleUse[SingleUseSlot.AirStrike] = true;
            stock[StockSlot.Grenades] = Grenades;
        }

        Save.SaveIntArray(SaveKeys.EquipItems, equipment);
        Save.SaveBoolArray(SaveKeys.SingleUseIrems, singleUse);
        Save.SaveIntArray(SaveKeys.UpgrateItems, upgrades);
        Save.SaveIntArray(SaveKeys.DetalicznyItems, stock);
    }

    /// <summary>
    /// The Jet is chosen by its single-use flag, with the YellowBee equipped beneath it. For other
    /// vehicles, Single throws unless exactly one garage entry matches.
    /// </summary>
    private static int SlotOf(int vehicle) =>
        vehicle == VehicleId.Jet ? EquipSlot.YellowBee : StoreManager.Garage.Single(entry => entry.Id == vehicle).Slot;
}
