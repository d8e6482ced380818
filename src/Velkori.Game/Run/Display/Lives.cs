/*
 * Turns a health number into heart sprites. OnWake sets the number of slots from the upgrade
 * level, then fills and places the row; each later write to Live redraws it.
 */
namespace Velkori.Game;

/// <summary>The row of hearts. The health upgrade decides how many there are.</summary>
public sealed class Lives : Component
{
    public static Lives instance = null!;

    public required SpriteRenderer[] SercaSpr;
    public int IloscSlotow = 1;

    public float LiveMax => IloscSlotow;

    public float Live
    {
        get;
        set
        {
            field = MathF.Min(value, LiveMax);
            // Each heart gets what those before it leave over: at 1.5 the first gets 1.5, the
            // second 0.5, the third -0.5.
            for (int heart = 0; heart < SercaSpr.Length; heart++)
                SercaSpr[heart].Fill = field - heart;
        }
    }

    protected override void OnWake()
    {
        instance = this;
        if (Inventory.UpgrateItems[UpgradeSlot.Health] is >= 0 and <= UpgradeSlot.TopLevel and var level)
            IloscSlotow = level + 1;
        // Must follow the slot count, which caps the value.
        Live = LiveMax;
        Node.LocalX = 55 - 40 * IloscSlotow;
        for (int heart = 0; heart < SercaSpr.Length; heart++)
            SercaSpr[heart].Node.Active = heart < IloscSlotow;
    }
}
