/*
 * Builds the two hovering enemies around one UfoRay component. Build gives both a weightless body
 * that cannot rotate, the root of the beam and the wreck to drop. The saucer then adds a beam, its
 * end point and a sensor on the hull, while the helicopter switches JestemUfo off and sets values
 * of its own. Colliders sit on the root and the drawings on a scaled child, so Size changes the
 * looks only.
 */
namespace Velkori.Content;

/// <summary>What hovers over the road. The origin of each is its middle.</summary>
public static class Flyers
{
    /// <summary>
    /// Registration and the list in Paths both use these constants, so that a listed path is one
    /// that can be loaded.
    /// </summary>
    public const string SaucerPath = "Pojazdy/Ufo";
    public const string HelicopterPath = "Pojazdy/Heli";

    private const float Size = 0.85f;
    private const float BeamRoot = -0.62f;
    private const int OverTheDressing = 100;

    private static readonly Template SaucerWreck = RoadCast.Wreck(Art.SaucerWreck, 3, 0.8f, Size);
    private static readonly Template HelicopterWreck = RoadCast.Wreck(Art.HeliWreck, 2, 1.5f, Size);

    public static readonly Template Saucer = new("Saucer", root =>
    {
        var flyer = Build(root, SaucerWreck);
        // The flat box covers the hull from -0.55 to 0.35, and the circle adds the dome, up to
        // 1.1.
        root.Chamfered(3.2f, 0.9f, 0.35f, -0.1f);
        root.Circle(0.65f, 0, 0.45f);

        // The rules stretch the beam to its length, and to twice its width. It lies behind the ground that it ends on.
        flyer.Linia = root.Child("Beam").Sorted(SortLayer.Rooms, OverTheDressing)
            .With(new SpriteRenderer { Sprite = Art.SaucerBeam, Size = new(1, 1.4f) });
        flyer.FinishPunkt = root.Child("BeamEnd", 0, -5);
        // The pool hangs on the end point, so it goes wherever that is moved.
        var pool = flyer.FinishPunkt.Sprite(Art.SaucerPool).Sorted(SortLayer.Rooms, OverTheDressing);
        root.Child("Rings", 0, BeamRoot).Sorted(SortLayer.Rooms, OverTheDressing).Add(new ParticleEmitter(Art.SaucerRing)
        {
            Rate = 2.5f,
            Direction = -90,
            Speed = 2.2f,
            Lifetime = 1.1f,
            Size = 0.4f,
            Growth = 2,
            GrowthEase = Ease.Linear,
            Fade = 0.6f,
            FollowsNode = true,
        });

        var craft = root.Child("Craft").Scaled(Size).Flipped();
        craft.Sprite(Art.SaucerDomeBack);
        var pilot = craft.Sprite(Art.SaucerPilot, -0.04f, 0.36f).Scaled(0.86f);
        craft.Sprite(Art.SaucerDome);
        var hull = craft.Sprite(Art.SaucerHull);
        var lights = craft.Sprite(Art.SaucerLights);
        hull.Add(new UfoWykrywacz { UfoSkr = flyer, MaskaWidzi = LayerMask.Of(Layers.Player, Layers.Item, Layers.Traffic, Layers.Crate) });
        // The pool is outside the craft's branch, but this animator drives it too, so that it
        // pulses in time with the lights.
        craft.Add(new Animator()).Loop("Hover", 0.8f).Angle(pilot, -6, 6).Show(lights, (0, 0.4f)).ScaleX(pool, 0.85f, 1);
    });

    public static readonly Template Helicopter = new("Helicopter", root =>
    {
        var flyer = Build(root, HelicopterWreck);
        (flyer.JestemUfo, flyer.Nagroda, flyer.SpeedHeli, flyer.offsetMoveY) = (false, 30, 6, 0.5f);
        root.Chamfered(2.1f, 1.6f, 0.5f, -0.05f);

        var craft = root.Sprite(Art.HeliBody).Scaled(Size);
        var rotor = craft.Sprite(Art.HeliRotor, -0.1f, 1.2f);
        var tailRotor = craft.Sprite(Art.HeliTailRotor, -2.56f, 0.36f);
        // Squeezing the main rotor's width passes for blades seen from the side, while the tail
        // rotor really turns.
        craft.Add(new Animator()).Loop("Fly", 0.15f).ScaleX(rotor, 1, 0.45f).Spin(tailRotor, 180);
        root.Add(new SoundSource { Clip = Sfx.Rotor, Loop = true, PlayOnEnable = true, Range = 24 });
    });

    /// <summary>The resource paths of both, as the road generator lists them.</summary>
    public static string[] Paths => [SaucerPath, HelicopterPath];

    private static UfoRay Build(Node root, Template wreck)
    {
        root.OnLayer(Layers.Traffic).Sorted(SortLayer.Enemies);
        // The initializer runs before the outer Add, so the body and the beam root are already on
        // the node when UfoRay joins it.
        return root.Add(new UfoRay
        {
            myRig = root.Add(new Body { Mass = 12, GravityScale = 0, FixedRotation = true }),
            PozStart = root.Child("BeamRoot", 0, BeamRoot),
            LayerCelWidzi = RoadCast.Ground,
            UfoSkrawki = wreck,
            RotFloat = 7,
        });
    }
}
