namespace Velkori.Game.Tests;

/// <summary>A run on a bare street, so that only what a test puts there happens.</summary>
internal static class BareStreet
{
    /// <summary>The car drives, with a life of so many hearts.</summary>
    public static Headless Driving(int hearts = 1, int district = 0, Action? prepare = null)
    {
        var game = Headless.Run(district: district, prepare: SaveHearts + prepare);
        var road = LewelSpawn.instance;
        Pools.Road.ReturnAll();
        (road.PozSrodek.X, road.GodzilaSkr.speedTemp) = (float.MaxValue, 0);
        game.Wait(1);
        return game;

        void SaveHearts() => SaveUpgrades((UpgradeSlot.Health, hearts - 1));
    }

    /// <summary>The car stands still, and no chaser comes for it.</summary>
    public static Headless Parked(int hearts = 1, int district = 0, Action? prepare = null)
    {
        var game = Driving(hearts, district, prepare);
        game.Master.JestemMartwy = true;
        CarControler.instance.NewCarContSkr.Halt();
        game.Until(() => CarControler.instance.Rig.Speed < 0.05f, seconds: 5);
        return game;
    }

    /// <summary>Spawns a template on the street itself, some way ahead of the player.</summary>
    public static Node Stand(this Headless game, Template template, float ahead, float above = 0) =>
        Pools.Road.Spawn(template, new Vector2(game.Master.Player.X + ahead, World.StreetLevel + above));

    public static void SaveUpgrades(params (int Slot, int Level)[] upgrades)
    {
        int[] levels = Load.LoadIntArray(SaveKeys.UpgrateItems) ?? new int[StoreManager.Slots];
        foreach (var (slot, level) in upgrades)
            levels[slot] = level;
        Save.SaveIntArray(SaveKeys.UpgrateItems, levels);
    }

    public static void SaveSingleUse(int slot) =>
        Save.SaveBoolArray(SaveKeys.SingleUseIrems, [.. Enumerable.Range(0, StoreManager.Slots).Select(index => index == slot)]);
}
