namespace Velkori.Game;

/// <summary>
/// While another copy of the game holds the data folder, this one writes nothing there and keeps its progress in memory; it takes the
/// folder back as soon as that copy lets go, and saves at once. A copy that closes while the folder is still held leaves its record
/// beside the save, under a name of its own.
/// </summary>
public sealed partial class MyDataCR
{
    /// <summary>Follows the save's name in the name of a record left beside it, with a number that no other file there has.</summary>
    public const string LeftMark = NumberedFiles.LeftMark;

    /// <summary>The most records that are ever left beside the save.</summary>
    public const int MostLeft = NumberedFiles.MostLeft;

    // How often a copy that keeps its progress in memory looks whether the folder is free again, in frames.
    private const int FramesBetweenLooks = 60;

    private IFolderHold? hold;
    private bool saveNow;
    private int framesToLook;

    /// <summary>The name of the file in which this copy left its record as it closed, while another copy held the folder.</summary>
    public string? LeftAs { get; private set; }

    private static string SavePath => Application.DataFolder + SciezkaDoXml;

    private static NumberedFiles Left => NumberedFiles.LeftBeside(SavePath);

    // Each write first makes sure that the folder at the path is still the one this copy holds, and not a new one that another copy
    // could take, or has taken.
    private bool MayWrite()
    {
        if (Stopped is { Why: SaveStop.Unreadable })
            return false;

        bool holds = hold?.Holds() ?? true;
        if (holds && Stopped is { Why: SaveStop.FolderTaken })
        {
            // The write that follows tells the player that progress is saved again.
            Stopped = null;
            Log.Warning("The data folder is this copy's again, and the progress kept in memory is saved.");
            KeyValueStore.Flush();
        }
        else if (!holds && Stopped is null)
        {
            string reason = $"Another copy of the game holds {Application.DataFolder}; this copy keeps its progress until it is free.";
            StopSaving(SaveStop.FolderTaken, reason);
            ReportSave(false, reason);
        }

        return holds;
    }

    private void WatchTheFolder()
    {
        hold = Services.Find<IFolderHold>();
        if (hold is not null)
            hold.TakenBack += TakenAnew;
    }

    private void StopWatching()
    {
        if (hold is not null)
            hold.TakenBack -= TakenAnew;
    }

    // A folder taken anew holds nothing of this copy's, and whatever another copy saved there is the player's too. Raised on the frame's
    // thread as the folder is taken, perhaps by the very write that follows.
    private void TakenAnew()
    {
        if (file.KeepAllBeside() is [var newest, ..] kept)
            TellOthersKept(newest, kept);

        saveNow = true;
    }

    // A folder replaced under this copy leaves the whole record unsaved, even with nothing new to save: it was in the one that went.
    private void SaveWhenTakenBack()
    {
        if (hold is not null && --framesToLook <= 0)
        {
            framesToLook = FramesBetweenLooks;
            saveNow |= Stopped is { Why: SaveStop.FolderTaken } ? hold.Holds() : !hold.StillHolds();
        }

        if (saveNow)
            SaveZmienne();
    }

    // The other copy may have ended since the last save; if not, the record is left where the player and the next start find it.
    private string? LeaveIfHeld()
    {
        if (Stopped is not { Why: SaveStop.FolderTaken })
            return null;

        SaveZmienne();
        WaitForSaves();
        if (Stopped is not { Why: SaveStop.FolderTaken })
            return null;

        string reason = $"it holds {MostLeft} records left beside the save already.";
        string? leftPath = TakeLeftPath(ref reason);
        var left = new GuardedFile<MyData>(leftPath ?? SavePath, SaveFormat.Decode, SaveFormat.EncodeReadable, SaveFormat.MostBytes);
        bool written = leftPath is not null && left.Write(MyDataKlas);
        hold?.Leave();
        if (written)
        {
            LeftAs = Path.GetFileName(leftPath);
            Log.Warning($"Another copy of the game still holds {Application.DataFolder}, so this copy's progress is left beside the save as {LeftAs}.");
            return null;
        }

        if (leftPath is not null)
            reason = left.LastProblem;

        Log.Warning($"Another copy of the game still holds {Application.DataFolder}, and this copy's progress could not be left beside the save: {reason}");
        return $"another copy of the game holds the folder, and the progress could not be left beside the save either: {reason}";
    }

    private static string? TakeLeftPath(ref string reason)
    {
        try
        {
            return Left.Take(Files.Current);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            reason = exception.Message;
            return null;
        }
    }

    private static void TellOfLeft()
    {
        if (Left.Existing(Files.Current) is [var (_, first), ..])
        {
            Log.Warning($"{Path.GetFileName(first)} beside the save holds progress that was kept apart from it, as two copies of the game "
                + $"played on this folder. To play on with it, close the game and give it the name {Path.GetFileName(SavePath)}.");
        }
    }

    private static void EraseLeft()
    {
        foreach (var (_, left) in Left.Existing(Files.Current).Where(left => Files.Current.Find(left.Path) == EntryKind.File))
        {
            try
            {
                Files.Current.Delete(left);
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                Log.Warning($"{left} could not be erased. {exception.Message}");
            }
        }
    }
}
