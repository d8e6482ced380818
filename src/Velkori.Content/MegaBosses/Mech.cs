namespace Velkori.Content;

/// <summary>The walking mech. Its root stays where it was spawned and holds the spots on which the feet are planted.</summary>
public static class Mech
{
    private const float HipHeight = 4.2f;
    private const int Storeys = 6;

    // The neck stops 2 below its marker, which brings the barrels to the height of the hero's chest.
    private const float MarkerAboveFloor = 2.6f;

    public static readonly Template Template = new("Mech", root =>
    {
        var walker = root.Sorted(SortLayer.Enemies, 8).Child("Walker", 0, HipHeight + 0.2f).OnLayer(Layers.Debris);

        // The drag halves its pace, to what the feet can keep up with; the wide base keeps the head out of the wall. In a step the
        // mech gains as much speed downwards as it is given forwards, so a cut of 45 degrees would wedge it on the corner where two
        // tiles of the street meet: its cuts are long and low.
        var body = walker.Add(new Body { Mass = 200, FixedRotation = true, LinearDamping = 27, GravityScale = 10 });
        walker.Chamfered(13, 2, cut: 1.2f, y: 1 - HipHeight, rise: 0.3f).Friction = 0;

        var health = walker.Add(new EnemyBoss
        {
            Life = 7000,
            Nagroda = 250,
            MegaBoss = true,
            Ufo = walker,
            MegaBossOdlamki = BossWrecks.Mech,
        });
        walker.Child("Zone").HitZone(Layers.BossZone, Plating(health), width: 5, height: 7, y: -0.5f);

        var rig = walker.Child("Rig");
        var shell = rig.Child("Shell", 0, 0.7f);
        var neck = rig.Child("Szyjka", -4.4f, 2.2f).Sorted(2);
        shell.Child("Neck", -1.9f, 0.5f).Add(new NeckRenderer(Art.MechNeck, neck, links: 8));
        shell.Sprite(Art.MechCabin);
        var pilot = shell.Sprite(Art.BossPilot, 0.4f, 1.98f).Scaled(0.85f).Flipped();
        shell.Sprite(Art.MechDome);
        shell.Sprite(Art.MechShell);
        shell.Smoke(2.5f, 2.4f, size: 1);
        Gun(shell, -1.9f, -0.45f);

        var head = neck.Sprite(Art.MechHead);
        head.HitZone(Layers.BossZone, Plating(health), width: 3.2f, height: 3.2f, x: -0.4f, y: 0.3f);
        var jaw = head.Sprite(Art.MechJaw, 0.4f, -0.5f);
        Gun(head, -1.2f, 1.75f);

        var animator = rig.Add(new Animator());
        var mech = walker.Add(new MechBoss
        {
            Pozycje = [.. Enumerable.Range(0, Storeys).Select(storey => Marker(walker, storey))],
            Szyjka = neck,
            Anim = animator,
            SzkieletKontr = rig,
            Rig = body,
            Cele = [Barrel(neck, 0.45f), Barrel(neck, -0.45f), Barrel(neck, 0)],
            CeleLight = [head.WarningLamp(-0.2f, 1.7f, 1.2f), head.WarningLamp(0.45f, 1.58f, 1.2f), head.WarningLamp(1, 1.15f, 1.2f)],
            MechSound = Sfx.MechStep,
            FireAlarm = Sfx.Alarm,
            Kula = EnemyShots.CruiseRocket,
        });
        health.CZesci = [head, walker];
        Legs(root, walker);

        animator.Loop("Walk", 0.7f).Y(shell, -0.2f, 0.15f).Angle(shell, 2, -2).Angle(jaw, 0, 10).Angle(pilot, -8, 8)
            .Event(0.15f, mech.SopaBuch).When(state => !state.Is("speed"), "Stand", 0.3f);
        animator.Loop("Stand", 2).Y(shell, -0.08f, 0.08f).Angle(jaw, 0, 14, 2, 14).Angle(pilot, -4, 4)
            .When(state => state.Is("speed"), "Walk", 0.3f);
    });

    private static BossKollider Plating(EnemyBoss health) => new() { EnemyBossSkr = health, BombDamage = 300, Odlamki = true };

    private static Node Marker(Node walker, int storey) => walker.Child("Height", 0, storey * World.Storey + MarkerAboveFloor - HipHeight);

    // The outer barrels fan out, so that a whole volley hits only at point-blank range.
    private static Node Barrel(Node neck, float y) => neck.Child("Barrel", -2.1f, y).Flipped().Turned(20 * y);

    private static void Gun(Node parent, float x, float y)
    {
        var gun = parent.Sprite(Art.MechGun, x, y);
        gun.Add(new GunM
        {
            GunT = gun,
            Lufa = gun.Child("Muzzle", -1.4f),
            Laser = gun.Fill(new Rect(-21, -0.04f, -1.4f, 0.04f), Color.Hex(0xFF52BE, 0.8f)).Hidden(),
            Kula = EnemyShots.Bullet,
            RodzajAmmo = 0,
        });
    }

    private static void Legs(Node root, Node walker)
    {
        float[] sides = [-1, 1];
        var feet = Array.ConvertAll(sides, side => root.Child("Foot", 3 * side));
        walker.Add(new IKFeet
        {
            Feet = Array.ConvertAll(sides, side => root.Child("Foothold", 3 * side)),
            RealFeat = feet,
            IKPoint = Array.ConvertAll(sides, side => root.Child("Probe", 3 * side)),
            DlugoscReya = 12,
            LayerCelWidzi = LayerMask.Of(Layers.Ground),
        });

        var legs = Array.ConvertAll(sides, side =>
        {
            var hip = walker.Child("Hip", 1.1f * side, -0.1f);
            var knee = hip.Child("Knee", 3.8f);
            var sole = knee.Child("Sole", 4.3f);
            var foot = feet[side < 0 ? 0 : 1];
            return hip.Add(new TwoBoneIk { Top = hip, Middle = knee, End = sole, Target = foot, BendsClockwise = side < 0 });
        });
        walker.Child("Limbs").Add(new MyBoneSprite
        {
            IKHandle = legs,
            JoindSprite = [.. legs.SelectMany(_ => new[] { Limb(Art.MechThigh), Limb(Art.MechShin) })],
        });

        Node Limb(Sprite sprite) => walker.Sprite(sprite).Sorted(-1);
    }
}
