namespace Velkori.Game.Tests;

/// <summary>
/// Another copy of the game, as this one meets it through the lock: the folder at the path is a new one, which that copy holds while
/// it runs.
/// </summary>
internal sealed class AnotherCopy : IFolderHold
{
    private bool runs;

    // The folder at the path is not the one this copy holds.
    private bool anew;

    public event Action? TakenBack;

    public event Action? Leaving;

    public bool Runs
    {
        get => runs;
        set => (runs, anew) = (value, anew || value);
    }

    /// <summary>What happens just after this copy is told that it holds the folder, before it writes there.</summary>
    public Action AfterAsked { get; set; } = () => { };

    /// <summary>The folder is deleted and made anew under this copy, and no other copy holds the new one, or none does any more.</summary>
    public void Replace() => anew = true;

    public bool Holds()
    {
        if (anew && Runs)
            return false;

        if (anew)
        {
            anew = false;
            TakenBack?.Invoke();
        }

        AfterAsked();
        return true;
    }

    public bool StillHolds() => !anew;

    public void Leave() => Leaving?.Invoke();
}
