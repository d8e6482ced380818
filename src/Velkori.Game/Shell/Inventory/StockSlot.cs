namespace Velkori.Game;

/// <summary>The consumables that <see cref="StoreManager.DetalicznyItems"/> counts.</summary>
public static class StockSlot
{
    public const int Grenades = 0;
}
