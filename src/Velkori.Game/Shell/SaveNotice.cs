namespace Velkori.Game;

/// <summary>
/// Tells the player, without stopping the game, what became of their progress: that it cannot be saved, and later that it is saved
/// again; that it cannot be read, or was damaged and kept aside; that another copy holds the folder, and later that it is saved again;
/// that another copy's progress, found in a folder taken anew, is kept beside the save.
/// Each is told once, in whichever scene is running, even when it happened before the notice was there to hear it, and one after
/// another in the order in which they happened.
/// It also tells, in the same way, that a link the player pressed could not be opened.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Stands in each detail for the name of the file concerned.</summary>
    public const string FileMark = "{file}";

    public static SaveNotice instance = null!;

    /// <summary>Shown while a message is up; it plays its own entrance whenever it is shown.</summary>
    public required Node Banner;

    /// <summary>The message that saves fail.</summary>
    public required Node Failing;

    /// <summary>The message that they work again.</summary>
    public required Node Working;

    /// <summary>The message that the save may not be read, with its detail, which names the file.</summary>
    public required (Node Message, FontSetup Detail) Unreadable;

    /// <summary>The message that the save was damaged and nothing good was left, with its detail, which names the file kept aside.</summary>
    public required (Node Message, FontSetup Detail) SetAside;

    /// <summary>The message that another copy of the game took the data folder.</summary>
    public required Node Stopped;

    /// <summary>The message that another copy's progress is kept beside the save, with its detail, which names the file.</summary>
    public required (Node Message, FontSetup Detail) OthersKept;

    /// <summary>The message that nothing on the computer could open a link.</summary>
    public required Node LinkFailed;

    /// <summary>How long a message stays up, in real time, as the game may be paused or slowed.</summary>
    public float Seconds = 6;

    private readonly Queue<Node> waiting = [];
    private RoutineHandle? showing;
    private Node? shown;

    // The player has been told that saves fail, and not yet that they work again.
    private bool told;

    private Node[] Messages => [Failing, Working, Unreadable.Message, SetAside.Message, Stopped, OthersKept.Message, LinkFailed];

    protected override void OnWake()
    {
        Banner.Active = false;
        if (!this.BecomesTheOnlyOne(ref instance))
            return;

        MyDataCR.SaveFailed += Changed;
        MyDataCR.SaveRecovered += Refresh;
        MyDataCR.SavingStopped += Halted;
        MyDataCR.ProgressSetAside += KeptAside;
        MyDataCR.OthersKept += KeptBeside;
        OutsideLink.Failed += CouldNotOpen;
        if (MyDataCR.instance.Exists())
        {
            if (MyDataCR.instance.SetAsideAs is { } name)
                KeptAside(name);

            if (MyDataCR.instance.OthersKeptAs is { } theirs)
                KeptBeside(theirs);

            if (MyDataCR.instance.Stopped is { } stop)
                Halted(stop.Why, stop.Reason);
        }

        Refresh();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        MyDataCR.SaveFailed -= Changed;
        MyDataCR.SaveRecovered -= Refresh;
        MyDataCR.SavingStopped -= Halted;
        MyDataCR.ProgressSetAside -= KeptAside;
        MyDataCR.OthersKept -= KeptBeside;
        OutsideLink.Failed -= CouldNotOpen;
    }

    private void Changed(string reason) => Refresh();

    private void Refresh()
    {
        bool failing = MyDataCR.instance.Exists() && MyDataCR.instance.SaveProblem is not null;
        if (failing == told)
            return;

        told = failing;
        Tell(failing ? Failing : Working);
    }

    private void Halted(SaveStop why, string reason)
    {
        if (why == SaveStop.FolderTaken)
        {
            // Once the folder is free, its save tells the player that progress is saved again.
            told = true;
            Tell(Stopped);
        }
        else
            Tell(Unreadable, Path.GetFileName(MyDataCR.SciezkaDoXml));
    }

    private void KeptAside(string name) => Tell(SetAside, name);

    private void KeptBeside(string name) => Tell(OthersKept, name);

    // Pressing a dead link again while it is told, or about to be, tells nothing new.
    private void CouldNotOpen()
    {
        if (shown != LinkFailed && !waiting.Contains(LinkFailed))
            Tell(LinkFailed);
    }

    // The detail takes the name as it is shown, in whatever language is chosen by then.
    private void Tell((Node Message, FontSetup Detail) message, string file)
    {
        message.Detail.File = file;
        Tell(message.Message);
    }

    private void Tell(Node message)
    {
        waiting.Enqueue(message);
        showing ??= Start(ShowInTurn());
    }

    private Routine ShowInTurn()
    {
        while (waiting.TryDequeue(out var message))
        {
            shown = message;
            foreach (var each in Messages)
                each.Active = each == message;

            Banner.Active = false;
            Banner.Active = true;
            yield return Wait.RealSeconds(Seconds);
            Banner.Active = false;
        }

        (showing, shown) = (null, null);
    }
}
