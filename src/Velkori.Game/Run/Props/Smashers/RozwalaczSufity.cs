namespace Velkori.Game;

/// <summary>A crusher that passes through ceilings.</summary>
public sealed class RozwalaczSufity() : Smasher(onCollision: false, Blow.Quiet, Blow.Loud);
