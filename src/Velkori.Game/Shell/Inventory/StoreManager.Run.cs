/*
 * Turns the saved inventory into the starting state of a run. OnFirstFrame calls WlaczEquipItems
 * in the play scene only, then WlaczSingleUseItems in any scene. The first picks the vehicle, the
 * second hands over consumables and saves the single-use flags that UseUp has cleared in memory.
 */
namespace Velkori.Game;

public sealed partial class StoreManager
{
    private const int TankShells = 20;

    /// <summary>The first that is equipped is driven.</summary>
    public static readonly (int Slot, int Id)[] Garage =
    [
        (EquipSlot.YellowBee, VehicleId.YellowBee),
        (EquipSlot.Lightning, VehicleId.Lightning),
        (EquipSlot.LandCrasher, VehicleId.LandCrasher),
        (EquipSlot.Justice, VehicleId.Justice),
        (EquipSlot.Bulldozer, VehicleId.Bulldozer),
        (EquipSlot.Tank, VehicleId.Tank),
        (EquipSlot.ThunderChild, VehicleId.ThunderChild),
        (EquipSlot.KingOfTheRoad, VehicleId.KingOfTheRoad),
    ];

    /// <summary>
    /// Health and Clover are levels in the same array but do not count towards HeavilyArmed.
    /// </summary>
    private static readonly int[] Arsenal =
    [
        UpgradeSlot.Gun, UpgradeSlot.Magnum, UpgradeSlot.MachineGun, UpgradeSlot.RayGun, UpgradeSlot.Shotgun,
        UpgradeSlot.DualWielding, UpgradeSlot.HyperLaser, UpgradeSlot.AutomaticLaser, UpgradeSlot.XtremePower,
    ];

    private static bool InPlay => Scenes.Current == SceneIndex.Play;

    /// <summary>Chooses the vehicle of the run, and awards the achievements for collections.</summary>
    public void WlaczEquipItems()
    {
        // The jet goes before whatever is equipped: with the tank equipped as well, the run gets
        // the jet and no shells.
        if (SingleUseIrems[SingleUseSlot.Jet])
            TakeJet();
        else
            TakeEquippedVehicle();

        // Equipped (2) ranks above Owned (1), so the vehicle in use counts too. The jet is not in
        // Garage and is not needed.
        if (Array.TrueForAll(Garage, vehicle => EquipItems[vehicle.Slot] >= EquipState.Owned))
            Unlock(Achievement.Extravagance);

        if (Array.TrueForAll(Arsenal, weapon => UpgrateItems[weapon] >= 1))
            Unlock(Achievement.HeavilyArmed);

        if (UpgrateItems[UpgradeSlot.XtremePower] >= UpgradeSlot.TopLevel)
            Unlock(Achievement.XtremeShooter);
    }

    /// <summary>Hands the run what was bought for it. The spare life and the vest stay until the run uses them.</summary>
    public void WlaczSingleUseItems()
    {
        if (InPlay)
        {
            HandOverNitro();
            for (int i = 0; i < DetalicznyItems[StockSlot.Grenades]; i++)
                HolderUtit_Baza.instance.Dodaj(UtilityId.Grenade);

            // AirStrike and Grenade are both 0; only the holder they are added to tells them
            // apart.
            if (UseUp(SingleUseSlot.AirStrike))
                HolderUtitles.instance.Dodaj(UtilityId.AirStrike);
        }

        Save.SaveBoolArray(SaveKeys.SingleUseIrems, SingleUseIrems);
    }

    private void TakeJet()
    {
        LewelSpawn.instance.WybranyCarPlayer = VehicleId.Jet;
        // The setter limits the count and may unlock Luxury at 26, so the save after it stores the
        // limited value.
        PrivateJet++;
        Save.SaveInt(SaveKeys.PrivateJet, PrivateJet);
    }

    private void TakeEquippedVehicle()
    {
        // FindIndex gives -1 when no vehicle is equipped, and the run then falls back to the
        // YellowBee.
        int found = Array.FindIndex(Garage, vehicle => IsEquipped(vehicle.Slot));
        int id = found < 0 ? VehicleId.YellowBee : Garage[found].Id;
        LewelSpawn.instance.WybranyCarPlayer = id;
        // The id is part of the loop's condition, so only the tank gets its 20 shells.
        for (int i = 0; id == VehicleId.Tank && i < TankShells; i++)
            HolderUtitles.instance.Dodaj(UtilityId.TankShell);
    }

    private void HandOverNitro()
    {
        var master = Master.instance;
        if (UseUp(SingleUseSlot.Nitro))
        {
            NitroCount++;
            master.Nitro = master.NitroAmount;
        }
        else
        {
            master.UtitlesSide[0].Active = false;
        }
    }

    private bool UseUp(int slot)
    {
        // The flag is read before it is cleared, so the caller learns whether there was one to
        // hand over.
        bool owned = SingleUseIrems[slot];
        SingleUseIrems[slot] = false;
        return owned;
    }

    private Routine ShowFirstTutorial()
    {
        yield return Wait.Seconds(2);
        // Tested after the wait, so a tutorial shown in those two seconds is not repeated.
        if (Tut1)
            yield break;

        Save.SaveBool(SaveKeys.Tut1, Tut1 = true);
        Master.instance.ZamknijOkna();
        Master.instance.PokazTut1();
    }
}
