namespace Velkori.Game;

/// <summary>Marks a coin that hangs in the world.</summary>
public sealed class Coin : Component;
