/*
 * Builds the templates of blasts, smoke, goo and similar flourishes, which RunRegistry.FillEffects
 * puts into the slots of Master. Most join particle bursts with sprites that a one-shot Animator
 * clip moves, and some add a trigger circle or a script. Lasting sets the time after which a root
 * despawns, so that time must cover the longest burst and clip beneath it. GooBurst and Gravestone
 * set no such time.
 */
using static Velkori.Content.Particles;

namespace Velkori.Content;

/// <summary>Blasts, smoke, goo and the other flourishes of a run.</summary>
public static class Effects
{
    private static readonly Color Gold = Color.Hex(0xFFE45C);
    private static readonly Color Ice = Color.Hex(0x9CEBFF);
    private static readonly Color Mint = Color.Hex(0xA6F58A);

    /// <summary>The part of an explosion that does the damage. It is one unit in radius before it swells.</summary>
    public static readonly Template Blast = new("Bomba", root =>
    {
        const float Seconds = 0.42f;
        // The root outlives its clip by 0.1 s, 0.52 s in all, so the burst is over before the node
        // goes. The script gets the same Seconds, which keeps the swelling in step with the
        // picture.
        root.Lasting(Seconds + 0.1f).OnLayer(Layers.Blast).Circle(1).AsTrigger();
        var ring = root.Sprite(Art.EffectRing).Tinted(Gold);
        var star = root.Sprite(Art.Impact).Scaled(0.85f);
        var fireball = root.Sprite(Art.Blast).Scaled(0.62f);
        root.Add(new Animator()).Once("Burst", Seconds)
            .Alpha(ring, 0.9f, 0.6f, 0)
            .Scale(star, 1.6f, 1.1f, 0.6f, 0, 0)
            .Scale(fireball, 1.3f, 1.1f, 1, 0.75f, 0)
            .Angle(fireball, 0, 40);
        root.Add(new Bomba { StartSize = 0.6f, EndSize = 3, timee = Seconds, jesliWidSkr = root.Add(new JesliWidoczny()) });
    });

    /// <summary>
    /// The slowest puffs live for 1 s, so 1.1 s lets them finish; a longer burst needs a longer
    /// time here too.
    /// </summary>
    public static readonly Template Fireball = Effect("Fireball", 1.1f, () =>
    [
        Billows(Art.Puff, 8, size: 1.3f, speed: 14, seconds: 1),
        Flash(Art.Impact, 2.4f, 0.18f),
        Billows(Art.Blast, 6, size: 0.95f, speed: 8, seconds: 0.55f),
        Spray(Art.EffectSpark, 12, speed: 20, Gold, gravity: 10),
    ]);

    public static readonly Template Smoke = Effect("Smoke", 1.3f, () =>
    [
        Billows(Art.Puff, 8, size: 1.4f, speed: 10, seconds: 1.2f),
        Spray(Art.EffectSpark, 6, speed: 16, Gold, gravity: 10),
    ]);

    /// <summary>A ground-pound's wave. It opens floors, but unlike a blast it hurts nobody.</summary>
    public static readonly Template Shockwave = new("wDol", root =>
    {
        const float Seconds = 0.4f;
        root.Lasting(Seconds + 0.1f).OnLayer(Layers.Smasher).Circle(1).AsTrigger();
        var wave = root.Child("Wave");
        wave.Sprite(Art.EffectRing).Scaled(0.9f, 0.28f);
        // Puffs shrink with their distance from the middle: those at 0.4 get a scale of 0.32 and
        // those at 0.7 get 0.245, so the wave tapers to both sides.
        foreach (float x in new[] { -0.7f, -0.4f, 0.4f, 0.7f })
            wave.Sprite(Art.Puff, x, 0.12f).Scaled(0.42f - 0.25f * MathF.Abs(x));
        root.Add(new Animator()).Once("Spread", Seconds).Alpha(wave, 1, 0.9f, 0);
        root.Add(new wDolRozp { StartSize = 0.1f, timee = Seconds });
    });

