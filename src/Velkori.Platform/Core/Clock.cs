namespace Velkori.Platform;

/// <summary>Game time. It moves only when the engine runs a frame, so nothing depends on the wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float DefaultPhysicsStep = 0.02f;

    private const int MostStepsPerFrame = 4;
    private const float ShortestStep = 0.00001f;

    private static float frameDelta;
    private static float lastStep;
    private static float stepsDue;

    /// <summary>How fast game time runs. At 0 frames still run.</summary>
    public static float Scale
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(value, 0) : field;
    }

    /// <summary>The game time between two physics steps.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(value, ShortestStep) : field;
    }

    /// <summary>The game time that passes now: the step's during a physics step, otherwise the frame's.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double RealNow => (double)Frame / FramesPerSecond;

    public static int Frame { get; private set; }

    /// <summary>How many physics steps have begun.</summary>
    public static int Steps { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the picture is between the last two physics steps.</summary>
    internal static float StepBlend => stepsDue;

    internal static void Reset()
    {
        (Scale, PhysicsStep, lastStep) = (1, DefaultPhysicsStep, DefaultPhysicsStep);
        (Now, Frame, Steps, Delta, stepsDue, InPhysicsStep) = (0, 0, 0, 0, 0, false);
    }

    internal static void BeginFrame()
    {
        Frame++;
        Delta = frameDelta = RealDelta * Scale;
        Now += frameDelta;
        // Counted in steps rather than seconds, so that changing the step neither bursts nor stalls.
        stepsDue = MathF.Min(stepsDue + frameDelta / PhysicsStep, MostStepsPerFrame);
    }

    internal static bool TryBeginStep()
    {
        InPhysicsStep = stepsDue >= 1;
        if (!InPhysicsStep)
        {
            Delta = frameDelta;
            return false;
        }

        stepsDue--;
        Steps++;
        // The solver scales its remembered impulses by the ratio of two steps: a sudden long one would fling whatever is landing.
        Delta = lastStep = MathF.Min(PhysicsStep, 2 * lastStep);
        return true;
    }
}
