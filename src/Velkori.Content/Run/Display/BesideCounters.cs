namespace Velkori.Content;

/// <summary>Keeps a card at the top of the screen, between the counters and the hearts, where the screen is wide enough for it, and
/// lowers it under them where it is not. There it also passes behind them as it drops in and leaves. Wherever it would cover
/// something that a mission bubble points at, it moves aside, or else lower, until it covers none.</summary>
/// <param name="place">The node that the card's own animation moves within.</param>
/// <param name="size">Of the card, in interface pixels, centred on its place.</param>
internal sealed class BesideCounters(Node place, Vector2 size) : Component
{
    private const float Margin = 12;

    public const float TopY = 298;

    /// <summary>Clear of the row of counters, which ends 66 below the top.</summary>
    public const float LowY = 228;

    /// <summary>How far each lower place is below the one above it, and how many there are.</summary>
    private const float Step = 120;
    private const int LowerPlaces = 3;

    private Vector2? kept;

    protected override void OnSpawn()
    {
        kept = null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        var half = Screen.InterfaceSize / 2;
        bool fits = half.X - RunDisplay.CountersReach >= size.X / 2 + Margin;
        float top = fits ? TopY : LowY;
        if (kept is not { } spot || !IsClear(spot))
        {
            spot = FirstClear(top, half) ?? new Vector2(0, top);
            kept = spot;
        }

        place.LocalPosition = spot;
        bool high = spot.Y == TopY;
        (Node.SortLayer, Node.SortOrder) = high ? (SortLayer.Foreground, 0) : (SortLayer.Default, -1);
    }

    /// <summary>The first place that covers no target of a bubble: centred, then to either side, at its height and then lower.</summary>
    private Vector2? FirstClear(float top, Vector2 half)
    {
        for (int lower = 0; lower <= LowerPlaces; lower++)
        {
            // Between the counters and the hearts at the top; anywhere across the screen below them.
            float y = lower == 0 ? top : LowY - (lower - 1) * Step;
            float reach = (y == TopY ? half.X - RunDisplay.CountersReach : half.X) - size.X / 2 - Margin;
            foreach (float x in (ReadOnlySpan<float>)[0, 1, -1])
            {
                var spot = new Vector2(x * MathF.Max(reach, 0), y);
                if (IsClear(spot))
                    return spot;
            }
        }

        return null;
    }

    private bool IsClear(Vector2 spot)
    {
        var card = Rect.Around(Node.LocalPosition + spot, size + new Vector2(2 * Margin));
        foreach (var target in UIBazaTut.Pointed)
        {
            if (card.Overlaps(target))
                return false;
        }

        return true;
    }
}
