/*
 * Assembles the monster from a body on two jointed legs and a head that hangs on a separate aim
 * node, with a chain of neck links spanning the gap. The Godzilla component holds the references
 * to all of it. Two animators work side by side: the one on the root stands or walks according to
 * the "speed" number, and the one on the hinge runs the jaws from the "atak" and "Zjadaj" flags.
 * Animation events call back into components that refer to Godzilla, so that has to exist before
 * they are added.
 */
namespace Velkori.Content;

/// <summary>The monster that comes for a player who dawdles: a shaggy ball on bird legs, with a neck that reaches any storey.</summary>
public static class Gulper
{
    private const float WalkingSpeed = 6;

    // The rules rest the jaws 3 above the origin; lifting that off the street lets the monster loom.
    private const float OriginHeight = 1;
    /// <summary>
    /// The root ends up at -3 + 1 = -2, so seen from the root the street lies at -1.
    /// </summary>
    private const float StreetY = -3;
    private const float BodyX = -2.9f;
    private const int NeckLinks = 18;

    /// <summary>Adds the monster to a scene, hidden until the road generator starts it.</summary>
    public static Godzilla Build(Node scene)
    {
        var root = scene.Child("Gulper", 0, StreetY + OriginHeight).Sorted(SortLayer.Enemies, 5).Hidden();
        var body = root.Child("Body", BodyX, 3);
        var farFoot = Leg(root, body, 0.5f, order: -1);
        var nearFoot = Leg(root, body, -0.6f, order: 2);
        body.Sprite(Art.GulperBody);
        var arm = body.Sprite(Art.GulperArm, 0.5f, 0.1f).Sorted(1);

        // The aim hangs on the root and not on the body, so the head can go up or down while the
        // body stays on its legs.
        var aim = root.Child("Aim", 2, 3);
        var head = aim.Child("Head");
        var hinge = head.Child("Hinge", -1.3f);
        Neck(root, body.Child("Collar", 0.7f, 1.4f), hinge.Child("Nape", -0.4f, 0.3f));

        // The throat is behind the car, and the jaws close in front of it.
        hinge.Sprite(Art.GulperThroat);
        var jaw = hinge.Sprite(Art.GulperJaw).Sorted(SortLayer.Foreground);
        var skull = hinge.Child("Skull").Sorted(SortLayer.Foreground);

        var smasher = root.Child("Smasher").OnLayer(Layers.Smasher).Hidden().With(new Rozawlacz());
        // Seen from the root the box spans -6.5 to 3.5 across and -0.7 to 5.7 upwards, so it
        // clears the street by 0.3.
        smasher.Box(10, 6.4f, -1.5f, 2.5f).AsTrigger();
        var catcher = head.Child("Catcher").OnLayer(Layers.Traffic).Hidden();
        catcher.Circle(1.2f, 0.2f).AsTrigger();

        var monster = root.Add(new Godzilla
        {
            speed = WalkingSpeed,
            speedTemp = WalkingSpeed,
            Anim = root.Add(new Animator()),
            AnimSczeki = hinge.Add(new Animator()),
            target = aim,
            LookAtTarget = head.Add(new LookAt()),
            Lapacz = catcher,
            celZjadaj = root.Child("Feeding", 1.5f, 4.2f),
            cel = root.Child("Sky", 9, 8),
            Wgebie = head.Child("Mouth", 0, -0.1f),
            Rozwalacz = smasher,
            SczekiKol = [Palate(skull, 0.7f), Palate(jaw, -0.55f)],
        });
        catcher.Add(new Lapacz { GodzilaSkr = monster });
        // Jaws reads AnimSczeki and Wgebie from the monster, so both must be set by now.
        Jaws(monster, hinge, skull, jaw);

        var steps = nearFoot.Add(new SkrGodzilAnim { GodzilaSkr = monster, MechSound = Sfx.MechStep });
        monster.Anim.Loop("Stand", 1.4f).Squash(body, 1, 1.03f).Angle(arm, -6, 8).When(a => a.Number("speed") > 0, "Walk", 0.15f);
        // The reach of 6 / 4 = 1.5 keeps the feet from slipping: a foot slides from 1.5 to -1.5 in
        // half a second, which is 6 a second, the walking speed. The feet land at 0 and 0.5, and
        // the step events follow just after. Another loop length would need another divisor.
        monster.Anim.Loop("Walk", 1)
            .Stride(nearFoot, WalkingSpeed / 4, 1, offBeat: false).Angle(nearFoot, 0, 0, 0, -25)
            .Stride(farFoot, WalkingSpeed / 4, 1, offBeat: true).Angle(farFoot, 0, -25, 0, 0)
            .Y(body, -0.3f, 0.2f, -0.3f, 0.2f).Angle(body, -7, -1, -7, -1).Angle(arm, -25, 30)
            .Event(0.02f, steps.StopaBom).Event(0.52f, steps.StopaBom)
            .When(a => a.Number("speed") <= 0, "Stand", 0.25f);
        return monster;
    }

