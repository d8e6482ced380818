/*
 * Drives one routine, along with the routines it waits for, from one wait to the next. Resume
 * advances the innermost routine until Begin sets a wait that takes time, and IsDue then tells
 * Routines when to call Resume again. Nested routines run on the same handle, with their callers
 * kept on a stack.
 */
using System.Runtime.CompilerServices;

namespace Velkori.Platform;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    // Three frames must count as 0.05 s although their sum falls short by a rounding error.
    private const double Tolerance = 1e-6;

    private readonly Node owner;
    private readonly int deactivations;
    private Routine? routine;
    private Stack<Routine>? callers;
    private int dueTick;
    private double dueTime;

    internal RoutineHandle(Node owner, Routine routine) =>
        (this.owner, this.routine, deactivations) = (owner, routine, owner.Deactivations);

    /// <summary>
    /// Deactivating the owner ends the routine for good, as the count no longer matches even once
    /// the node is active again.
    /// </summary>
    public bool IsRunning => routine is not null && owner.Deactivations == deactivations;

    internal WaitKind WaitsFor { get; private set; }

    public void Stop() => routine = null;

    internal bool IsDue(int tick) => tick >= dueTick && Clock.Now >= dueTime;

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume()
    {
        try
        {
            while (routine is { } running)
            {
                bool waits = running.MoveNext();
                // The routine may have called Stop on its own handle while it ran.
                if (routine is null)
                    return;
                // A finished routine hands back to its caller, which goes on in the same call
                // without waiting a frame.
                if (!waits)
                    routine = IsRunning && callers is { Count: > 0 } ? callers.Pop() : null;
                else if (Begin(running.Current))
                    return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"Routine on {owner}: {exception}");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Begin(Wait wait)
    {
        (WaitsFor, dueTime) = (wait.Kind, 0);
        switch (wait.Kind)
        {
            case WaitKind.Frames:
                // A count of 0 still waits for the next frame.
                dueTick = Clock.Frame + Math.Max((int)wait.Amount, 1);
                return true;
            // Stored as Frames so that it stays in the timed list; both the next frame and the
            // time must be reached.
            case WaitKind.Seconds:
                (WaitsFor, dueTick, dueTime) = (WaitKind.Frames, Clock.Frame + 1, Clock.Now + wait.Amount - Tolerance);
                return true;
            case WaitKind.Routine:
                (callers ??= []).Push(routine!);
                // Wait.Inner is shared by all routines, so it is taken here before another
                // Wait.For can replace it.
                routine = Wait.Inner;
                return !IsRunning;
            default:
                // Physics waits count steps rather than frames, so IsDue must be given the
                // matching counter.
                dueTick = wait.Kind == WaitKind.PhysicsStep ? Clock.Steps + 1 : Clock.Frame;
                return true;
        }
    }
}
