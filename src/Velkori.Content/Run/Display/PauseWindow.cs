/*
 * Lays out the pause dialog with two buttons, each given a component of its own to act on the
 * press; Enter is bound to Continue alone, so that key does not lead to the menu.
 */
namespace Velkori.Content;

/// <summary>Go on, or end the run.</summary>
internal static class PauseWindow
{
    public static readonly Template Template = new("Pause window", root =>
    {
        var window = root.PopUp().Dialog(600, 290, TextSlot.Paused);
        window.Text(TextSlot.PressContinue, 26, 500, 60).Plain(UiColors.SoftInk).At(0, 42);
        window.TextButton(TextSlot.Menu, Skin.Blue, 210, icon: Art.IconHome).At(-152, -54).Node.Add(new btnGoToMenu());
        window.TextButton(TextSlot.Continue, Skin.Green, 290, icon: Art.IconPlay).At(112, -54).Key(InputKey.Enter)
            .Node.Add(new btnPauzaOff());
    });
}
