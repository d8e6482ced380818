namespace Velkori.Content;

/// <summary>The hero's weapons and what they fire.</summary>
internal static class Armoury
{
    /// <summary>By weapon number.</summary>
    public static readonly Weapon[] Weapons =
    [
        new("Blaster", null, Layer: 6, Seconds: 0.26f, Kick: 10),
        new("Gun", UpgradeSlot.Gun, Layer: 1, Seconds: 0.24f, Kick: 16),
        new("Magnum", UpgradeSlot.Magnum, Layer: 2, Seconds: 0.5f, Kick: 45),
        new("Shotgun", UpgradeSlot.Shotgun, Layer: 3, Seconds: 0.7f, Kick: 32),
        new("Machine gun", UpgradeSlot.MachineGun, Layer: 4, Seconds: 0.13f, Kick: 6),
        new("Ray gun", UpgradeSlot.RayGun, Layer: 5, Seconds: 0.42f, Kick: 14),
        new("Twin guns", UpgradeSlot.DualWielding, Layer: 7, Seconds: 0.3f, Kick: 14),
        new("Hyper laser", UpgradeSlot.HyperLaser, Layer: 8, Seconds: 0.45f, Kick: 18),
        new("Automatic laser", UpgradeSlot.AutomaticLaser, Layer: 9, Seconds: 0.17f, Kick: 5),
        new("Xtreme power", UpgradeSlot.XtremePower, Layer: 10, Seconds: 0.75f, Kick: 50),
    ];
}