    /// <summary>
    /// With is used for the script because it hands back the node, so that Throwing can follow; Add
    /// would hand back the component.
    /// </summary>
    public static readonly Template Goo = new("Goo", root => root.Lasting(0.6f).With(new blodSkr()).Throwing(
        Flash(Art.Impact, 0.42f, 0.12f),
        Spray(Art.EffectGooDrop, 6, speed: 9, Color.White, gravity: 22)));

    /// <summary>All that a blast leaves of a soldier.</summary>
    public static readonly Template GooBurst = new("Goo burst", root =>
    {
        // Sorted is called directly because there is no Lasting here to set the effects layer.
        root.Sorted(SortLayer.Effects).Throwing(
            Flash(Art.EffectGooSplat, 1.5f, 0.35f),
            Spray(Art.EffectGooDrop, 14, speed: 15, Color.White, gravity: 22),
            Tumbling(3, speed: 10, Art.Star));
        Body[] remains = [Remnant(Art.AlienEyeball, -0.3f, 0.5f), Remnant(Art.AlienLeg, -0.1f, -0.3f), Remnant(Art.AlienRayGun, 0.4f, 0)];
        root.Add(new skrWrog { elementy = remains });

        // Each remnant is a child sprite with a body of its own, so the three roll apart. They
        // weigh 2 where rubble weighs 0.3.
        Body Remnant(Sprite sprite, float x, float y) => Debris.Loose(root.Sprite(sprite, x, y), radius: 0.14f, mass: 2);
    });

    public static readonly Template Lightning = new("Lightning", root =>
    {
        var bolt = root.Lasting(1).Sprite(Art.EffectBolt, 0, -0.6f).Scaled(1.6f, 2);
        root.Add(new Animator()).Once("Strike", 0.45f).ScaleX(bolt, 1.6f, 0.7f, 1.3f, 0.6f, 1, 0).Alpha(bolt, 1, 1, 1, 0);
        // The glow lives longest, at 0.6 s, and the bolt's clip ends at 0.45 s, both within the
        // root's 1 s.
        root.Throwing(Flash(Art.Glow, 5, 0.6f, Ice), Flash(Art.EffectRing, 3, 0.4f, Ice), Spray(Art.EffectSpark, 16, speed: 18, Ice));
    });

    /// <summary>Announces a drop of ammunition, which appears as the ring closes.</summary>
    public static readonly Template Aura = new("Aura", root =>
    {
        var ring = root.Lasting(1).Sprite(Art.EffectRing).Tinted(Mint);
        root.Add(new Animator()).Once("Close", 0.4f).Scale(ring, 2, 1.4f, 0).Alpha(ring, 0, 1, 1);
        // The sparkles live up to 0.9 s, well past the ring's 0.4 s, so it is they that need the
        // root's full second.
        root.Throwing(Flash(Art.Glow, 1.8f, 0.8f, Mint), Billows(Art.Sparkle, 7, size: 0.9f, speed: 6, seconds: 0.9f));
    });

    public static readonly Template Gravestone = new("Rip", root =>
    {
        // The body's rotation is fixed so that the stone lands upright; the wobble below turns the
        // sprite alone and leaves the collider as it is.
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Player).With(new nagrobek()).Body().FixedRotation = true;
        root.Box(1, 1.2f).Bounce = 0.3f;
        root.Throwing(
            Billows(Art.Puff, 9, size: 1.3f, speed: 11, seconds: 0.9f),
            Flash(Art.Impact, 2.2f, 0.22f),
            Tumbling(7, speed: 15, Art.Star));
        var stone = root.Sprite(Art.Gravestone, 0, -0.62f).Scaled(1.2f);
        root.Add(new Animator()).Once("Pop", 0.5f).Scale(stone, 0.2f, 1.2f, 0.95f, 1).Angle(stone, -30, 14, -5, 0);
    });
}
