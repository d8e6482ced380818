namespace Velkori.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    // One word, and the inner routine handed over on the side: copying a wider struct out of an iterator tripled the cost of a resume.
    private readonly long bits;

    private Wait(WaitKind kind, float amount = 0) => bits = (long)kind << 32 | BitConverter.SingleToUInt32Bits(amount);

    /// <summary>The next frame, also while the game is paused.</summary>
    public static Wait Frame => Frames(1);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal static Routine? Inner { get; private set; }

    internal WaitKind Kind => (WaitKind)(bits >> 32);

    internal float Amount => BitConverter.UInt32BitsToSingle((uint)bits);

    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that no pause or slow motion stretches.</summary>
    public static Wait RealSeconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.FramesPerSecond - 0.001f));

    /// <summary>Runs another routine to its end. Yield it straight away.</summary>
    public static Wait For(Routine routine)
    {
        Inner = routine;
        return new Wait(WaitKind.Routine);
    }
}
