/*
 * Keeps one list of components per phase, and a queue of those still waiting for their first
 * frame. A component queues itself when it starts running, and enters the lists through SetListed
 * only once BeginFirstFrame has accepted it. The physics, frame, animation and late-frame runs
 * empty that queue before they go through their list.
 */
namespace Velkori.Platform;

/// <summary>Delivers the recurring callbacks to the components that are running.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Indexed by the phase's number, so the Phase values must count up from 0 without gaps.
    /// </summary>
    private static readonly PhaseList[] Lists = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];
    private static readonly Queue<Component> Newcomers = [];

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    public static void SetListed(Component component, bool listed)
    {
        foreach (var phase in component.Traits.Phases)
        {
            if (listed)
                Lists[(int)phase].Add(component);
            else
                Lists[(int)phase].Remove(component);
        }
    }

    public static void RunFirstFrames()
    {
        // Newcomers queued by a first-frame callback are taken in this same loop. One that has
        // stopped running is passed over, and queues again when it restarts.
        while (Newcomers.TryDequeue(out var component))
            component.BeginFirstFrame();
    }

    public static void RunPhysicsStep() => Run<PhysicsStep>(Phase.PhysicsStep);

    public static void RunFrame() => Run<Frame>(Phase.Frame);

    public static void RunAnimation() => Run<Animation>(Phase.Animation);

    public static void RunLateFrame() => Run<LateFrame>(Phase.LateFrame);

    /// <summary>
    /// Leaves the queue alone, so a newcomer's first frame waits for another phase.
    /// </summary>
    public static void RunVisibility() => Lists[(int)Phase.Visibility].Run<Visibility>();

    public static void Reset()
    {
        Newcomers.Clear();
        foreach (var list in Lists)
            list.Clear();
    }

    private static void Run<TCall>(Phase phase)
        where TCall : struct, PhaseList.ICall
    {
        RunFirstFrames();
        Lists[(int)phase].Run<TCall>();
    }

    private struct PhysicsStep : PhaseList.ICall
    {
        public static void On(Component component) => component.OnPhysicsStep();
    }

    private struct Frame : PhaseList.ICall
    {
        public static void On(Component component) => component.OnFrame();
    }

    private struct Animation : PhaseList.ICall
    {
        public static void On(Component component) => component.OnAnimate();
    }

    private struct LateFrame : PhaseList.ICall
    {
        public static void On(Component component) => component.OnLateFrame();
    }

    private struct Visibility : PhaseList.ICall
    {
        /// <summary>
        /// Without a main camera everything counts as unseen; See passes on only changes.
        /// </summary>
        public static void On(Component component) => component.See(Camera.Main?.Sees(component.Node) ?? false);
    }
}
