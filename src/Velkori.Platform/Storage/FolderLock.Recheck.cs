using Microsoft.Win32.SafeHandles;

namespace Velkori.Platform;

/// <summary>Follows the data folder when it is deleted, or replaced, while the game runs, and takes it back once it is free.</summary>
public sealed partial class FolderLock
{
    // The log asks from any thread while a save may be taking a new folder.
    private readonly object sync = new();

    // Another copy held the folder at the path when this one last looked.
    private bool lost;

    public event Action? TakenBack;

    public event Action? Leaving;

    /// <summary>
    /// Whether this copy of the game holds the folder at the path, as it must before each write there. When the folder there is no
    /// longer the locked one (it was deleted and made anew, say), it is made if need be and locked in turn; false while another copy
    /// holds it, and each call tries again.
    /// </summary>
    public bool Holds()
    {
        bool holds, taken;
        string? news;
        lock (sync)
        {
            if (IsStillThere())
                return true;

            (holds, taken, news) = TakeAnew();
        }

        // Outside the lock: the log asks it too, on its own threads.
        if (news is not null)
            Log.Warning(news);
        if (taken)
            TakenBack?.Invoke();

        return holds;
    }

    public bool StillHolds()
    {
        lock (sync)
            return IsStillThere();
    }

    public void Leave() => Leaving?.Invoke();

    private bool IsStillThere() =>
        held is null || (OperatingSystem.IsWindows()
            ? File.Exists(Path.Combine(folder, FileName))
            : held is SafeFileHandle handle && SystemCalls.Identify(handle, out var locked)
                && SystemCalls.Identify(folder, out var there) && locked == there);

    // Whether this copy may write at the path, whether it took a new folder there, and what to log of it.
    private (bool Holds, bool Taken, string? News) TakeAnew()
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The write fails in its turn, and says why.
            return (true, false, null);
        }

        // No waiting here: a copy that holds the new folder is running, not being torn down.
        if (TakeNow(folder) is not { } anew)
        {
            string? news = lost ? null
                : $"{folder} was replaced while the game ran, and another copy of the game holds it now: this copy writes nothing there until it is free.";
            lost = true;
            return (false, false, news);
        }

        string taken = !anew.IsHeld
            ? $"{folder} was replaced while the game ran, and the new one cannot be locked against other copies of the game."
            : lost ? $"{folder} is free again, and this copy holds it once more."
            : $"{folder} was replaced while the game ran; the new one is locked in its place.";
        lost = false;
        held!.Dispose();
        held = anew.held;
        return (true, true, taken);
    }
}
