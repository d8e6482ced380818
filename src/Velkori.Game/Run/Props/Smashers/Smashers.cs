namespace Velkori.Game;

/// <summary>The crusher of a jump.</summary>
public sealed class Rozawlacz() : Smasher(onCollision: false, Blow.Loud, Blow.Loud);

/// <summary>The body of a heavy vehicle.</summary>
public sealed class RozkKillKolider() : Smasher(onCollision: true, Blow.Quiet, Blow.Loud);

/// <summary>The crusher of burning nitro.</summary>
public sealed class RozwalaczKill() : Smasher(onCollision: false, Blow.Quiet, Blow.Loud);

/// <summary>A crusher that passes through ceilings.</summary>
public sealed class RozwalaczSufity() : Smasher(onCollision: false, Blow.Quiet, Blow.Loud);

/// <summary>Something heavy that rolls into walls.</summary>
public sealed class RozwalajCegly() : Smasher(onCollision: true, Blow.Loud, Blow.Loud);

/// <summary>A head that butts small props out of the way.</summary>
public sealed class GlowaRozpier() : Smasher(onCollision: false, Blow.Loud, Blow.None);
