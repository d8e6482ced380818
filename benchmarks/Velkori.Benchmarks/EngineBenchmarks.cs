/*
 * Times Engine.RunFrame under three loads: 5000 live nodes, 1000 routines and 1000 tweens. Each
 * setup method starts the engine and then builds only the load of the benchmarks that it names, so
 * a new benchmark must be named by a setup to have anything to run on. The callbacks do no more
 * than add to or set a field.
 */
using BenchmarkDotNet.Attributes;
using Velkori.Platform;

namespace Velkori.Benchmarks;

/// <summary>What one frame costs the engine itself, with nothing but bookkeeping in the callbacks.</summary>
[MemoryDiagnoser]
[InProcess]
public class EngineBenchmarks
{
    private static readonly Template Counting = new("Counting", root => root.Add(new Counter()));

    private readonly Node[] nodes = new Node[5000];
    private int oldest;
    private float sink;


    [GlobalSetup(Targets = [nameof(Objects5000), nameof(Objects5000Replacing10)])]
    public void CreateObjects()
    {
        StartEngine();
        for (int i = 0; i < nodes.Length; i++)
            nodes[i] = Counting.Create();
    }

    [GlobalSetup(Target = nameof(Routines1000))]
    public void StartRoutines()
    {
        StartEngine();
        var owner = Counting.Create().Get<Counter>();
        // Each call makes an enumerator of its own, so one component owns 1000 separate routines.
        for (int i = 0; i < 1000; i++)
            owner.Start(EveryFrame());
    }

    [GlobalSetup(Target = nameof(Tweens1000))]
    public void StartTweens()
    {
        StartEngine();
        var owner = Counting.Create();
        // At 1e9 seconds a tween stays far from its end, so the load does not shrink while it is
        // measured.
        for (int i = 0; i < 1000; i++)
            Tween.Value(owner, 0, 1, seconds: 1e9f, Ease.QuadInOut, value => sink = value);
    }

    [Benchmark]
    public void Objects5000() => Engine.RunFrame();

    [Benchmark]
    public void Objects5000Replacing10()
    {
        // The array is a ring: after 4999 the index returns to 0, so a node lives for 500 calls
        // before its turn comes.
        for (int i = 0; i < 10; i++, oldest = (oldest + 1) % nodes.Length)
        {
            nodes[oldest].Destroy();
            nodes[oldest] = Counting.Create();
        }

        Engine.RunFrame();
    }

    [Benchmark]
    public void Routines1000() => Engine.RunFrame();

    [Benchmark]
    public void Tweens1000() => Engine.RunFrame();

    private static void StartEngine() => Engine.Start(new EngineOptions(Path.GetTempPath(), Seed: 1));

    private IEnumerator<Wait> EveryFrame()
    {
        while (true)
        {
            sink++;
            yield return Wait.Frame;
        }
    }

    private sealed class Counter : Component
    {
        private float seconds;

        protected override void OnFrame() => seconds += Clock.Delta;
    }
}
