/*
 * Fits the vehicle with flames, glows, trails, smoke, dust and tyre sounds. Callers add the flame,
 * glow, light trail and smokestack as a vehicle needs them, while the constructor brings in the
 * nitro sparks through AddControls and the road effects as its last step. Emitters built with
 * Emitting off give nothing until the component that holds them turns them on.
 */
namespace Velkori.Content;

// What is only for the eye and the ear.
internal sealed partial class VehicleRig
{
    /// <summary>A flickering flame at the exhaust. The parent's origin is on the ground.</summary>
    public Node AddFlame(Node parent, Sprite sprite)
    {
        // Exhaust is measured from the ground, so a parent at the body's origin would lift the
        // flame by RideHeight; AddBoost lowers its picture node by 0.75 first. The nozzle is
        // returned, not the flame, because the animation keeps writing the flame's scale and would
        // undo a caller's Scaled.
        var nozzle = parent.Child("Flame", look.Exhaust.X, look.Exhaust.Y).Sorted(-1);
        var flame = nozzle.Sprite(sprite);
        flame.Add(new Animator()).Loop("Flicker", 0.2f).ScaleX(flame, 1, 1.25f, 0.9f, 1.15f).ScaleY(flame, 1, 0.85f, 1.1f, 0.9f);
        return nozzle;
    }

    /// <summary>
    /// The shell's origin is already on the ground, so x and y go in unchanged, without Mark's
    /// conversion.
    /// </summary>
    public Node AddGlow(float x, float y, Color color) => shell.Sprite(Art.DriveHalo, x, y).Tinted(color).Glowing();

    public void AddLightTrail(float x, float y, Color color) =>
        Mark("Light trail", new(x, y)).Sorted(-2).Add(new TrailRenderer { Color = color.WithAlpha(0.8f), Seconds = 0.22f, Width = 0.16f });

    public void AddSmokestack(float x, float y) => Mark("Smokestack", new(x, y)).Sorted(SortLayer.Effects).Add(Smoke());

    private static ParticleEmitter Smoke() => new(Art.DriveDust)
    {
        Rate = 12,
        StartColor = Color.Hex(0xC9C4E4, 0.8f),
        Lifetime = (0.4f, 0.6f),
        Direction = (80, 110),
        Speed = (1.5f, 2.5f),
        Size = (0.3f, 0.5f),
        Growth = 2.6f,
        Fade = 0.6f,
        Angle = (0, 360),
    };

    /// <summary>
    /// A rate of 0, as for the thump, gives no steady stream, so such an emitter needs bursts from
    /// its owner.
    /// </summary>
    private static ParticleEmitter Dust(float rate, Interval direction, Interval speed) => new(Art.DriveDust)
    {
        Rate = rate,
        Emitting = false,
        Lifetime = (0.3f, 0.5f),
        Direction = direction,
        Speed = speed,
        Drag = 4,
        Size = (0.3f, 0.6f),
        Growth = 2.2f,
        Fade = 0.55f,
        Angle = (-30, 30),
    };

    private ParticleEmitter AddNitroSparks() =>
        Mark("Nitro sparks", look.Exhaust).Sorted(SortLayer.Effects).Add(new ParticleEmitter(Art.DriveHalo)
        {
            Rate = 70,
            Emitting = false,
            Palette = [Color.Hex(0x6FEBFF), Color.Hex(0x2C7FF5), Color.White],
            Lifetime = (0.2f, 0.4f),
            Direction = (150, 210),
            Speed = (1, 5),
            Size = (0.25f, 0.6f),
            Growth = 0.2f,
        });

    /// <summary>
    /// Reads Drive, Controls and State, so the constructor must have set all three before this
    /// call.
    /// </summary>
    private void AddRoadEffects(Node root)
    {
        foreach (var wheel in new[] { Drive.BackWheelObj, Drive.FrontWheelObj })
        {
            // Hung on the pivot, the wheel's parent, because the wheel itself turns and would
            // swing the emitter round with it.
            var smoke = wheel.Parent!.Child("Skid", -0.2f, -0.25f).Sorted(2).Add(Dust(rate: 26, (130, 175), (3, 6)));
            wheel.Add(new kolo { CarSkr = State, Part = smoke, Squeal = wheel.Add(Drone(Sfx.TyreSqueal, volume: 0)) });
        }

        // Reach runs from the body's origin to the nose, so the shadow is twice that wide. Mark
        // takes heights from the ground: the dust's 0.12 becomes 0.12 - 0.75 = -0.63 on the body.
        body.Add(new RoadFeel
        {
            Controls = Controls,
            Shell = shell,
            Shadow = root.Sprite(Art.DriveShadow).Sorted(SortLayer.Effects, -10),
            ShadowWidth = 2 * handling.Reach,
            Dust = Mark("Dust", new(look.BackAxle.X - 0.3f, 0.12f)).Sorted(SortLayer.Effects).Add(Dust(rate: 12, (110, 170), (0.5f, 2))),
            Thump = Mark("Thump", new(0, 0.15f)).Sorted(2).Add(Dust(rate: 0, (0, 180), (3, 8))),
            Streaks = body.Child("Streaks", -1, 0.5f).Sorted(SortLayer.Effects).Add(new ParticleEmitter(Art.DriveStreak)
            {
                Emitting = false,
                Rate = 26,
                StartColor = Color.White.WithAlpha(0.85f),
                Area = new(2, 2.6f),
                Lifetime = (0.15f, 0.3f),
                Direction = 0,
                Speed = (4, 9),
                Size = (0.7f, 1.4f),
                FacesMotion = true,
                Fade = 0.7f,
            }),
        });
    }
}
