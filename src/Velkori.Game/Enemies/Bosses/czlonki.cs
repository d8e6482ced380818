namespace Velkori.Game;

/// <summary>A limb of a chain.</summary>
public sealed class czlonki : Component
{
    public required ItemRozp ItemRozpSkr;

    protected override void OnDisable() => ItemRozpSkr.Rozp(Node);
}
