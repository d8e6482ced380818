namespace Velkori.Platform;

/// <summary>
/// Tells a request to close that comes on top of one being carried out from one that gives up on it. A logout sends two signals at
/// once, and a player presses Ctrl+C twice, so a second request in the first seconds of a close lets it finish; only one after
/// those seconds ends a close that has got stuck.
/// </summary>
/// <param name="clock">Any steady clock; only the time between requests counts.</param>
public sealed class CloseRequests(Func<TimeSpan> clock, TimeSpan grace)
{
    /// <summary>Longer than a close takes, with its last save, on a slow disk.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private readonly Lock sync = new();
    private TimeSpan? first;

    /// <summary>Whether the game has been asked to close.</summary>
    public bool Asked
    {
        get
        {
            lock (sync)
                return first is not null;
        }
    }

    /// <summary>Takes a request and says what it should do.</summary>
    public CloseStep Next()
    {
        var now = clock();
        lock (sync)
        {
            if (first is not { } since)
            {
                first = now;
                return CloseStep.Close;
            }

            return now - since < grace ? CloseStep.LetFinish : CloseStep.EndNow;
        }
    }
}
