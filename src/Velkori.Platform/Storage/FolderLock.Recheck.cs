using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>Follows the data folder when it is deleted, or replaced, while the game runs.</summary>
public sealed partial class FolderLock
{
    /// <summary>
    /// Whether this copy of the game holds the folder at the path, as it must before each save. When the folder there is no longer
    /// the locked one (it was deleted and made anew, say), it is made if need be and locked in turn; false when another copy holds it.
    /// </summary>
    public bool Holds(string folder)
    {
        if (held is null)
            return true;

        if (OperatingSystem.IsWindows()
            ? File.Exists(Path.Combine(folder, FileName))
            : held is SafeFileHandle handle && SystemCalls.Identify(handle, out var locked)
                && SystemCalls.Identify(folder, out var there) && locked == there)
            return true;

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The save fails in its turn, and says why.
            return true;
        }

        // No waiting here: a copy that holds the new folder is running, not being torn down.
        if (TakeNow(folder) is not { } anew)
        {
            Log.Warning($"{folder} was replaced while the game ran, and another copy of the game holds it now.");
            return false;
        }

        Log.Warning(anew.IsHeld
            ? $"{folder} was replaced while the game ran; the new one is locked in its place."
            : $"{folder} was replaced while the game ran, and the new one cannot be locked against other copies of the game.");
        held.Dispose();
        held = anew.held;
        return true;
    }
}
