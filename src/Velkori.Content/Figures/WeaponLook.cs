namespace Velkori.Content;

/// <summary>How one of the hero's weapons looks.</summary>
/// <param name="Sprite">Pivots on the grip and points along x.</param>
/// <param name="Muzzle">From the grip, in world units.</param>
public sealed record WeaponLook(Sprite Sprite, Vector2 Muzzle)
{
    /// <summary>The one that he always has.</summary>
    public static readonly WeaponLook Blaster = new(Art.GunBlaster, new(0.66f, 0.15f));

    private static readonly Dictionary<int, WeaponLook> Sold = new()
    {
        [UpgradeSlot.Gun] = new(Art.GunPistol, new(0.7f, 0.15f)),
        [UpgradeSlot.Magnum] = new(Art.GunMagnum, new(0.8f, 0.19f)),
        [UpgradeSlot.MachineGun] = new(Art.GunMachine, new(0.88f, 0.16f)),
        [UpgradeSlot.RayGun] = new(Art.GunBeam, new(0.75f, 0.16f)),
        [UpgradeSlot.Shotgun] = new(Art.GunShotgun, new(0.87f, 0.17f)),
        [UpgradeSlot.DualWielding] = new(Art.GunTwin, new(0.6f, 0.16f)),
        [UpgradeSlot.HyperLaser] = new(Art.GunHyper, new(0.86f, 0.17f)),
        [UpgradeSlot.AutomaticLaser] = new(Art.GunRotary, new(0.9f, 0.17f)),
        [UpgradeSlot.XtremePower] = new(Art.GunXtreme, new(0.94f, 0.2f)),
    };

    /// <summary>The weapon that the shop sells in an <see cref="UpgradeSlot"/>.</summary>
    public static WeaponLook OfUpgrade(int slot) => Sold[slot];
}
