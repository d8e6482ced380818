namespace Velkori.Game.Tests;

/// <summary>
/// Counts the bubble-frames of targets well in view and the hidden among them, notes which bubbles were ever shown, and counts
/// the times a bubble jumped away from its tail and soon came back to where it was.
/// </summary>
internal sealed class BubbleTally
{
    /// <summary>A bubble that moves this far from its tail in one frame jumps; one that returns within a second jumped back.</summary>
    private const float Jump = 12 * Canvas.Pixel;
    private const int Soon = 60;

    private readonly Dictionary<UIBazaTut, (Vector2 Offset, Vector2 Before, int At)> last = [];

    public int WellInView { get; private set; }

    public int Hidden { get; private set; }

    public int BackAndForth { get; private set; }

    public HashSet<UIBazaTut> InView { get; } = [];

    public HashSet<UIBazaTut> Shown { get; } = [];

    public void Count(UIBazaTut marker, bool wellInView)
    {
        WellInView += wellInView ? 1 : 0;
        Hidden += wellInView && !marker.Kont.Active ? 1 : 0;
        if (wellInView)
            InView.Add(marker);
        if (!marker.Kont.Active)
            last.Remove(marker);
    }

    /// <summary>Notes where a shown bubble's body stands from the point of its tail.</summary>
    public void Note(UIBazaTut marker, int frame, Vector2 offset)
    {
        Shown.Add(marker);
        if (!last.TryGetValue(marker, out var was))
        {
            last[marker] = (offset, offset, -Soon);
            return;
        }

        if (Vector2.Distance(offset, was.Offset) <= Jump)
        {
            last[marker] = was with { Offset = offset };
            return;
        }

        BackAndForth += frame - was.At < Soon && Vector2.Distance(offset, was.Before) <= Jump ? 1 : 0;
        last[marker] = (offset, was.Offset, frame);
    }
}
