/*
 * Sends a press on to the hero while he is running, and writes the remaining grenades to the
 * inventory and the save; the base class keeps the count.
 */
namespace Velkori.Game;

/// <summary>The hero's holder: grenades, whose stock is saved at every throw.</summary>
public sealed class HolderUtit_Baza : UtilityHolder
{
    public static HolderUtit_Baza instance = null!;

    protected override bool CanFire => Hero is { IsRunning: true };

    protected override void OnWake()
    {
        instance = this;
        Refresh();
    }

    protected override void Fire(int id) => Hero.FireUtitiles(id);

    /// <summary>
    /// OnPress lowers the count before calling this, so the saved number already excludes the
    /// thrown grenade.
    /// </summary>
    protected override void Spent(int id)
    {
        Inventory.DetalicznyItems[StockSlot.Grenades] = IleTegoMam[UtilityId.Grenade];
        Save.SaveIntArray(SaveKeys.DetalicznyItems, Inventory.DetalicznyItems);
    }
}
