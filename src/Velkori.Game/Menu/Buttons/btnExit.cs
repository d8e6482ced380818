/*
 * Ends the application at the click, without asking first.
 */
namespace Velkori.Game;

/// <summary>Quits the game.</summary>
public sealed class btnExit : MenuButton
{
    public override void OnClick() => Application.Quit();
}
