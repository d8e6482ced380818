namespace Velkori.Game;

/// <summary>The window that offers a revive for coins or a video, and ends the run when its three seconds are up.</summary>
public sealed class Revive : Component
{
    public const int FullTime = 30;

    public static Revive instance = null!;

    public required Node Kontener;
    public required Node Ja;
    public required SpriteRenderer Prel;
    public int Cena = 500;

    /// <summary>Tenths of a second left.</summary>
    public int Time = FullTime;

    /// <summary>A video is being watched for the offer, which therefore cannot run out.</summary>
    public bool IsHeld;

    private Tween? Tween;

    public void OnClick()
    {
        if (!IsOpen)
            return;
        if (Shell.TotalCoins >= Cena)
        {
            Shell.TotalCoins -= Cena;
            Save.SaveInt(SaveKeys.TotalCoins, Shell.TotalCoins);
            Audio.Audio4FromString("Cash", 1, 1);
            Odradzaaaj();
        }
        else if (Run.WinPauzaTemp.Exists())
        {
            Run.ZamknijOkna();
        }
        else
        {
            Run.PokazZaMaloKasy();
        }
    }

    public void Odradzaaaj()
    {
        if (!IsOpen)
            return;
        Run.Revieving();
        Run.IleRazyRevieving++;
        Close();
    }

    public void Usun() => Start(UsunE());

    protected override void OnFirstFrame()
    {
        instance = this;
        Start(CountDown());
        Start(Pulse());
    }

    protected override void OnFrame()
    {
        if (Run.IsEnding)
            Close();
    }

    /// <summary>Still on offer: neither run out nor taken, and the run goes on.</summary>
    private bool IsOpen => Ja.Active && !Run.IsEnding;

    private void Close()
    {
        Ja.Active = false;
        Ja.Destroy();
    }

    private Routine CountDown()
    {
        while (true)
        {
            Prel.Fill = (float)Time / FullTime;
            yield return Wait.Seconds(0.1f);
            if (!IsHeld)
                Time--;
        }
    }

    private Routine Pulse()
    {
        yield return Wait.Seconds(0.5f);
        while (Time > 0)
        {
            Audio.Audio4FromString("Blood_Hit", 0.7f, 1);
            Tween?.Kill();
            Kontener.Scale = 1;
            Tween = Tween.Scale(Kontener, 1.3f, 0.9f, Ease.Punch);
            yield return Wait.Seconds(0.5f);
        }

        Usun();
    }

    private Routine UsunE()
    {
        yield return Wait.Seconds(0.1f);
        while (IsHeld)
            yield return Wait.Frame;

        // The window for too few coins may have given the time back at the last moment.
        if (Time > 0)
        {
            Start(Pulse());
        }
        else
        {
            // Closed before the run ends, so that nothing can still be paid in the frames the end takes.
            Close();
            Run.Koniec();
        }
    }
}
