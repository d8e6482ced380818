/*
 * Places hats and vehicles side by side in one saved array, so a new number must be free among
 * both and below StoreManager.Slots.
 */
namespace Velkori.Game;

/// <summary>The hats and vehicles in <see cref="StoreManager.EquipItems"/>.</summary>
public static class EquipSlot
{
    public const int EverydayLook = 0;
    public const int VikingHelmet = 1;
    public const int Sheriff = 2;
    public const int Indian = 3;
    public const int FoxHat = 4;
    public const int Frog = 5;
    public const int DragonHat = 6;
    public const int Pharaoh = 7;
    public const int Astronaut = 8;
    /// <summary>
    /// Vehicle slots are not vehicle ids: this one is 10 here but 0 in VehicleId, and
    /// StoreManager.Garage pairs the two.
    /// </summary>
    public const int YellowBee = 10;
    public const int Lightning = 11;
    public const int LandCrasher = 12;
    public const int Justice = 13;
    public const int Bulldozer = 14;
    public const int Tank = 15;
    public const int ThunderChild = 16;
    public const int KingOfTheRoad = 17;
}
