namespace Velkori.Game;

/// <summary>The side of its target on which a bubble stands, in the order in which they are tried.</summary>
public enum BubbleSide
{
    Right,
    Left,
    Above,
}
