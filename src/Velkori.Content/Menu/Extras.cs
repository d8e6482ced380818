namespace Velkori.Content;

/// <summary>The actors that the menu and the film put on stage, in interface pixels.</summary>
internal static class Extras
{
    /// <summary>A child in whose units a figure of the world is so many times its drawn size.</summary>
    public static Node Stand(this Node parent, float x, float y, float size = 1) =>
        parent.Child("Stand", x, y).Scaled(size / Sprite.WorldUnit);

    /// <summary>A saucer that rocks in the air. Its beam, if it has one, is the first child and reaches so far down.</summary>
    public static Node Saucer(Node parent, float x, float y, float size, float beamLength = 0)
    {
        var saucer = parent.Child("Saucer", x, y).Scaled(size);
        var beam = saucer.Child("Beam", 0, -60);
        if (beamLength > 0)
            beam.Image(Art.SaucerBeam, 0, -beamLength / 2).Turned(90).Scaled(beamLength / Art.SaucerBeam.Bounds.Size.X, 1);

        var hull = saucer.Child("Hull");
        hull.Image(Art.SaucerDomeBack);
        var pilot = hull.Image(Art.SaucerPilot, 4, 36).Scaled(0.86f).Flipped();
        hull.Image(Art.SaucerDome);
        hull.Image(Art.SaucerHull);
        var lights = hull.Image(Art.SaucerLights);
        saucer.Add(new Animator()).Loop("Hover", 1.7f + size)
            .Y(hull, -7, 7).Angle(hull, 0, 4, 0, -4).Squash(pilot, 1, 1.06f, 1, 1.06f).Alpha(lights, 0, 1, 0, 1, 0, 1);
        return saucer;
    }

    /// <summary>One of the hero's friends, waving both arms, with the feet on the origin.</summary>
    public static Node Friend(Node parent, Sprite face, float x, float y, float waveSeconds)
    {
        var friend = parent.Child("Friend", x, y);
        var right = friend.Image(Art.HeroArm, 18, 62).Turned(42);
        var left = friend.Image(Art.HeroArm, -18, 62).Turned(138);
        friend.Image(Art.PrisonerLeg, 11, 33);
        friend.Image(Art.PrisonerLeg, -11, 33).Flipped();
        friend.Image(Art.PrisonerTorso, 0, 32);
        var head = friend.Image(face, 0, 70);
        friend.Add(new Animator()).Loop("Wave", waveSeconds).Angle(right, -30, 20).Angle(left, -15, 30).Angle(head, -5, 5);
        return friend;
    }

    /// <summary>The yellow bee with the hero in it, animated by the states "Parked" and "Racing".</summary>
    public static (Animator Animator, HeroFigure Driver) Racer(Node stand, bool racing)
    {
        var look = VehicleLook.Of(VehicleId.YellowBee);
        stand.Child("Shadow").Scaled(Sprite.WorldUnit).Pill(290, 16, UiColors.Ink.WithAlpha(0.3f));
        var dust = stand.Child("Dust", -1.1f, 0.12f).With(new ParticleEmitter(Art.MenuPuff)
        {
            Rate = 13,
            Direction = (170, 180),
            Speed = (4, 6),
            Lifetime = (0.35f, 0.6f),
            Size = (0.2f, 0.4f),
            Growth = 2.2f,
            Fade = 0.5f,
            FollowsNode = true,
        }).Hidden();

        var body = stand.Child("Body");
        var flame = body.Sprite(Art.MenuFlame, look.Exhaust.X, look.Exhaust.Y).Scaled(0.8f).Hidden();
        var driver = HeroFigure.Seated(body, look.Seat.X, look.Seat.Y);
        var wings = look.AddBody(body);
        var wheels = look.AddWheels(stand);

        var animator = stand.Add(new Animator());
        if (!racing)
            animator.Loop("Parked", 1);

        animator.Loop("Racing", 0.6f).Show(dust).Show(flame)
            .Spin(wheels[0], -720).Spin(wheels[1], -720).Y(body, 0, 0.04f, 0.01f, 0.03f).Angle(body, 1.5f, 0)
            .Angle(driver.Head, 2, -3).Angle(driver.Scarf, -22, -6, -18, -2, -24, -8)
            .ScaleX(flame, 1, 1.3f, 0.9f, 1.2f, 0.85f, 1.35f, 1, 1.15f)
            .Angle(wings[0], -10, 14, -10, 14, -10, 14, -10, 14).Angle(wings[1], 12, -8, 12, -8, 12, -8, 12, -8);
        return (animator, driver);
    }
}
