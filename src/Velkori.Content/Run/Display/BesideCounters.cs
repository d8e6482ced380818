namespace Velkori.Content;

/// <summary>Keeps a card at the top of the screen, between the counters and the hearts, where the screen is wide enough for it, and
/// lowers it under them where it is not. There it also passes behind them as it drops in and leaves.</summary>
/// <param name="place">The node that the card's own animation moves within.</param>
/// <param name="halfWidth">Of the card, in interface pixels.</param>
internal sealed class BesideCounters(Node place, float halfWidth) : Component
{
    private const float Margin = 12;

    public const float TopY = 298;

    /// <summary>Clear of the row of counters, which ends 66 below the top.</summary>
    public const float LowY = 228;

    protected override void OnSpawn() => OnFrame();

    protected override void OnFrame()
    {
        bool fits = Screen.InterfaceSize.X / 2 - RunDisplay.CountersReach >= halfWidth + Margin;
        place.LocalY = fits ? TopY : LowY;
        (Node.SortLayer, Node.SortOrder) = fits ? (SortLayer.Foreground, 0) : (SortLayer.Default, -1);
    }
}
