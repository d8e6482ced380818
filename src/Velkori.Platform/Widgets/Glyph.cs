namespace Velkori.Platform;

/// <summary>One character of a font. Its sprites pivot on the baseline at the pen; a blank has none.</summary>
/// <param name="Face">The white letter.</param>
/// <param name="Outline">Its ink rim and drop.</param>
/// <param name="Advance">How far it moves the pen, in art units.</param>
public readonly record struct Glyph(Sprite? Face, Sprite? Outline, float Advance);
