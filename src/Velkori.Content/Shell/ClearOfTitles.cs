namespace Velkori.Content;

/// <summary>
/// Keeps a notice on the top edge of the screen, or on the bottom edge where a window's or a page's title lies under its place at the
/// top, turning it round so that it comes in from that edge. It changes edges only when the one it is on is covered and the other is
/// not, so that it does not hop as a window opens.
/// </summary>
/// <param name="face">What the notice shows, which stays upright on either edge; it is hidden while no message is shown.</param>
/// <param name="card">What the notice covers at rest, in interface pixels from the middle of the top edge.</param>
internal sealed class ClearOfTitles(Node face, Rect card) : Component
{
    private const float Margin = 6;

    private bool below;

    protected override void OnLateFrame()
    {
        // Each message starts from the top, and nothing is weighed while none is shown.
        if (!face.IsActiveInScene)
        {
            below = false;
            return;
        }

        float top = Screen.InterfaceSize.Y / 2;
        var high = Rect.Around(card.Center + new Vector2(0, top), card.Size + new Vector2(2 * Margin));
        var low = Rect.Around(new Vector2(card.Center.X, -top - card.Center.Y), high.Size);
        if (below ? IsCovered(low) && !IsCovered(high) : IsCovered(high) && !IsCovered(low))
            below = !below;

        Node.LocalPosition = new Vector2(0, below ? -top : top);
        Node.LocalAngle = face.LocalAngle = below ? 180 : 0;
    }

    private static bool IsCovered(Rect place)
    {
        var titles = Title.Shown;
        for (int i = 0; i < titles.Count; i++)
        {
            if (titles[i].Node.IsActiveInScene && titles[i].Area is { } area && area.Overlaps(place))
                return true;
        }

        return false;
    }
}
