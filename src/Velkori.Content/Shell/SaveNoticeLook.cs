/*
 * Builds the card that carries the save messages and hands its parts to a SaveNotice component.
 * Nested nodes keep the motions apart: ClearOfTitles places and turns Edge, the animator slides
 * Card, and Face is turned back so that its words stay upright. Message makes one page for each
 * situation, with all of them on the same card, and Detail picks out the second text of a page.
 * The SaveNotice has to exist before the animation is declared, because its Seconds set the
 * length.
 */
namespace Velkori.Content;

/// <summary>
/// A card that drops in below the top edge, between the display's corners, or comes up from the bottom edge where a title lies under
/// it at the top. It lies above everything, even the curtains, as it may come during a change of scene.
/// </summary>
internal static class SaveNoticeLook
{
    private const int CanvasOrder = 110;
    private const float Width = 560;
    private const float Height = 104;
    private const float Scale = 0.9f;

    // Below the top edge, where the card stays between dropping in and leaving.
    private const float RestY = -96;

    private static readonly Color Alarm = Color.Hex(0xDB5A24);
    private static readonly Color Relief = Color.Hex(0x2E9E4F);

    public static void Build(Node scene)
    {
        var root = scene.Child("Save notice");
        var edge = Canvas.Under(root, CanvasOrder).Node.Sorted(SortLayer.Foreground).Child("Edge");
        var banner = edge.Child("Banner");
        var drop = banner.Child("Card");
        var card = drop.Child("Face").Scaled(Scale);
        // The reserved place must match the scaled card: 560 by 104 at 0.9 is 504 by 93.6, centred
        // 96 below the edge.
        edge.Add(new ClearOfTitles(card, Rect.Around(new Vector2(0, RestY), new Vector2(Width, Height) * Scale)));
        card.Card(Width, Height);
        var computer = card.Image(Art.DisplaySocket, 40 - Width / 2, 2).Scaled(1.1f).Image(Art.IconComputer);

        // These three stay in locals because SaveNotice takes both the page and its detail text.
        var unreadable = Message(card, "Unreadable", Alarm, Art.IconCross, Phrase.ProgressUnreadable, Phrase.ProgressUnreadableWhy);
        var setAside = Message(card, "Set aside", Alarm, Art.IconCross, Phrase.ProgressSetAside, Phrase.ProgressSetAsideWhere);
        var othersKept = Message(card, "Others kept", Alarm, Art.IconCross, Phrase.OthersProgressKept, Phrase.OthersProgressKeptWhere);
        var notice = root.Add(new SaveNotice
        {
            Banner = banner,
            Failing = Message(card, "Failing", Alarm, Art.IconCross, Phrase.SavesFailing, Phrase.SavesRetrying),
            Working = Message(card, "Working", Relief, Art.IconCheck, Phrase.SavesWorking, null),
            Unreadable = (unreadable, Detail(unreadable)),
            SetAside = (setAside, Detail(setAside)),
            Stopped = Message(card, "Stopped", Alarm, Art.IconCross, Phrase.SavesStopped, Phrase.SavesStoppedWhy),
            OthersKept = (othersKept, Detail(othersKept)),
            LinkFailed = Message(card, "Link failed", Alarm, Art.IconCross, Phrase.LinkFailed, Phrase.LinkFailedWhy),
        });

        float end = notice.Seconds;
        // Positive heights lie beyond the edge, so the card starts out of sight, overshoots to
        // -108 and settles at -96. The keys stay in order only while the notice lasts longer than
        // 0.8 seconds.
        banner.Add(new Animator { UsesRealTime = true }).Once("Drop in", end)
            .Y(drop, (0, 80), (0.3f, -108), (0.42f, -92), (0.5f, RestY), (end - 0.3f, RestY), (end, 80))
            .Angle(computer, (0.3f, 0), (0.38f, 10), (0.46f, -8), (0.5f, 0));
    }

    /// <summary>
    /// Takes the last text of the page, so Message has to add the detail after the title.
    /// </summary>
    private static FontSetup Detail(Node message) => message.AllInChildren<FontSetup>()[^1];

    private static Node Message(Node card, string name, Color color, Sprite mark, Phrase title, Phrase? detail)
    {
        // Pages share one place on the card, so two shown at once would overlap.
        var message = card.Child(name);
        message.Image(mark, 62 - Width / 2, -22).Scaled(0.8f);
        float x = 44;
        if (detail is { } words)
        {
            message.Text(title, 30, Width - 150).Plain(color).At(x, 22);
            message.Text(words, 17, Width - 150, 42).Plain(UiColors.SoftInk).At(x, -16);
        }
        else
        {
            message.Text(title, 32, Width - 150).Plain(color).At(x, 0);
        }

        return message;
    }
}
