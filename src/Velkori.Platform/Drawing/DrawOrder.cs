namespace Velkori.Platform;

/// <summary>Where a node comes in the picture, but for the ties that the tree decides.</summary>
internal readonly record struct DrawOrder(int Canvas, SortLayer Layer, int Order)
{
    public static readonly DrawOrder Top = new(0, SortLayer.Default, 0);

    /// <summary>Sorts back to front, and leaves the low 32 bits free.</summary>
    public long Key => (long)Canvas << 56 | (long)Layer << 48 | (long)(ushort)(Order - short.MinValue) << 32;

    /// <summary>The order of a child of the node that has this order.</summary>
    public DrawOrder Below(Node child) =>
        new(child.Canvas?.Order ?? Canvas, child.SortLayer == SortLayer.Inherited ? Layer : child.SortLayer, Order + child.SortOrder);
}
