namespace Velkori.Game;

/// <summary>Where a bubble stands against what it points at, whether in its smaller form, and how far it slid along its side.</summary>
/// <param name="Slide">Steps along its side from the middle of the target, for a bubble above it: negative to the left.</param>
public readonly record struct BubbleSpot(BubbleSide Side, bool Small, int Slide = 0)
{
    /// <summary>Whether the two are on the same side in the same form, as a player tells bubbles apart.</summary>
    public bool Looks(BubbleSpot other) => Side == other.Side && Small == other.Small;
}
