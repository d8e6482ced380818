namespace Velkori.Game;

/// <summary>Where the hero is drawn on the display, as the mission bubbles make way for him.</summary>
/// <param name="Drawn">His drawing in this frame.</param>
/// <param name="Step">How far it moved since the frame before.</param>
/// <param name="Held">What the bubbles are laid out clear of: his drawing held still while he stands, and where he is about to be.</param>
internal readonly record struct HeroOnDisplay(Rect Drawn, Vector2 Step, Rect Held);
