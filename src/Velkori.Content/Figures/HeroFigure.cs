namespace Velkori.Content;

/// <summary>The hero as a cut-out figure in world units, facing right. Whoever builds one animates it.</summary>
public sealed class HeroFigure
{
    /// <summary>From the shoulder to the middle of the hand, along the arm's x axis.</summary>
    public const float ArmLength = 0.28f;

    /// <summary>The head under each hat, by <see cref="EquipSlot"/>.</summary>
    public static readonly Sprite[] HeadsByHat =
    [
        Art.HeroHead, Art.HeroHeadViking, Art.HeroHeadSheriff, Art.HeroHeadFeathers, Art.HeroHeadFox,
        Art.HeroHeadFrog, Art.HeroHeadDragon, Art.HeroHeadPharaoh, Art.HeroHeadAstronaut,
    ];

    private readonly Node shirt;

    private HeroFigure(Node root, float hipHeight, bool hasLegs, int hat)
    {
        Root = root;
        Hips = root.Child("Hips", 0, hipHeight);
        BackLeg = Hips.Sprite(Art.HeroLeg, 0.09f, 0.02f);
        FrontLeg = Hips.Sprite(Art.HeroLeg, -0.09f, 0.02f);
        BackLeg.Active = FrontLeg.Active = hasLegs;

        Torso = Hips.Child("Torso");
        Scarf = Torso.Sprite(Art.HeroScarf, -0.08f, 0.38f);
        BackArm = Torso.Child("Back arm", 0.04f, 0.26f).Hidden();
        BackHand = BackArm.Child("Hand", ArmLength);
        BackArm.Sprite(Art.HeroArm);
        shirt = Torso.Sprite(Art.HeroTorso);

        Head = Torso.Child("Head", 0.02f, 0.41f);
        Heads = Array.ConvertAll(HeadsByHat, head => Head.Sprite(head).Hidden());
        Heads[hat].Active = true;
        Wince = Head.Sprite(Art.HeroWince).Hidden();

        Arm = Torso.Child("Arm", 0, 0.24f);
        Hand = Arm.Child("Hand", ArmLength);
        Arm.Sprite(Art.HeroArm);
    }

    public Node Root { get; }

    /// <summary>Carries the legs and the torso.</summary>
    public Node Hips { get; }

    public Node BackLeg { get; }

    public Node FrontLeg { get; }

    /// <summary>Carries the scarf, the arms and the head.</summary>
    public Node Torso { get; }

    public Node Scarf { get; }

    public Node Head { get; }

    /// <summary>The head under each hat, by <see cref="EquipSlot"/>; one is shown.</summary>
    public Node[] Heads { get; }

    /// <summary>A face in pain to lay over the usual one. Hidden at rest.</summary>
    public Node Wince { get; }

    /// <summary>Points forward at rest.</summary>
    public Node Arm { get; }

    /// <summary>Holds a weapon by its grip.</summary>
    public Node Hand { get; }

    /// <summary>Hidden at rest.</summary>
    public Node BackArm { get; }

    public Node BackHand { get; }

    /// <summary>About 1.7 tall, with his feet on the origin.</summary>
    public static HeroFigure Standing(Node parent, float x = 0, float y = 0, int hat = EquipSlot.EverydayLook) =>
        new(parent.Child("Hero", x, y), 0.36f, hasLegs: true, hat);

    /// <summary>With his hips on the origin and his legs hidden, for a seat.</summary>
    public static HeroFigure Seated(Node parent, float x = 0, float y = 0, int hat = EquipSlot.EverydayLook) =>
        new(parent.Child("Driver", x, y), 0, hasLegs: false, hat);

    /// <summary>Lets him wear the hat and the vest that the player has bought.</summary>
    public void Dress()
    {
        Root.Add(new Wlosy { Obj_Wlosy = Heads });
        shirt.Sprite(Art.HeroVest).Add(new Kamizelka { SpritBrzuch = shirt.Get<SpriteRenderer>() });
    }
}
