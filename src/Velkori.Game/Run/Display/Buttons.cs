namespace Velkori.Game;

/// <summary>Closes the window that is open.</summary>
public sealed class btnClodeWin : Component
{
    public void OnClick() => Run.ZamknijOkna();
}

/// <summary>Ends the run.</summary>
public sealed class btnGoToMenu : Component
{
    public void OnClick()
    {
        Run.BtnClick();
        Run.Koniec();
    }
}

/// <summary>Pauses, or goes on.</summary>
public sealed class btnPauzaOff : Component
{
    public void OnClick() => Run.Pauza();
}

/// <summary>Uses a power-up.</summary>
public sealed class btnPowerUpowy : Component
{
    public required string[] PowerUpy;
    public int Wybrany;

    public void OnClick() => Run.PowerUp(PowerUpy[Wybrany]);
}
