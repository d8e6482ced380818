/*
 * Builds the node tree of an alien once, in the constructor, and exposes its joints for others to
 * animate. Middle carries Stance, which carries the legs and the torso; the torso carries the head
 * and both arms, so turning a joint moves all that hangs on it. Parts are added from back to
 * front, from the far leg to the near arm; keep to that when adding one.
 */
namespace Velkori.Content;

/// <summary>An alien soldier as a cut-out that faces right, with the joints that its animation moves.</summary>
public sealed class AlienFigure
{
    /// <summary>From its soles to the point that it tumbles around.</summary>
    public const float MiddleHeight = 0.7f;

    private const float HipHeight = 0.26f;
    private const float ArmLength = 0.27f;

    public AlienFigure(Node parent, AlienLook look)
    {
        Middle = parent.Child("Alien");
        // Lowered by 0.7, so that turning Middle spins the alien around its middle, while turning
        // or squashing Stance works from the soles.
        Stance = Middle.Child("Stance", 0, -MiddleHeight);
        FarLeg = Stance.Sprite(Art.AlienLeg, 0.11f, HipHeight).Turned(8);
        NearLeg = Stance.Sprite(Art.AlienLeg, -0.12f, HipHeight).Turned(-8);

        Torso = Stance.Child("Torso", 0, HipHeight);
        FarArm = Limb(Torso.Child("Far arm", 0.14f, 0.26f).Turned(-70), look);
        Torso.Sprite(look.Torso);

        Head = Torso.Child("Head", 0, 0.38f);
        Face = Head.Sprite(look.Breed.Head);
        // Hangs on Face, so it disappears with it when Face is hidden; HitFace is a sibling and
        // can then be shown alone.
        Laugh = Face.Sprite(Art.AlienLaugh).Hidden();
        HitFace = Head.Sprite(look.Breed.HitHead).Hidden();
        // Without a hat an empty node stands in, so Hat is never null and animations need no
        // special case.
        Hat = look.Hat is null ? Head.Child("No hat") : Head.Sprite(look.Hat);

        Arm = Torso.Child("Arm", -0.06f, 0.22f).Turned(-24);
        // The turn of 24 cancels the arm's -24, which leaves the weapon level at rest.
        Weapon = Arm.Sprite(look.Weapon, ArmLength).Turned(24);
        Limb(Arm, look).Sprite(Art.AlienShoulder);
    }

    public Node Middle { get; }

    /// <summary>The whole figure, with its pivot between the feet.</summary>
    public Node Stance { get; }

    public Node FarLeg { get; }

    public Node NearLeg { get; }

    public Node Torso { get; }

    public Node FarArm { get; }

    public Node Head { get; }

    public Node Face { get; }

    public Node Laugh { get; }

    public Node HitFace { get; }

    public Node Hat { get; }

    public Node Arm { get; }

    public Node Weapon { get; }

    /// <summary>
    /// Returns the shoulder, not the tinted sprite, so that callers go on adding to the joint
    /// itself.
    /// </summary>
    private static Node Limb(Node shoulder, AlienLook look)
    {
        shoulder.Sprite(Art.AlienArmTint).Tinted(look.Breed.Skin);
        return shoulder;
    }
}
