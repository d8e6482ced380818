using BenchmarkDotNet.Attributes;
using Perfolizer.Mathematics.OutlierDetection;
using Velkori.Game;
using Velkori.Platform;

namespace Velkori.Benchmarks;

/// <summary>
/// What saving costs the frame's thread, on the real disk, with a record of a player's size: a save, the end of a run's fifteen saves in
/// one frame, and for comparison a write done on the frame's thread itself (encoding, writing, flushing, renaming, syncing the folder).
/// Of a save, what the encoding costs alone, and with the read that proves it, in each form.
/// </summary>
/// <remarks>Each call is timed alone and none is dropped as an outlier, so that the maximum is the worst frame.</remarks>
[MemoryDiagnoser]
[MaxColumn]
[InProcess]
[InvocationCount(1)]
[IterationCount(1000)]
[Outliers(OutlierMode.DontRemove)]
public class SaveBenchmarks
{
    private const int SavesAtTheEndOfARun = 15;

    private string folder = "";
    private int coins;
    private GuardedFile<MyData> file = null!;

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

        file = new GuardedFile<MyData>(Path.Combine(folder, "Written now"), SaveFormat.Decode, SaveFormat.Encode);
    }

    [GlobalCleanup]
    public void StopStore()
    {
        Engine.Stop();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public bool WriteOnTheFramesThread() => file.Write(MyDataCR.MyDataKlas);

    [Benchmark]
    public void SaveInt() => Save.SaveInt(SaveKeys.TotalCoins, ++coins);

    [Benchmark]
    public byte[] Encode() => SaveFormat.Encode(MyDataCR.MyDataKlas);

    [Benchmark]
    public byte[] EncodeAndReadBack() => SaveFormat.EncodeReadable(MyDataCR.MyDataKlas);

    [Benchmark]
    public byte[] EncodeAndReadBackTheCloudCopy() => CloudFormat.EncodeReadable(MyDataCR.MyDataKlas);

    [Benchmark]
    public void FrameWithTheEndOfARun()
    {
        for (int i = 0; i < SavesAtTheEndOfARun; i++)
            Save.SaveInt(SaveKeys.TotalCoins, ++coins);

        Engine.RunFrame();
    }
}
