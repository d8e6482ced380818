namespace Velkori.Game;

/// <summary>
/// Tells the player, without stopping the game, that progress cannot be saved, and later that it is saved again. Each is told once,
/// in whichever scene is running, even when the save that failed came before the notice was there to hear it.
/// </summary>
public sealed class SaveNotice : Component
{
    public static SaveNotice instance = null!;

    /// <summary>Shown while a message is up; it plays its own entrance whenever it is shown.</summary>
    public required Node Banner;

    /// <summary>The message that saves fail.</summary>
    public required Node Failing;

    /// <summary>The message that they work again.</summary>
    public required Node Working;

    /// <summary>How long a message stays up, in real time, as the game may be paused or slowed.</summary>
    public float Seconds = 6;

    private RoutineHandle? showing;

    // The player has been told that saves fail, and not yet that they work again.
    private bool told;

    protected override void OnWake()
    {
        Banner.Active = false;
        if (!this.BecomesTheOnlyOne(ref instance))
            return;

        MyDataCR.SaveFailed += Changed;
        MyDataCR.SaveRecovered += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        MyDataCR.SaveFailed -= Changed;
        MyDataCR.SaveRecovered -= Refresh;
    }

    private void Changed(string reason) => Refresh();

    private void Refresh()
    {
        bool failing = MyDataCR.instance.Exists() && MyDataCR.instance.SaveProblem is not null;
        if (failing == told)
            return;

        told = failing;
        showing?.Stop();
        (Failing.Active, Working.Active) = (failing, !failing);
        Banner.Active = false;
        Banner.Active = true;
        showing = Start(HideLater());
    }

    private Routine HideLater()
    {
        yield return Wait.RealSeconds(Seconds);
        Banner.Active = false;
    }
}
