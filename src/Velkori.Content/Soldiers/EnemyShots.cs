/*
 * Holds the recipes for the aliens' projectiles and for the flames. SoldierAttack picks the
 * bullet, the grenade and the rocket as a soldier's shot. Flying gives the bullet and the cruise
 * rocket a kinematic body, while the grenade gets a body with mass and gravity and so falls in an
 * arc. Exhaust makes the trail of both rockets, and Burning assembles the fire patch before its
 * lifetime is added.
 */
namespace Velkori.Content;

/// <summary>What the aliens send flying, and the fire that it starts.</summary>
public static class EnemyShots
{
    /// <summary>
    /// The rockets' exhaust and the glow of a soldier's charging gun share this colour.
    /// </summary>
    internal static readonly Color Pink = Color.Hex(0xFF52BE);

    /// <summary>It flies against its x axis.</summary>
    public static readonly Template Bullet = new("KulaEn", root =>
    {
        var body = Flying(root);
        root.Circle(0.18f).AsTrigger();
        // Mirroring and throbbing act on this child, so the trigger circle on the root keeps its
        // size. The three looks lie on one spot, and only the first starts visible.
        var looks = root.Child("Looks").Flipped();
        root.Add(new Animator()).Loop("Throb", 0.16f).Squash(looks, 0.92f, 1.1f);
        root.Add(new KulaEn
        {
            Rig = body,
            Naboje = [looks.Sprite(Art.ShotAlien), looks.Sprite(Art.ShotAlienBig).Hidden(), looks.Sprite(Art.ShotAlienBomb).Hidden()],
            Ricoshet = Sfx.RicochetFar,
        });
    });

    /// <summary>It flies along its y axis.</summary>
    public static readonly Template Rocket = new("Rocket", root =>
    {
        root.OnLayer(Layers.EnemyShot).Sorted(SortLayer.Effects).Box(0.35f, 0.9f).AsTrigger();
        // The art points along x, so a quarter turn aims it along y, the way the tall trigger box
        // stands.
        var hull = root.Child("Hull").Turned(90).Scaled(0.75f);
        Exhaust(hull);
        hull.Sprite(Art.ShotCruiseRocket);
        root.Add(new rocket { speed = 11 });
    });

    /// <summary>It flies along its x axis.</summary>
    public static readonly Template CruiseRocket = new("RocketEn", root =>
    {
        var body = Flying(root);
        var hull = root.Child("Hull");
        root.Add(new RocketEn
        {
            Rig = body,
            speed = 7,
            Rakieta = hull,
            Part = Exhaust(hull),
            SprajtObiekt = hull.Sprite(Art.ShotCruiseRocket),
            Kol = root.Box(1, 0.35f).AsTrigger(),
        });
    });

    public static readonly Template Grenade = new("GranatWrog", root =>
    {
        var body = root.OnLayer(Layers.EnemyShot).Sorted(SortLayer.Effects).Body(mass: 0.5f, gravity: 1.2f);
        root.Circle(0.2f).AsTrigger();
        root.Child("Flames").Add(new ParticleEmitter(Art.EffectFlame) { Rate = 30, Lifetime = 0.3f, Size = 0.5f, Growth = 0.2f });
        // Only the flask's sprite spins; the trigger and the flames stay on nodes that do not turn
        // with it.
        root.Add(new Animator()).Loop("Tumble", 0.5f).Spin(root.Sprite(Art.AlienFireFlask), 360);
        root.With(new GranatWrog { Rig = body }).Add(new DespawnujPoCzasie { Czas = 4 });
    });

    public static readonly Template FireBomb = new("BombaFire", root =>
    {
        // The fade and the BobaFire component share this length. The node is removed at 1 second,
        // just after the flare has faded out at 0.9.
        const float Seconds = 0.9f;
        root.OnLayer(Layers.EnemyShot).Sorted(SortLayer.Effects).Circle(1).AsTrigger();
        var flames = root.Child("Flames");
        flames.Sprite(Art.Glow).Tinted(Color.Hex(0xFF8A2B));
        // Five tongues make a fan: the middle one is upright at scale 0.9, and the outermost lean
        // 28 degrees outwards, 0.56 from the middle, at scale 0.5.
        for (int tongue = -2; tongue <= 2; tongue++)
            flames.Sprite(Art.EffectFlame, 0.28f * tongue, 0.1f).Turned(-14 * tongue).Scaled(0.9f - 0.2f * Math.Abs(tongue));
        root.Add(new Animator()).Once("Flare", Seconds).Alpha(flames, 1, 1, 1, 0);
        root.With(new BobaFire { StartSize = 0.5f, EndSize = 2.6f, timee = Seconds }).Add(new DespawnujPoCzasie { Czas = 1 });
    });

    public static readonly Template FirePatch = new("Fire", root => Burning(root).Add(new DespawnujPoCzasie { Czas = 3.5f }));

    private static Node Burning(Node root)
    {
        var reach = root.OnLayer(Layers.EnemyShot).Sorted(SortLayer.Effects).Circle(0.55f).AsTrigger();
        var flames = root.Add(new ParticleEmitter(Art.EffectFlame)
        {
            Rate = 12,
            Area = new Vector2(0.6f, 0.4f),
            Direction = (80, 100),
            Speed = (0.8f, 1.8f),
            Lifetime = (0.4f, 0.6f),
            Size = (0.9f, 1.3f),
            Growth = 0.25f,
            GrowthEase = Ease.Linear,
        });
        // Fire comes before FireTriger, which needs a reference to it.
        var fire = root.Add(new Fire { Kol = reach, Partikle = flames });
        return root.With(new FireTriger { FireSkr = fire });
    }

    /// <summary>
    /// A kinematic body is not moved by gravity or by collisions, so the component that receives it
    /// as Rig has to set it in motion.
    /// </summary>
    private static Body Flying(Node root) => root.OnLayer(Layers.EnemyShot).Sorted(SortLayer.Effects).Add(new Body { IsKinematic = true });

    /// <summary>
    /// The puffs start behind the hull's middle. Being a child, the emitter follows the hull's turn
    /// and scale: on the rocket it ends up about 0.41 below the middle.
    /// </summary>
    private static ParticleEmitter Exhaust(Node hull) => hull.Child("Exhaust", -0.55f).Add(new ParticleEmitter(Art.Puff)
    {
        Rate = 32,
        Lifetime = 0.45f,
        Speed = (0, 0.6f),
        Size = (0.22f, 0.32f),
        Growth = 1.8f,
        Angle = (0, 360),
        StartColor = Pink,
        Fade = 0.8f,
    });
}
