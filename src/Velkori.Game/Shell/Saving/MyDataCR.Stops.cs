namespace Velkori.Game;

/// <summary>When saving must stop for the rest of the program's run, and when progress was set aside with nothing left to play on.</summary>
public sealed partial class MyDataCR
{
    /// <summary>Raised once, as saving stops for good: why, and the system's words.</summary>
    public static event Action<SaveStop, string>? SavingStopped;

    /// <summary>Raised as a read sets progress aside and finds no good version left: the name of the file it keeps aside.</summary>
    public static event Action<string>? ProgressSetAside;

    /// <summary>Raised as a read sets a damaged version aside and plays on from a good one: the name of the file it keeps aside.</summary>
    public static event Action<string>? DamagedSetAside;

    /// <summary>Why nothing more is saved; null while saving goes on.</summary>
    public (SaveStop Why, string Reason)? Stopped { get; private set; }

    /// <summary>The file that the read kept aside when no good version was left; null when there was one.</summary>
    public string? SetAsideAs { get; private set; }

    // Each save first makes sure that the folder at the path is still the one this copy holds, and not a new one that another copy
    // could take, or has taken.
    private bool MayWrite()
    {
        if (Stopped is not null)
            return false;

        if (Services.Find<FolderLock>() is { } held && !held.Holds(Application.DataFolder))
            StopSaving(SaveStop.FolderTaken, $"Another copy of the game now holds {Application.DataFolder}.");

        return Stopped is null;
    }

    private void StopSaving(SaveStop why, string reason)
    {
        Stopped = (why, reason);
        Log.Warning($"Nothing is saved until the game starts again. {reason}");
        SavingStopped?.Invoke(why, reason);
    }

    private static void TellDamaged(string name) => DamagedSetAside?.Invoke(name);

    private void TellSetAside(string name)
    {
        SetAsideAs = name;
        ProgressSetAside?.Invoke(name);
    }
}
