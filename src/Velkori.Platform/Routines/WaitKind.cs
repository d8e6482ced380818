namespace Velkori.Platform;

/// <summary>The things that a routine can wait for.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    PhysicsStep,
    EndOfFrame,
    Routine,
}
