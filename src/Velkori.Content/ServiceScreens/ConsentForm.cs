/*
 * Builds the consent dialog with its question and two buttons, each of which passes its own bool
 * to answer. ServiceScreens wraps that callback so that the screen closes before the listener is
 * told.
 */
namespace Velkori.Content;

/// <summary>Asks whether the game may offer its videos.</summary>
internal static class ConsentForm
{
    private const float Width = 720;
    private const float Height = 420;
    private const float ButtonWidth = 290;

    public static void Build(Node window, Action<bool> answer)
    {
        window.Dialog(Width, Height).Ribbon(520).At(0, Height / 2 - 10).Text(Phrase.ConsentTitle, 40, 410, 48);
        window.Image(Art.AdvertDoughnut, -232, 46).Scaled(0.52f).Turned(12);
        window.Image(Art.IconVideo, -182, -6).Scaled(1.3f);
        window.Text(Phrase.ConsentQuestion, 27, 440, 170).Plain().Aligned(TextAlign.Left).At(-128, 42);

        window.SideBySide(
            tallest: 0,
            Choice(Phrase.Decline, Skin.Steel).At(-158, -120).OnClick(() => answer(false)),
            Choice(Phrase.Allow, Skin.Green).At(158, -120).Key(InputKey.Enter).OnClick(() => answer(true)));

        Button Choice(Phrase phrase, Skin skin)
        {
            var button = window.PlateButton(phrase.ToString(), skin, ButtonWidth);
            // The caption may be 250 wide, 40 less than the plate, which leaves a margin at both
            // ends.
            button.Face!.Text(phrase, 35, ButtonWidth - 40).At(0, 3);
            return button;
        }
    }
}
