namespace Velkori.Content;

/// <summary>The hero at the wheel: he bobs, leans against the slope, shakes his fist at a base and vaults out.</summary>
internal sealed class DriverFigure
{
    /// <summary>Where the hero stands when he has got out, from the ground under the vehicle's middle.</summary>
    public static readonly Vector2 Landing = new(2.6f, 0.75f);

    private const string Driving = "Player_inCarIdle";
    private const float Tilt = 14;

    private readonly HeroFigure hero;

    /// <param name="parent">Has its origin on the ground.</param>
    /// <param name="seat">Where his hips are.</param>
    /// <param name="astride">He rides rather than sits, with a leg on this side.</param>
    public DriverFigure(Node parent, Vector2 seat, bool astride)
    {
        Seat = parent.Child("Seat");
        hero = HeroFigure.Seated(Seat, seat.X, seat.Y);
        hero.Dress();
        hero.Torso.Turned(astride ? -14 : 0);
        hero.Arm.Turned(astride ? 20 : 0);
        var relay = hero.Root.Add(new AnimPrzakaznik { AddElement = [hero.Wince] });

        Animator = hero.Root.Add(new Animator());
        DeclareDriving();
        DeclareArrival();
        var exit = DeclareExit(Landing with { Y = 0.36f } - seat, relay);
        if (astride)
            exit.Hide(hero.Root.Sprite(Art.ThunderRiderLeg, -seat.X, -seat.Y).Sorted(1));
    }

    /// <summary>Holds the figure, and is hidden while he is on foot.</summary>
    public Node Seat { get; }

    public Animator Animator { get; }

    private static float TiltOf(Animator animator) => Maths.Turn(0, animator.Number("angle"));

    private void DeclareDriving()
    {
        Windswept(Driving).Y(hero.Hips, 0, 0.035f, 0, 0.025f).Angle(hero.Head, -1, 2.5f).Angle(hero.Arm, -4, 4)
            .When(a => TiltOf(a) > Tilt, "Climbing").When(a => TiltOf(a) < -Tilt, "Diving");
        Windswept("Climbing").Y(hero.Hips, 0.1f).Angle(hero.Torso, -8).Angle(hero.Head, -4).Angle(hero.Arm, 12, 24)
            .When(a => TiltOf(a) < Tilt / 2, Driving, fade: 0.2f);
        Windswept("Diving").Y(hero.Hips, 0.14f).Angle(hero.Torso, 14).Angle(hero.Head, -6).Angle(hero.Arm, -14)
            .When(a => TiltOf(a) > -Tilt / 2, Driving, fade: 0.2f);

        Animator.Once("Odzywaanie", 1)
            .Scale(hero.Hips, (0, 0), (0.25f, 1.25f), (0.4f, 0.92f), (0.5f, 1))
            .Angle(hero.Head, (0.4f, 0), (0.5f, 16), (0.6f, -14), (0.7f, 10), (0.8f, -6), (0.9f, 0))
            .Show(hero.Wince, (0, 0.7f))
            .Then(Driving);
    }

    private AnimationState Windswept(string name) => Animator.Loop(name, 0.5f).Angle(hero.Scarf, -12, 6, -8, 9, -14, 4);

    private void DeclareArrival() => Animator.Loop("przyBazie", 1.2f)
        .Y(hero.Hips, (0, 0), (0.2f, 0.16f), (1, 0.16f))
        .Angle(hero.Head, (0, 0), (0.25f, 20), (1, 20))
        .X(hero.Arm, (0, 0), (0.25f, 0.14f), (1, 0.14f))
        .Angle(hero.Arm, (0, 0), (0.25f, 38), (0.4f, 8), (0.55f, 38), (0.7f, 8), (0.85f, 38))
        .When(a => a.Is("out"), "Exit");

    private AnimationState DeclareExit(Vector2 way, AnimPrzakaznik relay) => Animator.Once("Exit", 0.9f)
        .X(hero.Hips, (0.15f, 0), (0.45f, way.X * 0.45f), (0.85f, way.X))
        .Y(hero.Hips, (0, 0), (0.15f, -0.12f), (0.5f, 1.9f), (0.78f, way.Y + 0.9f), (0.85f, way.Y))
        .Angle(hero.Hips, (0.2f, 0), (0.8f, -360))
        .Show(hero.BackLeg, (0.25f, 1))
        .Show(hero.FrontLeg, (0.25f, 1))
        .Event(0.86f, relay.SpamujBohatera);
}
