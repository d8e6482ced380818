/*
 * Holds the menu's particle bursts and a coin that draws a trail, as templates that the menu's
 * controller is given. The bursts share one wrapper, which plays an emitter and sends its node
 * back to the pool by a timer; the coin has no timer here.
 */
namespace Velkori.Content;

/// <summary>The effects of the tally.</summary>
internal static class MenuEffects
{
    private static readonly Color[] Party =
        [Color.Hex(0xFFCE2E), Color.Hex(0xF5484F), Color.Hex(0x25C4B5), Color.Hex(0xFF52BE), Color.Hex(0x8FD3FF)];

    public static readonly Template Smoke = Burst("Tally smoke", SortLayer.Rooms, () => new ParticleEmitter(Art.MenuPuff)
    {
        Burst = 14,
        Area = new Vector2(1.6f, 0.3f),
        Speed = (2, 5),
        Drag = 5,
        Lifetime = (0.35f, 0.65f),
        Size = (0.7f, 1.3f),
        Growth = 0.2f,
        GrowthEase = Ease.QuadIn,
        Angle = (-40, 40),
    });

    public static readonly Template Stars = Burst("Station stars", SortLayer.Effects, () => new ParticleEmitter(Art.IconStar)
    {
        Burst = 9,
        Speed = (3, 5),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Size = (0.4f, 0.7f),
        Growth = 0.3f,
        Spin = (-300, 300),
    });

    public static readonly Template Confetti = Burst("Station confetti", SortLayer.Effects, () => new ParticleEmitter(Art.MenuConfetti)
    {
        Burst = 46,
        Palette = Party,
        Direction = (55, 125),
        Speed = (4, 11),
        Gravity = 7,
        Drag = 2.2f,
        Lifetime = (1, 1.8f),
        Size = (0.6f, 1),
        Spin = (-600, 600),
    });

    public static readonly Template Glitter = Burst("District glitter", SortLayer.Effects, () => new ParticleEmitter(Art.MenuSparkle)
    {
        Burst = 14,
        Area = new Vector2(3, 0.6f),
        Speed = (0.5f, 2.5f),
        Lifetime = (0.4f, 0.9f),
        Size = (0.6f, 1.4f),
        Growth = 0.1f,
    });

    public static readonly Template CoinTrail = new("Coin trail", root =>
    {
        var trail = root.Child("Trail").Add(new TrailRenderer { Seconds = 0.12f, Width = 26, Color = UiColors.Money });
        root.Image(Art.UiCoin).Sorted(SortLayer.Foreground, 2);
        root.Add(new trailSetup { Trail = trail });
    });

    /// <summary>
    /// Takes a function and not an emitter, so that each node built from the template gets an
    /// emitter of its own.
    /// </summary>
    private static Template Burst(string name, SortLayer layer, Func<ParticleEmitter> emitter) => new(name, root =>
    {
        // The stand scales world units to interface pixels, so sizes and speeds in the emitters
        // are in world units.
        root.Sorted(layer).Stand(0, 0).Add(emitter());
        // The return at 1.9 seconds outlasts the longest particle life, the confetti's 1.8, and
        // comes before the state ends at 2. A longer life would be cut off.
        root.Add(new Animator()).Once("Burst", 2).Event(1.9f, root.ReturnToPool);
    });
}
