namespace Velkori.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float amount = 0, Routine? inner = null) => (Kind, Amount, Inner) = (kind, amount, inner);

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal Routine? Inner { get; }

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that no pause or slow motion stretches.</summary>
    public static Wait RealSeconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.FramesPerSecond - 0.001f));

    /// <summary>Runs another routine to its end.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, inner: routine);
}
