/*
 * Builds the templates of coins in motion, the bouncing purse and the power-up bubbles.
 * CoinSparkle and Purse reach the run through RunRegistry. Nitro and AirStrike share the builder
 * PowerUp and differ in their name, icon and PowerUpPick, while Twinkles gives the purse and the
 * bubbles their steady glitter.
 */
using static Velkori.Content.Particles;

namespace Velkori.Content;

/// <summary>Coins on the move, and the power-ups that hang over the road.</summary>
public static class Rewards
{
    private static readonly Color Gold = Color.Hex(0xFFE45C);

    public static readonly Template CoinSparkle = new("Coin sparkle", root => root.Lasting(0.5f)
        .Throwing(Flash(Art.EffectRing, 0.6f, 0.25f, Gold), Billows(Art.Sparkle, 3, size: 0.8f, speed: 6, seconds: 0.4f))
        .Add(new CoinParticle { Coin = Popups.FlyingCoin }));

    /// <summary>A freed prisoner's thanks.</summary>
    public static readonly Template Purse = new("Coin20", root =>
    {
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Effects, -1).Body().FixedRotation = true;
        root.Circle(0.38f).Bounce = 0.4f;
        // The solid circle of 0.38 on the debris layer does the bouncing, while this wider trigger
        // sits on a child because it needs another layer, that of the player's sensor.
        root.Child("Reach").OnLayer(Layers.PlayerSensor).Circle(0.9f).IsTrigger = true;
        root.Throwing(Billows(Art.Puff, 5, size: 0.7f, speed: 6, seconds: 0.6f), Twinkles(1));
        var purse = root.Sprite(Art.CoinPurse).Scaled(1.1f);
        root.Add(new Animator()).Loop("Jingle", 0.6f).Squash(purse, 0.94f, 1.06f).Angle(purse, -5, 5);
        root.Add(new MONETKA { Spritewe = purse.Get<SpriteRenderer>() });
    });

    public static readonly Template HomingCoin = new("Homing coin", root =>
    {
        root.Lasting(4).Add(new TrailRenderer { Seconds = 0.25f, Width = 0.35f, Color = Gold });
        root.Sprite(Art.Coin).Scaled(1.2f);
        root.Add(new Motion { kol = root.OnLayer(Layers.Coin).Circle(0.4f).AsTrigger() });
    });

    public static readonly Template Nitro = PowerUp("Nitro", Art.IconBolt, () => new PowerUpPick { nazwa = "Nitro" });

    public static readonly Template AirStrike =
        PowerUp("Air strike", Art.IconRocket, () => new PowerUpPick { HolderReczy = true, HolderRZeId = UtilityId.AirStrike });

    /// <summary>
    /// The gift is a factory, called inside the build, so that each built node gets a PowerUpPick
    /// of its own and not one shared instance.
    /// </summary>
    private static Template PowerUp(string name, Sprite icon, Func<PowerUpPick> gift) => new(name, root =>
    {
        root.OnLayer(Layers.PlayerSensor).Sorted(SortLayer.Default, 3).With(gift()).Circle(0.8f).AsTrigger();
        var glow = root.Sprite(Art.Glow).Scaled(1.4f).Tinted(Gold);
        var bubble = root.Sprite(Art.PickUpBubble);
        // Dividing by the icon's height evens out icons of different sizes: one 38 high is scaled
        // by 2, one 152 high by 0.5.
        bubble.Sprite(icon).Scaled(76 / icon.Bounds.Size.Y);
        root.Throwing(Twinkles(1.5f));
        root.Add(new Animator()).Loop("Float", 1.2f).Y(bubble, -0.1f, 0.1f).Angle(bubble, 0, 7, 0, -7).Scale(glow, 1, 1.2f);
    });

    /// <summary>
    /// This emitter has a Rate where the bursts of Particles have a Burst count, so it keeps on
    /// sparkling.
    /// </summary>
    private static ParticleEmitter Twinkles(float spread) =>
        new(Art.Sparkle) { Rate = 4, Area = new Vector2(spread), Lifetime = 0.5f, Size = (0.3f, 0.5f), Growth = 1.8f, Fade = 0.6f };
}
