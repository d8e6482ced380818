namespace Velkori.Game;

/// <summary>The crusher of burning nitro.</summary>
public sealed class RozwalaczKill() : Smasher(onCollision: false, Blow.Quiet, Blow.Loud);
