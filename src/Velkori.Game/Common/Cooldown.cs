namespace Velkori.Game;

/// <summary>Lets something happen at most once in a while of game time.</summary>
internal struct Cooldown
{
    private double readyAt;

    /// <summary>True, and closed for the given time, if the last time has run out.</summary>
    public bool TryStart(float seconds)
    {
        if (Clock.Now < readyAt)
            return false;
        readyAt = Clock.Now + seconds;
        return true;
    }
}
