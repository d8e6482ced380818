namespace Velkori.Platform;

/// <summary>What a request to close the game from outside does, by when it comes.</summary>
public enum CloseStep
{
    /// <summary>The first: the game closes as its window's close button does.</summary>
    Close,

    /// <summary>One soon after the first: the close goes on and finishes what it still has to write.</summary>
    LetFinish,

    /// <summary>One long after the first: the close is taken to be stuck, and the game ends at once.</summary>
    EndNow,
}