    private static void Neck(Node root, Node collar, Node nape)
    {
        var neck = root.Child("Neck").Sorted(-3);
        var links = new Node[NeckLinks];
        // The links get thinner along the neck, from 1.25 for the first to about 0.97 for the
        // last.
        for (int i = 0; i < NeckLinks; i++)
        {
            // All outlines lie behind all fur, so that the links merge into one neck.
            links[i] = neck.Sprite(Art.GulperNeckOutline).Scaled(1.25f - 0.3f * i / NeckLinks);
            // Fur alternates in pairs: links 0 and 1 are plain, 2 and 3 striped, and so on.
            links[i].Sprite(i % 4 < 2 ? Art.GulperNeck : Art.GulperNeckStripe).Sorted(1);
        }

        neck.Add(new Chain { Links = links, From = collar, To = nape, Bulge = new(0, 1) });
    }

    private static Node Leg(Node root, Node body, float x, int order)
    {
        const float AnkleHeight = 0.5f;
        var shade = Color.White.Shaded(order < 0 ? 0.72f : 1);
        // The foot belongs to the root, so it stays put when the body bobs. At rest the hip is 1.8
        // above the root and the ankle 0.5 below it, a distance of 2.3 for a leg of 1.4 + 1.6 = 3,
        // which leaves the knee bent.
        var foot = root.Sprite(Art.GulperFoot, BodyX + x, AnkleHeight - OriginHeight).Sorted(order).Tinted(shade);
        Limbs.Bend(body.Sprite(Art.GulperThigh, x, -1.2f).Sorted(order).Tinted(shade), 1.4f, Art.GulperShin, 1.6f, foot, clockwise: true);
        return foot;
    }

    private static void Jaws(Godzilla monster, Node hinge, Node skull, Node jaw)
    {
        var backEye = skull.Sprite(Art.GulperEye, 0, 1.05f).Turned(22);
        var frontEye = skull.Sprite(Art.GulperEye, 1.3f, 1.25f).Turned(-14).Scaled(0.85f);
        var middleEye = skull.Sprite(Art.GulperEye, 0.65f, 1.35f).Scaled(1.2f);
        skull.Sprite(Art.GulperSkull);

        var events = hinge.Add(new skeSczeki { GodzilaSkr = monster, Target = monster.Wgebie });
        var jaws = monster.AnimSczeki;
        jaws.Loop("Pant", 1)
            .Angle(skull, 4, 9).Angle(jaw, -8, -19).Angle(backEye, 9, -9).Angle(middleEye, -8, 8).Angle(frontEye, 9, -9)
            .When(a => a.Is("atak"), "Bite", 0.05f);
        // The jaws are widest at 0.44, with 46 + 42 = 88 between them, and snap almost shut by
        // 0.55.
        jaws.Once("Bite", 0.55f)
            .Angle(skull, (0, 8), (0.2f, 42), (0.44f, 46), (0.55f, 4)).Angle(jaw, (0, -15), (0.2f, -38), (0.44f, -42), (0.55f, -4))
            .Scale(middleEye, 1, 1.3f, 1.3f, 1)
            .When(a => a.Is("Zjadaj"), "Eat", 0.05f).When(a => !a.Is("atak"), "Pant", 0.3f);
        // The events tell the meal in order and must all come before the end at 3.6. The swelling
        // of the head peaks at 2.3, together with KoniecZjadania.
        jaws.Once("Eat", 3.6f)
            .Angle(skull, 42, 16, 17, 18, 40, 6, 18, 0, 14, -2, 0, 0, 34, 26, 30, 6)
            .Angle(jaw, -38, -14, -15, -16, -34, -4, -20, 0, -16, 2, 0, 0, -36, -28, -32, -10)
            .Scale(hinge, (0, 1), (2, 1), (2.3f, 1.18f), (2.6f, 1), (3.6f, 1))
            .Event(0.15f, events.SZamyka).Event(0.4f, events.Podnosi).Event(0.85f, events.SOtwiera).Event(1.15f, events.Ciamanie)
            .Event(2.3f, events.KoniecZjadania).Event(2.75f, events.Bekniecie).Event(3.4f, events.Ryk).Event(3.5f, events.Koniec)
            .When(a => !a.Is("Zjadaj"), "Pant", 0.2f).Then("Gloat", 0.2f);
        jaws.Loop("Gloat", 0.5f).Angle(skull, 6, 14).Angle(jaw, -8, -18).When(a => !a.Is("Zjadaj"), "Pant");
    }

    /// <summary>Only the back of each jaw is solid, or a bite would shove the car out of the catcher's reach.</summary>
    private static Collider Palate(Node jaw, float y) => jaw.OnLayer(Layers.Traffic).Box(1.2f, 0.7f, 0, y).AsTrigger();
}
