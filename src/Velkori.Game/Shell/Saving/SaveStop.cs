namespace Velkori.Game;

/// <summary>Why nothing is saved: until the game starts again, or until another copy lets go of the data folder.</summary>
public enum SaveStop
{
    /// <summary>The save is there but may not be read, so anything written would replace progress that is only out of reach.</summary>
    Unreadable,

    /// <summary>
    /// The data folder was replaced while the game ran, and another copy of the game holds the new one. Progress is kept in memory
    /// until that copy lets go.
    /// </summary>
    FolderTaken,
}
