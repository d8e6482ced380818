namespace Velkori.Game;

/// <summary>The items in <see cref="StoreManager.SingleUseIrems"/>, which wait for the next run.</summary>
public static class SingleUseSlot
{
    public const int SpareLife = 0;
    public const int Nitro = 1;
    public const int AirStrike = 2;
    public const int Vest = 3;
    public const int Jet = 4;
}
