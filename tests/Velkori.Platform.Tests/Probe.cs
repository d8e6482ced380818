/*
 * Logs lifecycle callbacks as "name.what", for example "owner.wake", in a list that the caller
 * supplies, so probes sharing one list show their order across components. Per-frame work goes to
 * the optional EachFrame delegate instead and adds no entry.
 */
namespace Velkori.Platform.Tests;

/// <summary>Writes each of its callbacks into a shared diary.</summary>
internal sealed class Probe(string name, List<string> diary) : Component
{
    public Action? EachFrame { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSpawn() => Note("spawn");

    protected override void OnReturn() => Note("return");

    private void Note(string what) => diary.Add($"{name}.{what}");
}
