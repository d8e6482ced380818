namespace Velkori.Game;

/// <summary>The ways in which a thing is sold. Each has its own array in the <see cref="StoreManager"/>.</summary>
public enum ShopKind
{
    /// <summary>Level by level.</summary>
    Upgrade,

    /// <summary>Once and for good.</summary>
    Unlockable,

    /// <summary>For the next run.</summary>
    SingleUse,

    /// <summary>For good, and one of a carousel is worn or driven.</summary>
    Equipment,

    /// <summary>By the piece.</summary>
    Retail,
}
