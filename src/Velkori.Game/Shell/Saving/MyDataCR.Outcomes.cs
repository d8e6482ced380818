namespace Velkori.Game;

/// <summary>How the writes of the save file end, told on the frame's thread.</summary>
public sealed partial class MyDataCR
{
    /// <summary>
    /// Raised as each write of the file ends: at once for erasing and for taking the cloud copy, a frame or so later for a save, which
    /// is written in the background. Of saves made in quick succession only the newest is written.
    /// </summary>
    public static event Action<WriteOutcome>? SaveFinished;

    /// <summary>Why saves fail, the first time one does after others worked (or at the start).</summary>
    public static event Action<string>? SaveFailed;

    /// <summary>A save worked after one or more that failed.</summary>
    public static event Action? SaveRecovered;

    /// <summary>Why the last save failed; null while saves work.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Tells of a change between failing and working.</summary>
    /// <param name="saved">Whether the record reached the disk.</param>
    /// <param name="reason">Why it did not.</param>
    private void ReportSave(bool saved, string reason)
    {
        if (saved == SaveProblem is null)
            return;

        SaveProblem = saved ? null : reason;
        if (saved)
        {
            Log.Warning("Progress is saved again.");
            SaveRecovered?.Invoke();
        }
        else
        {
            Log.Warning($"Progress cannot be saved, and each save tries again. {reason}");
            SaveFailed?.Invoke(reason);
        }
    }

    /// <summary>
    /// Waits for the last save as the program ends. A save that failed is told here once more, as this is the last chance to say
    /// that what was played since the last good one is lost. Progress kept while another copy held the folder is saved if the folder
    /// is free by now, else left beside the save as <see cref="LeftAs"/>.
    /// </summary>
    /// <returns>Why the progress that was played last is not on the disk; null when it is.</returns>
    public string? Close()
    {
        WaitForSaves();

        // A folder replaced under this copy, or taken since the last save, leaves the whole record to be saved, even with nothing new.
        if (saveNow || hold?.StillHolds() == false)
        {
            SaveZmienne();
            WaitForSaves();
        }

        if (LeaveIfHeld() is { } lost)
            return lost;

        if (LeftAs is not null)
            return null;

        if (SaveProblem is { } reason)
            Log.Warning($"The last progress could not be saved as the game closed. {reason}");

        return SaveProblem;
    }

    private void TakeOutcome()
    {
        if (file.TakeOutcome() is { } outcome)
            Finished(outcome);
    }

    // A write at once waits for those in the background, whose outcomes are told first, as they came first.
    private bool WriteAtOnce(Action write)
    {
        write();
        TakeOutcome();
        Finished(new(file.LastProblem == "", file.LastProblem));
        return file.LastProblem == "";
    }

    private void Finished(WriteOutcome outcome)
    {
        SaveFinished?.Invoke(outcome);

        // The folder went between the ask and the write. If another copy holds the new one, asking again tells so; if this copy took
        // it, the whole record is saved there next.
        bool replaced = !outcome.Written && hold?.StillHolds() == false;
        if (replaced && !MayWrite())
            return;

        if (replaced && hold!.StillHolds())
            saveNow = true;
        else
            ReportSave(outcome.Written, outcome.Problem);
    }
}
