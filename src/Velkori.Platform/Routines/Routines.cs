/*
 * Starts routines and resumes them at three moments: timed, after a physics step and at the end of
 * a frame. Start runs a routine to its first wait and files its handle under the kind of that
 * wait. Each resume pass goes through one list, moves handles whose next wait is of another kind
 * and drops those that have ended.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>Keeps the waiting routines, a list for each moment of the frame at which some go on.</summary>
internal static class Routines
{
    private static readonly List<RoutineHandle> Timed = [];
    private static readonly List<RoutineHandle> AfterStep = [];
    private static readonly List<RoutineHandle> AtEndOfFrame = [];

    public static RoutineHandle? Start(Node owner, Routine routine)
    {
        if (!owner.IsActiveInScene)
            return null;

        var handle = new RoutineHandle(owner, routine);
        handle.Resume();
        if (handle.IsRunning)
            ListFor(handle.WaitsFor).Add(handle);
        // The handle is returned even if the routine has already ended.
        return handle;
    }

    public static void ResumeTimed() => Resume(WaitKind.Frames, Clock.Frame);

    public static void ResumeAfterStep() => Resume(WaitKind.PhysicsStep, Clock.Steps);

    public static void ResumeAtEndOfFrame() => Resume(WaitKind.EndOfFrame, Clock.Frame);

    public static void Reset()
    {
        Timed.Clear();
        AfterStep.Clear();
        AtEndOfFrame.Clear();
    }

    private static List<RoutineHandle> ListFor(WaitKind kind) => kind switch
    {
        WaitKind.PhysicsStep => AfterStep,
        WaitKind.EndOfFrame => AtEndOfFrame,
        _ => Timed,
    };

    private static void Resume(WaitKind kind, int tick)
    {
        var waiting = ListFor(kind);
        // Routines that join this list during the pass land behind count and are left for the next
        // one.
        int count = waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var handle = waiting[i];
            if (handle.IsRunning && handle.IsDue(tick))
                handle.Resume();
            if (!handle.IsRunning)
                continue;

            // Kept handles close the gaps in order: if the second of three ends, the third moves
            // to index 1 and kept is 2.
            if (handle.WaitsFor != kind)
                ListFor(handle.WaitsFor).Add(handle);
            else if (kept++ != i)
                CollectionsMarshal.AsSpan(waiting)[kept - 1] = handle;
        }

        // Only the leftover slots below count go, so handles added during the pass survive.
        waiting.RemoveRange(kept, count - kept);
    }
}
