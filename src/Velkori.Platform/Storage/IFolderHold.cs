namespace Velkori.Platform;

/// <summary>
/// Whether this copy of the game holds its data folder, which whatever writes there asks first. While another copy holds it, this
/// copy writes nothing there: what it has to write waits in memory until the folder is its own again.
/// </summary>
public interface IFolderHold
{
    /// <summary>Raised, on the thread that asked <see cref="Holds"/>, as this copy takes the folder at the path in place of the one it held.</summary>
    event Action? TakenBack;

    /// <summary>
    /// Whether this copy holds the folder at the path. A new folder there, or one that another copy has let go, is taken if it is
    /// free. Asked on the frame's thread.
    /// </summary>
    bool Holds();

    /// <summary>Whether the folder at the path is still the one that this copy holds. Asked on any thread; it takes nothing.</summary>
    bool StillHolds();

    /// <summary>Raised by <see cref="Leave"/>: whatever waits to be written in the folder is left beside its file instead.</summary>
    event Action? Leaving;

    /// <summary>Asked as the game closes while another copy still holds the folder, once the save has been left beside.</summary>
    void Leave();
}
