/*
 * Defines two news strips as templates that build pictures, text and animation under a given root.
 * Each hands its moving part to Cross, which adds the slide and the ending event. The clip that
 * Cross returns then takes the strip's own tracks, timed on the same clock.
 */
namespace Velkori.Content;

/// <summary>The strips that cross the display with news.</summary>
internal static class Banners
{
    public static readonly Template District = new("District card", root =>
    {
        var card = root.Child("Card", 130, 170).Turned(3).Scaled(0.85f);
        var rays = card.Image(Art.Rays, 150).Scaled(0.42f).Tinted(UiColors.Money);
        card.Ribbon(470).At(-30, 0).Text(TextSlot.District, 50, 250).At(-44, 0);
        var badge = card.Child("Badge", 150);
        badge.Image(Art.ButtonRoundViolet).Scaled(1.75f);
        badge.Add(new NumberDistr { nr = badge.Number(76, 92).Colored(UiColors.Money).At(0, 5) });

        Cross(root, card, seconds: 2.8f).Spin(rays, -120).Scale(badge, (0.5f, 1), (0.65f, 1.3f), (0.85f, 1));
    });

    public static readonly Template MegaBoss = new("Mega boss banner", root =>
    {
        var strip = root.Child("Strip", 0, 150).Turned(3);
        var band = strip.Gradient(new Rect(-1400, -48, 1400, 48), Color.Hex(0xF5484F), Color.Hex(0xBE2A52));
        for (int tile = -8; tile <= 8; tile++)
        {
            band.Image(Art.CurtainEdge, tile * 80, 40).Scaled(0.5f);
            band.Image(Art.CurtainEdge, tile * 80, -40).Scaled(0.5f).Turned(180);
        }

        var title = strip.Text(TextSlot.MegaBossFight, 64, 820);
        // Only the title travels; the band opens and closes in place, its last keys matching the
        // three seconds.
        Cross(root, title.Node, seconds: 3)
            .ScaleY(band, (0, 0), (0.25f, 1), (2.75f, 1), (3, 0))
            .Scale(title.Node, 1, 1.08f, 1, 1.08f, 1, 1.08f, 1, 1.08f, 1, 1.08f, 1);
    });

    /// <summary>
    /// Entry keys count from the start and exit keys from the end: 2.8 seconds leave the part at
    /// rest from 0.7 to 2.35. Below 1.15 the keys would no longer run forward in time.
    /// </summary>
    private static AnimationState Cross(Node root, Node part, float seconds)
    {
        var banner = root.Add(new Pasek());
        return root.Add(new Animator()).Once("Cross", seconds)
            .X(part, (0, 1400), (0.25f, 1400), (0.55f, -20), (0.7f, 0), (seconds - 0.45f, 0), (seconds - 0.33f, 30), (seconds, -1400))
            .Event(seconds, banner.Koniec);
    }
}
