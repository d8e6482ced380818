using BenchmarkDotNet.Attributes;
using Velkori.Game;
using Velkori.Platform;

namespace Velkori.Benchmarks;

/// <summary>What one save costs the frame's thread, on the real disk, with a record of a player's size.</summary>
[MemoryDiagnoser]
[InProcess]
public class SaveBenchmarks
{
    private string folder = "";
    private int coins;

    [GlobalSetup]
    public void StartStore()
    {
        folder = Directory.CreateTempSubdirectory("velkori-bench-").FullName;
        Engine.Start(new EngineOptions(folder, Seed: 1));
        new Template("Save store", root => root.Add(new MyDataCR())).Create();
        for (int i = 0; i < 25; i++)
        {
            MyDataCR.instance.SaveInt(FormattableString.Invariant($"Count{i}"), i * 1000);
            MyDataCR.instance.SaveBool(FormattableString.Invariant($"Flag{i}"), i % 2 == 0);
        }

        for (int i = 0; i < 3; i++)
        {
            MyDataCR.instance.SaveIntArray(FormattableString.Invariant($"Items{i}"), new int[40]);
            MyDataCR.instance.SaveBoolArray(FormattableString.Invariant($"Flags{i}"), new bool[40]);
        }
    }

    [GlobalCleanup]
    public void StopStore()
    {
        Engine.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void SaveInt() => Save.SaveInt(SaveKeys.TotalCoins, ++coins);
}
