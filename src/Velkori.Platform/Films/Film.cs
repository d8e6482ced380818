namespace Velkori.Platform;

/// <summary>A film: a tree that plays itself out on a canvas.</summary>
/// <param name="Picture">Its sprites, animation and sound, in interface pixels.</param>
/// <param name="Seconds">How long it lasts.</param>
public sealed record Film(Template Picture, float Seconds);
