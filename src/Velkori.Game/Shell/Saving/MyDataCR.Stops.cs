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

    /// <summary>
    /// Raised as a data folder that this copy has taken anew is found to hold progress that another copy saved there: the name under
    /// which the newest of it is kept beside the save.
    /// </summary>
    public static event Action<string>? OthersKept;

    /// <summary>Why nothing more is saved; null while saving goes on.</summary>
    public (SaveStop Why, string Reason)? Stopped { get; private set; }

    /// <summary>The file that the read kept aside when no good version was left; null when there was one.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>The file beside the save that holds the newest progress that another copy saved in this folder; null while none was found.</summary>
    public string? OthersKeptAs { get; private set; }

    private void StopSaving(SaveStop why, string reason)
    {
        Stopped = (why, reason);
        Log.Warning(why == SaveStop.Unreadable ? $"Nothing is saved until the game starts again. {reason}" : $"Nothing is saved for now. {reason}");
        SavingStopped?.Invoke(why, reason);
    }

    private static void TellDamaged(string name) => DamagedSetAside?.Invoke(name);

    private void TellOthersKept(string newest, IReadOnlyList<string> kept)
    {
        OthersKeptAs = newest;
        Log.Warning($"{Application.DataFolder} held progress that another copy of the game saved there, and it is kept beside the save as "
            + $"{string.Join(", ", kept)}. To play on with it, close the game and give {newest} the name {Path.GetFileName(SavePath)}.");
        OthersKept?.Invoke(newest);
    }

    private void TellSetAside(string name)
    {
        SetAsideAs = name;
        ProgressSetAside?.Invoke(name);
    }
}
