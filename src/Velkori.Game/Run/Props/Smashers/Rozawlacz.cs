namespace Velkori.Game;

/// <summary>The crusher of a jump.</summary>
public sealed class Rozawlacz() : Smasher(onCollision: false, Blow.Loud, Blow.Loud);
