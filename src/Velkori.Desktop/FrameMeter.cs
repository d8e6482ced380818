/*
 * Call Count once for each frame: it times the gap since the previous call and, once everySeconds
 * have gone by, logs the average rate and the longest gap, then starts a new period.
 */
using System.Diagnostics;

namespace Velkori.Desktop;

/// <summary>Notes the frame rate and the longest frame in the log now and then.</summary>
internal sealed class FrameMeter(double everySeconds)
{
    private readonly Stopwatch stopwatch = new();
    private double last;
    private double longest;
    private int frames;

    public void Count()
    {
        // Start does nothing to a running stopwatch, so only the first call begins the timing.
        stopwatch.Start();
        double now = stopwatch.Elapsed.TotalSeconds;
        (longest, last) = (Math.Max(longest, now - last), now);
        frames++;
        if (now < everySeconds)
            return;

        Log.Debug(FormattableString.Invariant($"{frames / now:0.0} frames a second, the longest {1000 * longest:0} ms"));
        (frames, longest, last) = (0, 0, 0);
        stopwatch.Restart();
    }
}
