/*
 * Assembles the ape as a tree of nodes and exposes the joints that the animations turn. The hips
 * carry the legs and torso, and the torso carries the arms, neck and head, so turning a joint
 * moves all that hangs from it. Parts are made roughly from the far side to the near one, and
 * breakable plates are gathered on the way.
 */
namespace Velkori.Content;

/// <summary>The ape's parts, standing on its knuckles and facing right. Limbs hang down at angle 0.</summary>
internal sealed class ApeFigure
{
    /// <summary>
    /// Filled by Leg, Arm and the constructor in creation order: far cuff, boiler, chest, near
    /// haunch, fez, near cuff, near shoulder. It must exist before the first Arm call adds to it.
    /// </summary>
    private readonly List<(Node Whole, Node Broken)> plates = [];

    public ApeFigure(Node root)
    {
        Hips = root.Child("Hips", 0, 2.83f);
        FarLeg = Leg(0.6f, near: false);
        Torso = Hips.Child("Torso").Turned(-10);
        Fist = Arm(1.35f, Art.ApeFist, near: false);

        var key = Torso.Sprite(Art.ApeKey, -2.3f, 1.7f);
        // Squeezing the key's height to 12 percent makes a flat picture seem to turn on its shaft.
        key.Add(new Animator()).Loop("Unwind", 1.1f).ScaleY(key, 1, 0.12f);
        // Stays hidden until a hanging or leaping state shows it.
        Thruster = Torso.Jet(-1.85f, 0.2f, scale: 1.3f).Hidden();
        plates.Add(Torso.Breakable(Art.ApeBoiler, Art.ApeBoilerBroken, -1.7f, 1.6f));
        Torso.Sprite(Art.ApeFrame);
        plates.Add(Torso.Breakable(Art.ApeChest, Art.ApeChestBroken));
        NearLeg = Leg(-0.6f, near: true);

        Neck = Torso.Child("Szyja", 0.7f, 2.9f).Sorted(1);
        Head = Neck.Child("Head", 0, 0.15f).Scaled(1.15f);
        Skull = Head.Sprite(Art.ApeHead);
        MouthGun = Skull.Sprite(Art.ApeMouthGun, 1.35f, -0.12f);
        Jaw = Skull.Sprite(Art.ApeJaw, 0, 0.02f);
        Skull.Sprite(Art.ApeMuzzle);
        Brow = Skull.Sprite(Art.ApeBrow, 0.78f, 1.24f);
        plates.Add(Skull.Child("Hat", 0.2f, 1.8f).Turned(12).Breakable(Art.ApeFez, Art.ApeFezBroken));
        FaceMuzzles = [Muzzle(MouthGun, 0.2f, 0.22f, 0), Muzzle(MouthGun, 0.2f, 0, 0), Muzzle(MouthGun, 0.2f, -0.22f, 0)];

        Gun = Arm(-0.95f, Art.ApeGatling, near: true);
        // These aim down the hanging forearm, so the shots point level only once the shoulder has
        // lifted the gun.
        ArmMuzzles = [Muzzle(Gun.Lower, -0.4f, -3.1f, -90), Muzzle(Gun.Lower, 0, -3.15f, -90), Muzzle(Gun.Lower, 0.4f, -3.1f, -90)];
    }

    public Node Hips { get; }

    public Node Torso { get; }

    public Node Neck { get; }

    /// <summary>Turned by the body's states; the moods turn <see cref="Skull"/> within it.</summary>
    public Node Head { get; }

    public Node Skull { get; }

    public Node Jaw { get; }

    public Node Brow { get; }

    public Node MouthGun { get; }

    public Node Thruster { get; }

    public (Node Upper, Node Lower) NearLeg { get; }

    public (Node Upper, Node Lower) FarLeg { get; }

    public (Node Upper, Node Lower) Gun { get; }

    public (Node Upper, Node Lower) Fist { get; }

    public Node[] ArmMuzzles { get; }

    public Node[] FaceMuzzles { get; }

    /// <summary>The seven plates that can be shot off.</summary>
    public (Node Whole, Node Broken)[] Plates => [.. plates];

    private static Color Shade(bool near) => near ? Color.White : Color.Hex(0xC4B8DE);

    // An enemy bullet flies against its muzzle's x axis.
    private static Node Muzzle(Node gun, float x, float y, float aim)
    {
        // The half turn makes the shot leave along aim: for 0 the x axis points left and the
        // bullet flies right, the way the ape faces. The flash is flipped to match.
        var muzzle = gun.Child("Muzzle", x, y).Turned(aim + 180).Hidden();
        muzzle.Sprite(Art.BossFlash).Flipped();
        return muzzle;
    }

    private (Node Upper, Node Lower) Leg(float x, bool near)
    {
        var thigh = Hips.Sprite(Art.ApeThigh, x).Turned(25).Tinted(Shade(near));
        // The rest angles cancel out, 25 - 45 + 20 = 0, so the foot stands flat. Change one and
        // another must make up for it.
        var shin = thigh.Sprite(Art.ApeShin, 0, -1.25f).Turned(-45);
        shin.Sprite(Art.ApeFoot, 0, -1.25f).Turned(20);
        // Only the near haunch can break; the far one is plain art and adds no plate.
        if (near)
            plates.Add(thigh.Breakable(Art.ApeHaunch, Art.ApeHaunchBroken));
        else
            thigh.Sprite(Art.ApeHaunch);
        return (thigh, shin);
    }

    private (Node Upper, Node Lower) Arm(float x, Sprite hand, bool near)
    {
        // Sorting puts the gun arm at 2, before the neck at 1, and the fist arm at 0 behind it.
        // The rest angles here and at the elbow are the base to which animated angles are added.
        var upper = Torso.Sprite(Art.ApeArm, x, 2.3f).Turned(near ? -12 : 24).Tinted(Shade(near)).Sorted(near ? 2 : 0);
        var lower = upper.Sprite(hand, 0, -1.8f).Turned(near ? 34 : 4);
        plates.Add(lower.Breakable(Art.ApeCuff, Art.ApeCuffBroken));
        if (near)
            plates.Add(upper.Breakable(Art.ApeShoulder, Art.ApeShoulderBroken));
        return (upper, lower);
    }
}
