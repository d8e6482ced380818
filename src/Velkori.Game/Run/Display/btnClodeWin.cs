namespace Velkori.Game;

/// <summary>Closes the window that is open.</summary>
public sealed class btnClodeWin : MenuButton
{
    public override void OnClick() => Run.ZamknijOkna();
}
