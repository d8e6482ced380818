namespace Velkori.Content;

/// <summary>How one of the player's vehicles looks, in world units from the ground under its middle.</summary>
/// <param name="Body">Pivots on that point, and is drawn over the driver.</param>
/// <param name="Wheel">Has a radius of <see cref="WheelArtRadius"/>.</param>
/// <param name="BackAxle">Its height is also the wheel's radius.</param>
/// <param name="FrontAxle">Its height is also the wheel's radius.</param>
/// <param name="Seat">Where the driver's hips are.</param>
/// <param name="Exhaust">Where the nitro's flame starts.</param>
/// <param name="Muzzle">The end of its gun, if it has one.</param>
/// <param name="Track">How much its body stretches the caterpillar track across, if it runs on one.</param>
public sealed record VehicleLook(
    Sprite Body, Sprite Wheel, Vector2 BackAxle, Vector2 FrontAxle, Vector2 Seat, Vector2 Exhaust, Vector2? Muzzle = null, float? Track = null)
{
    public const float WheelArtRadius = 0.35f;

    // The track as the art draws it before the stretch: its middle, the half length of its straights and the radius of its ends.
    private static readonly Vector2 TrackMiddle = new(0, 0.38f);
    private const float TrackHalfLength = 1;
    private const float TrackRadius = 0.34f;
    private const float LinkPitch = 0.18f;

    private static readonly VehicleLook[] ById =
    [
        new(Art.BeeBody, Art.Wheel, new(-0.76f, 0.38f), new(0.82f, 0.33f), new(-0.12f, 0.64f), new(-1.65f, 0.65f)),
        new(Art.LightningBody, Art.WheelSport, new(-0.88f, 0.36f), new(0.9f, 0.32f), new(-0.16f, 0.5f), new(-1.62f, 0.55f)),
        new(Art.CrasherBody, Art.Wheel, new(-0.8f, 0.48f), new(0.8f, 0.48f), new(-0.06f, 1.04f), new(-1.38f, 0.95f)),
        new(Art.JusticeBody, Art.WheelSport, new(-0.86f, 0.36f), new(0.86f, 0.36f), new(-0.1f, 0.66f), new(-1.6f, 0.51f),
            Muzzle: new(1.5f, 1.16f)),
        new(Art.JetBody, Art.WheelSport, new(-0.7f, 0.25f), new(0.7f, 0.25f), new(0.06f, 0.42f), new(-1.58f, 0.63f)),
        new(Art.BulldozerBody, Art.WheelSprocket, new(-0.92f, 0.38f), new(0.92f, 0.38f), new(-0.34f, 0.94f), new(-1.32f, 0.95f),
            Track: 0.94f),
        new(Art.TankBody, Art.WheelSprocket, new(-1.1f, 0.38f), new(1.1f, 0.38f), new(-0.16f, 1.3f), new(-1.46f, 0.88f),
            Muzzle: new(1.78f, 1.31f), Track: 1.1f),
        new(Art.ThunderBody, Art.WheelSpoked, new(-0.72f, 0.38f), new(0.78f, 0.36f), new(-0.3f, 0.95f), new(-1.24f, 0.59f)),
        new(Art.KingBody, Art.WheelRoyal, new(-0.88f, 0.39f), new(0.9f, 0.37f), new(-0.18f, 0.68f), new(-1.7f, 0.66f),
            Muzzle: new(1.6f, 1.25f)),
    ];

    /// <summary>The look of a <see cref="VehicleId"/>.</summary>
    public static VehicleLook Of(int id) => ById[id];

    /// <summary>Adds the body, and returns its loose parts: the wings of the bee and of the jet, and the tank's pennant.</summary>
    public Node[] AddBody(Node parent)
    {
        List<Node> loose = [];
        if (Body == Art.BeeBody)
        {
            loose.Add(parent.Sprite(Art.BeeWing, -0.76f, 1.12f).Turned(-8));
            loose.Add(parent.Sprite(Art.BeeWing, -0.88f, 1.08f).Turned(24).Scaled(0.85f));
        }

        if (Body == Art.TankBody)
            loose.Add(parent.Sprite(Art.TankPennant, -0.76f, 1.4f));
        parent.Sprite(Body);
        if (Track is { } stretch)
            parent.Child("Tread").Scaled(stretch, 1).Add(new BeltRenderer(Art.TreadLink, TrackMiddle, TrackHalfLength, TrackRadius, LinkPitch));
        if (Body == Art.JetBody)
            loose.Add(parent.Child("Wings").Sprite(Art.JetWing, 0, 0.5f));
        return [.. loose];
    }

    /// <summary>Adds the back and the front wheel as mere pictures.</summary>
    public Node[] AddWheels(Node parent) => Body == Art.JetBody ? [] : [AddWheel(parent, BackAxle), AddWheel(parent, FrontAxle)];

    /// <summary>Adds the whole vehicle with its driver, standing still.</summary>
    public Node AddPicture(Node parent)
    {
        var picture = parent.Child(Body.Name);
        HeroFigure.Seated(picture, Seat.X, Seat.Y);
        AddBody(picture);
        AddWheels(picture);
        if (Body == Art.ThunderBody)
            picture.Sprite(Art.ThunderRiderLeg);
        return picture;
    }

    private Node AddWheel(Node parent, Vector2 axle) => parent.Sprite(Wheel, axle.X, axle.Y).Scaled(axle.Y / WheelArtRadius);
}
