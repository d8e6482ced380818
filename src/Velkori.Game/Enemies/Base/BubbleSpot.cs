namespace Velkori.Game;

/// <summary>Where a bubble stands against what it points at, and whether in its smaller form.</summary>
public readonly record struct BubbleSpot(BubbleSide Side, bool Small);
