namespace Velkori.Game;

/// <summary>When saving must stop, and when progress was set aside with nothing left to play on.</summary>
public sealed partial class MyDataCR
{
    /// <summary>
    /// Raised as saving stops: why, and the system's words. A save that may not be read stops it for good; another copy that holds the
    /// data folder, until it lets go.
    /// </summary>
    public static event Action<SaveStop, string>? SavingStopped;

    /// <summary>Raised as a read sets progress aside and finds no good version left: the name of the file it keeps aside.</summary>
    public static event Action<string>? ProgressSetAside;

    /// <summary>Raised as a read sets a damaged version aside and plays on from a good one: the name of the file it keeps aside.</summary>
    public static event Action<string>? DamagedSetAside;

    /// <summary>Why nothing more is saved; null while saving goes on.</summary>
    public (SaveStop Why, string Reason)? Stopped { get; private set; }

    /// <summary>The file that the read kept aside when no good version was left; null when there was one.</summary>
    public string? SetAsideAs { get; private set; }

    private void StopSaving(SaveStop why, string reason)
    {
        Stopped = (why, reason);
        Log.Warning(why == SaveStop.Unreadable ? $"Nothing is saved until the game starts again. {reason}" : $"Nothing is saved for now. {reason}");
        SavingStopped?.Invoke(why, reason);
    }

    private static void TellDamaged(string name) => DamagedSetAside?.Invoke(name);

    private void TellSetAside(string name)
    {
        SetAsideAs = name;
        ProgressSetAside?.Invoke(name);
    }
}
