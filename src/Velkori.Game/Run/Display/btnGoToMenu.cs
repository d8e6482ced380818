/*
 * Turns a click into Run.BtnClick, followed by the end of the run.
 */
namespace Velkori.Game;

/// <summary>Ends the run.</summary>
public sealed class btnGoToMenu : MenuButton
{
    public override void OnClick()
    {
        Run.BtnClick();
        Run.Koniec();
    }
}
