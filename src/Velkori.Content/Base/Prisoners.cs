/*
 * Holds the templates for captives, their furniture and the cage. Captive builds a jointed figure
 * from sprites, then gives its parts to a Wiezien component, and the touch zone gets that same
 * component. Parts that can vary, such as faces and hair, are all built at once with only the
 * first visible, so the figure is complete before anything is chosen.
 */
namespace Velkori.Content;

/// <summary>The people that a base holds, tied up or caged.</summary>
public static class Prisoners
{
    public static readonly Template Man = Captive("Man", woman: false, Art.CaptiveQuiffTint, Art.CaptiveCurlsTint);
    public static readonly Template Woman = Captive("Woman", woman: true, Art.CaptivePigtailsTint, Art.CaptiveBunTint);

    /// <summary>
    /// The furniture point lies lower because furniture rests on its origin, while a captive's
    /// colliders reach 0.7 below theirs.
    /// </summary>
    public static readonly Template Set = new("Prisoner set", root =>
        root.Add(new WiezienSpam { SpamWiez = root.Child("Prisoner", -0.3f), SpamMebel = root.Child("Furniture", 1.1f, -0.78f) }));

    public static readonly Template[] Furniture = Array.ConvertAll(
        [Art.BaseCrate, Art.CellSlimeDrum, Art.CellEyePlant],
        sprite => new Template(sprite.Name, root =>
        {
            root.OnLayer(Layers.Debris).Sprite(sprite).Sorted(SortLayer.Rooms, 2);
            root.Body();
            root.Box(1, 1, 0, 0.5f);
        }));

    /// <summary>Its origin is on the floor.</summary>
    public static readonly Template Cage = new("Cage", root =>
    {
        root.Sprite(Art.BaseCageBack).Sorted(SortLayer.Rooms, 1);
        // The grate's node is 0.9 above the floor, so its front is drawn 0.9 lower and its box,
        // 2.4 high around 0.3, runs from the floor to 2.4. The back of the cage hangs from the
        // root instead and does not follow the grate.
        var grate = root.Child("Kratka", 0, 0.9f).OnLayer(Layers.PickUp).With(new Kratka());
        var inmate = grate.Sprite(Art.CaptiveShadow, 0, -0.58f);
        grate.Sprite(Art.BaseCageFront, 0, -0.9f);
        grate.Box(1.5f, 2.4f, 0, 0.3f);
        grate.Add(new Animator()).Loop("Plead", 0.9f).Y(inmate, 0, 0.25f, 0, 0).Angle(inmate, -4, 4);
    });

    /// <summary>
    /// Exactly the first two hairstyles are used: one alone would fail on the second index, and a
    /// third would be ignored.
    /// </summary>
    private static Template Captive(string name, bool woman, params Sprite[] hairstyles) => new(name, root =>
    {
        // A low centre of mass rocks it back onto its feet, however it was thrown down.
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Default, 3).Add(new Body { CenterOfMass = new(0, -0.55f), AngularDamping = 1.5f });
        // The lower circle is centred at -0.28, above the centre of mass at -0.55; that offset is
        // what rights the body when it tips. The two circles overlap a little, so there is no gap
        // at the waist.
        root.Circle(0.42f, 0, -0.28f);
        root.Circle(0.33f, 0, 0.4f);

        var figure = root.Child("Figure", 0, -0.38f);
        Node[] legs = [figure.Sprite(Art.CaptiveLegTint, 0.1f), figure.Sprite(Art.CaptiveLegTint, -0.1f)];
        Node[] arms = [figure.Sprite(Art.CaptiveArm, 0.14f, 0.3f), figure.Sprite(Art.CaptiveArm, -0.14f, 0.3f).Flipped()];
        // A skirt joins the legs in one array so that it gets its colour from the same renderers
        // list as they do.
        Node[] trousers = woman ? [.. legs, figure.Sprite(Art.CaptiveSkirtTint)] : legs;
        var shirt = figure.Sprite(Art.CaptiveShirtTint);
        var rope = figure.Sprite(Art.CaptiveRope);
        // Face, lids, hair and mouth are children of the head, so turning this one node carries
        // them all.
        var head = figure.Child("Head", 0, 0.4f);
        Node[] faces = [head.Sprite(Art.CaptiveFaceFair), head.Sprite(Art.CaptiveFaceDark).Hidden()];
        var lids = head.Sprite(Art.CaptiveLids).Hidden();
        Node[] hair = [head.Sprite(hairstyles[0]), head.Sprite(hairstyles[1]).Hidden()];

        var animator = root.Add(new Animator());
        // The captive starts tied: rope and worried mouth show, while arms and smile are hidden.
        // The hair is passed twice in the same order, as nodes and as renderers, so an index means
        // the same style in both.
        var prisoner = root.Add(new Wiezien
        {
            Kobieta = woman,
            Anim = animator,
            uwiezonyObj = [rope, head.Sprite(Art.CaptiveWorry)],
            WolnyObj = [arms[0].Turned(40).Hidden(), arms[1].Turned(40).Hidden(), head.Sprite(Art.CaptiveSmile).Hidden()],
            Kolory = Palette(0xF5484F, 0xFFCE2E, 0x25C4B5, 0xFF8A2B, 0xFFF6E6),
            KolorySpodnie = Palette(0x3D96F5, 0xD9634A, 0x4BCB52, 0xFF8AD8),
            KoloryWlosy = Palette(0xFFCE2E, 0xD9634A, 0x6B4A3A, 0xF0F0FF, 0x484070),
            Ubrania = Renderers(shirt),
            UbraniaSpodnie = Renderers(trousers),
            Wlosy = Renderers(hair),
            Twarze = faces,
            RozneWlosy = hair,
            Oczka = lids,
        });
        // The body itself is on the Debris layer, so the hero's touch needs this separate zone on
        // PlayerSensor.
        root.Zone("Touch", Layers.PlayerSensor, 1.2f, 1.6f).Add(new uwolnijW { skrWiez = prisoner });

        animator.Loop("wiezien_Zwiazany", 1.1f).Angle(figure, -7, 7, -4, 7, 0, 0).Angle(head, 8, -8).Squash(figure, 1, 0.95f, 1.04f, 1);
        // Left and right limbs turn by opposite angles, which makes the freed captive wave and
        // kick symmetrically. The tied loop leaves arms and legs alone and rocks only the figure
        // and head.
        animator.Loop("wiezien_uwolniony", 0.4f).Y(figure, 0, 0.4f).Squash(figure, 0.9f, 1.08f)
            .Angle(arms[0], -15, 25).Angle(arms[1], 15, -25).Angle(legs[0], 0, 22).Angle(legs[1], 0, -22);
    });

    /// <summary>
    /// Every part passed in must be a node made by Sprite, not a bare Child such as the head.
    /// </summary>
    private static SpriteRenderer[] Renderers(params Node[] parts) => Array.ConvertAll(parts, part => part.Get<SpriteRenderer>());

    private static Color[] Palette(params uint[] colors) => Array.ConvertAll(colors, color => Color.Hex(color));
}
