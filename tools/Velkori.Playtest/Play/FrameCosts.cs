/*
 * Wraps each step of the game in readings of the clock and of this thread's allocations, and keeps
 * every duration so that percentiles can be taken at the end.
 */
using System.Diagnostics;

namespace Velkori.Playtest;

/// <summary>Measures the time and the memory that the engine's frames take, without the bot's own.</summary>
internal sealed class FrameCosts
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Frames => milliseconds.Count;

    public long BytesPerFrame => bytes / Math.Max(Frames, 1);

    public void Step(Headless game)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        // Added after both readings, so the list's own growth is not counted.
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Of 200 frames, the 99th percentile is the sorted entry at index 198; without frames it is 0.
    /// </summary>
    public double Percentile(int percent) => Math.Round(milliseconds.Order().ElementAtOrDefault(Frames * percent / 100), 3);
}
