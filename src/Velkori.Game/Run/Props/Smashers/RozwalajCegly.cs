namespace Velkori.Game;

/// <summary>Something heavy that rolls into walls.</summary>
public sealed class RozwalajCegly() : Smasher(onCollision: true, Blow.Loud, Blow.Loud);
