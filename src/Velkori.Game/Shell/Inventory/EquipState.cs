namespace Velkori.Game;

/// <summary>The values of <see cref="StoreManager.EquipItems"/>.</summary>
public static class EquipState
{
    public const int NotOwned = 0;
    public const int Owned = 1;
    public const int Equipped = 2;
}
