/*
 * Reads the vehicle's velocity and graunded flag late in each frame and turns them into dust,
 * streaks, a springy scale on Shell and a shadow placed by raycast. Bounce carries fallSpeed,
 * squash and squashSpeed from one frame to the next, since a landing shows only as a sudden loss
 * of falling speed. Pictures and emitters change here, never the body's motion.
 */
namespace Velkori.Content;

/// <summary>Shows how a vehicle meets the road: its shadow, dust and speed lines, and the squash of a landing.</summary>
internal sealed class RoadFeel : Component
{
    private const float LongestShadow = 6;
    private const float DustySpeed = 4;
    private const float StreakingSpeed = 16;
    private const float HardLanding = 7;

    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Ground, Layers.Slab);

    private float fallSpeed;
    private float squash;
    private float squashSpeed;

    public required NewCarControll Controls { get; init; }

    /// <summary>The picture of the body, with its origin on the ground.</summary>
    public required Node Shell { get; init; }

    public required Node Shadow { get; init; }

    public required float ShadowWidth { get; init; }

    public required ParticleEmitter Dust { get; init; }

    public required ParticleEmitter Thump { get; init; }

    public required ParticleEmitter Streaks { get; init; }

    protected override void OnLateFrame()
    {
        var velocity = Controls.Rig.Velocity;
        Dust.Emitting = Controls.graunded && MathF.Abs(velocity.X) > DustySpeed;
        Streaks.Emitting = velocity.X > StreakingSpeed;
        Bounce(-velocity.Y);
        CastShadow();
    }

    private void Bounce(float falling)
    {
        const float Stiffness = 420;
        const float Damping = 16;

        // A fall of 12 that drops to 2 on the ground is a landing, as 2 is below 12 - 3.5. Zeroing
        // falling keeps the next frame from counting it again.
        if (Controls.graunded && fallSpeed > HardLanding && falling < fallSpeed - HardLanding / 2)
        {
            Thump.Emit(7);
            squashSpeed = MathF.Min(fallSpeed / 3, 5);
            falling = 0;
        }

        // Thrown upwards, it stretches.
        float rest = Math.Clamp(falling / 250, -0.14f, 0);
        fallSpeed = falling;
        // A damped spring towards rest, which is -0.08 when rising at 20. The damping is light
        // enough that the squash swings past rest before settling.
        squashSpeed += (Stiffness * (rest - squash) - Damping * squashSpeed) * Clock.Delta;
        squash += squashSpeed * Clock.Delta;
        Shell.LocalScale = new Vector2(1 + squash / 3, 1 - squash);
    }

    private void CastShadow()
    {
        var origin = Node.DrawnPosition;
        Shadow.Active = Physics.Raycast(origin, -Vector2.UnitY, LongestShadow, Surfaces, out var below) && below.Distance > 0;
        if (!Shadow.Active)
            return;

        float nearness = 1 - below.Distance / LongestShadow;
        // Hits half a unit apart whose distances differ by less than 0.5 mean a slope under 45
        // degrees; a ledge or gap leaves the shadow level.
        bool slopes = Physics.Raycast(origin + Vector2.UnitX / 2, -Vector2.UnitY, LongestShadow, Surfaces, out var ahead)
            && MathF.Abs(ahead.Distance - below.Distance) < 0.5f;
        Shadow.Pose = new Pose(below.Point, slopes ? Maths.AngleOf(ahead.Point - below.Point) : 0);
        Shadow.LocalScale = new Vector2(ShadowWidth * (0.5f + 0.55f * nearness), 1.6f);
        Shadow.Alpha = nearness;
    }
}
