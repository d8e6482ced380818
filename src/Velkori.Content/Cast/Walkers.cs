/*
 * Builds the walker in two forms on one shared skeleton. Build makes the body, hull, legs, turret
 * and shields, connects them to a Tlow_Pajak and declares the animation; Street and Sentry then
 * set speed and ammunition on the robot that it returns. Sentry also turns the part colliders into
 * triggers and adds boss health with its own hit zone. The animator's Heading number drives the
 * legs: negative walks left, positive right, zero stands.
 */
namespace Velkori.Content;

/// <summary>The four-legged gun platform, as it paces the street and as it guards a base. Each stands on its origin.</summary>
public static class Walkers
{
    /// <summary>
    /// Hull, turret and shields are all placed from this height: 1.25, 1.25 + 0.95 = 2.2 and 1.25 -
    /// 0.1 = 1.15.
    /// </summary>
    private const float HipHeight = 1.25f;
    private const float StepSeconds = 0.7f;
    private const string Heading = "Kierunek";

    private static readonly Template SentryWreck = RoadCast.Wreck(Art.WalkerCore, 1.3f, 0.7f, size: 0.8f);

    public static readonly Template Street = new("Walker", root =>
    {
        var robot = Build(root, Art.WalkerTurret, Art.WalkerShield);
        (robot.SpeedSetup, robot.RodzajAmmo) = (-2, KulaEn.Big);
    });

    public static readonly Template Sentry = new("Sentry", root =>
    {
        // The root is scaled before anything hangs on it, so the whole skeleton shrinks together;
        // the hips end up at 1.25 * 0.8 = 1.
        var robot = Build(root.Scaled(0.8f), Art.SentryTurret, Art.SentryShield);
        (robot.SpeedSetup, robot.RodzajAmmo, robot.WBazie) = (-1.5f, KulaEn.Small, true);

        // The hero fights it with his guns and may walk past it; its parts are left to blasts.
        foreach (var part in robot.CZesci)
            part.Get<Collider>().AsTrigger();
        // Made before the two scripts below, since both hold a reference to it.
        var health = root.Add(new EnemyBoss { Life = 80, MegaBossOdlamki = SentryWreck });
        root.Add(new PajakBaza { EnemySkr = health });
        root.Zone("Zone", Layers.BossZone, 2.4f, 2.6f, 0, 1.4f)
            .Add(new BossKollider { EnemyBossSkr = health, BombDamage = 40, Odlamki = true });
    });

    private static Tlow_Pajak Build(Node root, Sprite turret, Sprite shield)
    {
        // The legs meet nothing but the ground, so a walker that has lost its armour no longer blocks the way.
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Enemies).Add(new Body { Mass = 8, CenterOfMass = new(0, 0.3f), AngularDamping = 2 });
        root.Chamfered(2.2f, 1.6f, 0.3f, 0.8f).Friction = 0;

        var hull = root.Child("Hull", 0, HipHeight);
        // The order matters to Walk, which puts indexes 1 and 2 off the beat. The inner right leg
        // thus steps with the outer left one, and the inner left with the outer right.
        Node[] feet = [Leg(root, hull, 1, 0.9f), Leg(root, hull, -1, 0.9f), Leg(root, hull, 1, 1.65f), Leg(root, hull, -1, 1.65f)];
        hull.Sprite(Art.WalkerCore);

        // The turret aims along its y axis.
        var head = root.Child("Turret", 0, HipHeight + 0.95f).Turned(90);
        var gun = head.Sprite(turret);
        // The quarter turn lays the barrel's x axis along the aiming axis, so the muzzle at 1.15
        // and the flash at 1.1 are distances along the barrel.
        var barrel = gun.Child("Barrel").Turned(90);
        Node[] shields = [Mount(root, -1), Mount(root, 1)];
        var robot = root.Add(new Tlow_Pajak
        {
            Rig = root.Get<Body>(),
            Glowa = head,
            CZesci = [head, .. shields],
            NadGlowa = root.Child("Probe", 0, 1.8f),
            Maski = RoadCast.Ground,
            Pocisk = EnemyShots.Bullet,
            Cel = RoadCast.Muzzle(barrel, 1.15f),
            FireSprite = barrel.Sprite(Art.EnemyFlash, 1.1f).Hidden(),
            RedLight = gun.Sprite(Art.WalkerAlarm, 0, 0.16f).Hidden(),
            AlarmAudio = Sfx.Alarm,
            MechPss = Sfx.Hiss,
            Anim = root.Add(new Animator()),
        });

        var scrap = RoadCast.Wreck(shield, 0.6f, 1);
        foreach (var part in shields)
        {
            // The stump hangs on the mount, beside the shield and not under it, so hiding the
            // shield does not hide the stump.
            var stump = part.Parent!.Sprite(Art.WalkerStump).Hidden();
            part.Add(new RoboCzujki { TlowSkr = robot, SpriteCaly = part.Sprite(shield), SpriteRozw = stump, Skrawki = scrap });
        }

        // Head and shields are on the Traffic layer, which the player's shots meet. The rest of
        // the body is on Debris, which they pass through.
        head.OnLayer(Layers.Traffic).Circle(0.52f);
        head.Add(new RoboCzujki { TlowSkr = robot, Glowa = true, Life = 40, Skrawki = RoadCast.Wreck(turret, 0.9f, 0.9f) });

        // Left and Right are entered only from here. A change of direction therefore passes
        // through Stand: in Left, a heading of 2 gives 2 * -1 = -2, which ends the walk, and Stand
        // then picks Right.
        robot.Anim.Loop("Stand", 1.2f).Y(hull, 0, -0.05f)
            .When(a => a.Number(Heading) < 0, "Left").When(a => a.Number(Heading) > 0, "Right");
        Walk(robot, "Left", -1, hull, feet);
        Walk(robot, "Right", 1, hull, feet);
        return robot;
    }

    /// <summary>
    /// The foot belongs to the root and the thigh to the hull, so the leg bends when the hull bobs
    /// while the foot stays where it is. Legs with a reach below 1 are shaded darker.
    /// </summary>
    private static Node Leg(Node root, Node hull, int side, float reach)
    {
        var foot = root.Child("Foot", side * reach);
        var thigh = hull.Sprite(Art.WalkerThigh, side * 0.5f).Tinted(Color.White.Shaded(reach < 1 ? 0.7f : 1));
        Limbs.Bend(thigh, 0.75f, Art.WalkerShin, 1.28f, foot, clockwise: side < 0);
        return foot;
    }

    private static Node Mount(Node root, int side)
    {
        // Flipping the left mount mirrors its contents, so the shield's offset of 0.1 points
        // outwards on both sides: x is 0.98 or -0.98.
        var mount = root.Child("Mount", side * 0.88f, HipHeight - 0.1f).Flipped(side < 0);
        var part = mount.Child("Shield", 0.1f).OnLayer(Layers.Traffic);
        part.Box(0.8f, 1.4f, 0.1f, -0.1f);
        return part;
    }

    private static void Walk(Tlow_Pajak robot, string name, int direction, Node hull, Node[] feet)
    {
        // The hull rises twice in each loop, once for each pair of legs that steps together.
        var walk = robot.Anim.Loop(name, StepSeconds).Y(hull, 0, 0.07f, 0, 0.07f).Event(0, robot.AudioWalk);
        walk.When(a => a.Number(Heading) * direction <= 0, "Stand");
        foreach (var (index, foot) in feet.Index())
            walk.Stride(foot, 0.33f * direction, 0.3f, offBeat: index is 1 or 2);
    }
}
