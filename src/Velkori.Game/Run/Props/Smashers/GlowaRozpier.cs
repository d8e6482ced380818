namespace Velkori.Game;

/// <summary>A head that butts small props out of the way.</summary>
public sealed class GlowaRozpier() : Smasher(onCollision: false, Blow.Loud, Blow.None);
