namespace Velkori.Game;

/// <summary>The body of a heavy vehicle.</summary>
public sealed class RozkKillKolider() : Smasher(onCollision: true, Blow.Quiet, Blow.Loud);
