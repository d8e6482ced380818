namespace Velkori.LocalServices;

/// <summary>
/// Delivers the services' answers a few frames after the call, whichever scene is loaded by then. The game relies on the delay: the
/// results page uploads a run before the menu's new sign-in blocks uploads again.
/// </summary>
internal sealed class Courier : Component
{
    private const int DelayFrames = 3;

    public static Courier Hire() => new Template(nameof(Courier), root => root.Add(new Courier())).Create().Get<Courier>();

    public void Later(Action action) => Start(Deliver(action));

    protected override void OnWake() => Node.KeepAcrossScenes();

    private static Routine Deliver(Action action)
    {
        yield return Wait.Frames(DelayFrames);
        action();
    }
}
