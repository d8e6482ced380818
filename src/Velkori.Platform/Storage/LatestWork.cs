namespace Velkori.Platform;

/// <summary>
/// Does disk work on a thread of its own, one piece at a time; of the work handed over while a piece runs, only the newest is done.
/// The thread keeps the program alive until the work is done, and so does leaving the program by any other way than a crash.
/// </summary>
internal sealed class LatestWork
{
    private static readonly object AllGate = new();
    private static int busyCount;

    private readonly object gate = new();
    private Func<WriteOutcome>? pending;
    private bool busy;
    private WriteOutcome? outcome;

    static LatestWork() => AppDomain.CurrentDomain.ProcessExit += (_, _) => FlushAll();

    /// <summary>Waits until every piece of work handed over anywhere is done.</summary>
    public static void FlushAll()
    {
        lock (AllGate)
        {
            while (busyCount > 0)
                Monitor.Wait(AllGate);
        }
    }

    public void Hand(Func<WriteOutcome> work)
    {
        lock (gate)
        {
            pending = work;
            if (busy)
                return;

            busy = true;
        }

        lock (AllGate)
            busyCount++;

        new Thread(Drain) { Name = "Saving", IsBackground = false }.Start();
    }

    public void Flush()
    {
        lock (gate)
        {
            while (busy)
                Monitor.Wait(gate);
        }
    }

    /// <summary>How the newest piece that has ended since the last call ended, if any has.</summary>
    public WriteOutcome? TakeOutcome()
    {
        lock (gate)
        {
            var taken = outcome;
            outcome = null;
            return taken;
        }
    }

    private void Drain()
    {
        while (true)
        {
            Func<WriteOutcome> work;
            lock (gate)
            {
                if (pending is null)
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                    break;
                }

                (work, pending) = (pending, null);
            }

            WriteOutcome ended;
            try
            {
                ended = work();
            }
            catch (Exception exception)
            {
                // A fault of the program must not leave those who wait for the work waiting for ever.
                ended = new(false, exception.ToString());
            }

            lock (gate)
                outcome = ended;
        }

        lock (AllGate)
        {
            busyCount--;
            Monitor.PulseAll(AllGate);
        }
    }
}
