namespace Velkori.Game.Tests;

/// <summary>Another copy of the game, as this one meets it through the lock: while it runs, it holds the data folder.</summary>
internal sealed class AnotherCopy : IFolderHold
{
    private bool lost;

    public event Action? TakenBack;

    public bool Runs { get; set; }

    public bool Holds()
    {
        if (Runs)
        {
            lost = true;
            return false;
        }

        if (lost)
        {
            lost = false;
            TakenBack?.Invoke();
        }

        return true;
    }

    public bool StillHolds() => !lost && !Runs;
}
