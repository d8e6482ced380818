/*
 * Gives each weapon and perk its place in the saved levels, so renumbering one would swap levels
 * in existing saves.
 */
namespace Velkori.Game;

/// <summary>The weapons and perks whose levels <see cref="StoreManager.UpgrateItems"/> holds.</summary>
public static class UpgradeSlot
{
    public const int Gun = 0;
    public const int Magnum = 1;
    public const int Shotgun = 2;
    public const int MachineGun = 3;
    public const int RayGun = 4;
    public const int Health = 5;
    public const int Clover = 6;
    public const int DualWielding = 7;
    public const int HyperLaser = 8;
    public const int AutomaticLaser = 9;
    public const int XtremePower = 10;

    /// <summary>
    /// A level, not a slot, although Clover is also 6.
    /// </summary>
    public const int TopLevel = 6;
}
