namespace Velkori.Platform;

public sealed partial class Node
{
    /// <summary>Kept at hand because drawing asks every node for it.</summary>
    internal Canvas? Canvas { get; set; }
}
