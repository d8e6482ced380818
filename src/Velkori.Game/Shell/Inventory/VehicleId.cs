/*
 * Numbers what a run can be driven with, apart from EquipSlot: the jet has no slot there and comes
 * from SingleUseSlot.Jet.
 */
namespace Velkori.Game;

/// <summary>The vehicles, as <see cref="LewelSpawn.WybranyCarPlayer"/> numbers them.</summary>
public static class VehicleId
{
    public const int YellowBee = 0;
    public const int Lightning = 1;
    public const int LandCrasher = 2;
    public const int Justice = 3;
    public const int Jet = 4;
    public const int Bulldozer = 5;
    public const int Tank = 6;
    public const int ThunderChild = 7;
    public const int KingOfTheRoad = 8;

    public const int Count = 9;
}
