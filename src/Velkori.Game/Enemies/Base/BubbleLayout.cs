namespace Velkori.Game;

/// <summary>
/// Places speech bubbles whole inside a view and apart from each other, each with the point of its tail on its own spot. A bubble
/// stands above what it points at, slid sideways as far as its tail allows or else raised over a neighbour on a longer tail, and
/// hangs below it only where it cannot stand.
/// </summary>
/// <param name="Tail">From the point of the tail to the edge of the body, at its shortest.</param>
/// <param name="LongestTail">The same at its longest.</param>
/// <param name="TailHalfWidth">Half the width of the tail where it meets the body.</param>
/// <param name="Reach">The least distance from the tail to either side of the body, so that the two stay joined.</param>
/// <param name="Gap">The room kept between bubbles, and between a bubble and the edge of the view.</param>
/// <param name="Bob">How far a bubble may bob up from where it is placed.</param>
public sealed record BubbleLayout(float Tail, float LongestTail, float TailHalfWidth, float Reach, float Gap, float Bob)
{
    // A slide, or a longer tail, is always cheaper than hanging, which is cheaper than any overlap, which is cheaper than leaving the view.
    private const float HangCost = 1e3f, OverlapCost = 1e4f, OutsideCost = 1e8f;
    private const int Passes = 3;

    /// <summary>What a pixel of longer tail costs against a pixel of slide.</summary>
    private const float StretchCost = 2;

    /// <summary>One bubble to place.</summary>
    /// <param name="Over">Where its tail points when it stands above.</param>
    /// <param name="Under">Where its tail points when it hangs below.</param>
    /// <param name="Size">The size of its body.</param>
    public readonly record struct Bubble(Vector2 Over, Vector2 Under, Vector2 Size);

    /// <summary>Where a bubble's body went, and the point of its tail; or that there was no room for it.</summary>
    public readonly record struct Placement(Rect Body, Vector2 Tip, bool Hangs, bool Shown = true);

    /// <summary>
    /// Places the bubbles from left to right, each clear of those placed before it; then places each again among all the others,
    /// so that one placed early can make room for one that came later against the edge of the view. While some bubble still covers
    /// another or leaves the view, the worst of them waits until there is room, and the rest are placed again.
    /// </summary>
    /// <param name="fixedParts">What else is on the view, which no bubble may cover.</param>
    public Placement[] Arrange(IReadOnlyList<Bubble> bubbles, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var placements = new Placement[bubbles.Count];
        var order = Enumerable.Range(0, bubbles.Count).OrderBy(index => bubbles[index].Over.X).ToList();
        while (order.Count > 0)
        {
            Place(bubbles, order, placements, view, fixedParts);
            int worst = order.MaxBy(index => Cost(placements[index], view, Obstacles(order, placements, index, fixedParts)));
            if (Cost(placements[worst], view, Obstacles(order, placements, worst, fixedParts)) < OverlapCost)
                break;
            placements[worst] = placements[worst] with { Shown = false };
            order.Remove(worst);
        }

        return placements;
    }

    private void Place(IReadOnlyList<Bubble> bubbles, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            for (int at = 0; at < order.Count; at++)
            {
                var among = pass > 0 ? order : order.GetRange(0, at);
                placements[order[at]] = Best(bubbles[order[at]], view, Obstacles(among, placements, order[at], fixedParts));
            }
        }
    }

    private List<Rect> Obstacles(List<int> among, Placement[] placements, int except, IReadOnlyList<Rect> fixedParts) =>
        [.. fixedParts, .. among.Where(index => index != except).SelectMany(index => new[] { Swept(placements[index].Body), Swept(TailOf(placements[index])) })];

    /// <summary>All that a part covers as it bobs.</summary>
    private Rect Swept(Rect rect) => rect with { Max = rect.Max + new Vector2(0, Bob) };

    private Placement Best(Bubble bubble, Rect view, List<Rect> placed)
    {
        var best = default(Placement);
        float lowest = float.MaxValue;
        foreach (bool hangs in (ReadOnlySpan<bool>)[false, true])
        {
            var tip = hangs ? bubble.Under : bubble.Over;
            foreach (float tail in Tails(tip, bubble.Size, hangs, placed))
            {
                foreach (float x in Centres(tip, bubble.Size, view, placed))
                {
                    float bottom = hangs ? tip.Y - tail - bubble.Size.Y : tip.Y + tail;
                    var body = new Rect(x - bubble.Size.X / 2, bottom, x + bubble.Size.X / 2, bottom + bubble.Size.Y);
                    var candidate = new Placement(body, tip, hangs);
                    float cost = Cost(candidate, view, placed) + MathF.Abs(x - tip.X) + StretchCost * (tail - Tail) + (hangs ? HangCost : 0);
                    if (cost < lowest)
                        (best, lowest) = (candidate, cost);
                }
            }
        }

        return best;
    }

    /// <summary>How long the tail may be: at its shortest, or long enough to take the body past a bubble already placed.</summary>
    private IEnumerable<float> Tails(Vector2 tip, Vector2 size, bool hangs, List<Rect> placed)
    {
        yield return Tail;
        foreach (var other in placed)
        {
            float tail = hangs ? tip.Y - (other.Min.Y - Gap) - size.Y : other.Max.Y + Gap - tip.Y;
            if (tail > Tail && tail <= LongestTail)
                yield return tail;
        }
    }

    /// <summary>Where the body's centre may go: over its tail, inside the view, or just beside each bubble already placed.</summary>
    private IEnumerable<float> Centres(Vector2 tip, Vector2 size, Rect view, List<Rect> placed)
    {
        float half = size.X / 2;
        var (left, right) = (view.Min.X + Gap + half, view.Max.X - Gap - half);
        var (least, most) = (MathF.Max(tip.X - half + Reach, left), MathF.Min(tip.X + half - Reach, right));
        if (least > most)
            (least, most) = left <= right ? (Math.Clamp(tip.X, left, right), Math.Clamp(tip.X, left, right)) : (tip.X, tip.X);

        yield return Math.Clamp(tip.X, least, most);
        foreach (var other in placed)
        {
            yield return Math.Clamp(other.Min.X - Gap - half, least, most);
            yield return Math.Clamp(other.Max.X + Gap + half, least, most);
        }
    }

    private float Cost(Placement candidate, Rect view, List<Rect> placed)
    {
        var body = Swept(candidate.Body);
        bool inside = body.Min.X >= view.Min.X + Gap - 0.01f && body.Max.X <= view.Max.X - Gap + 0.01f
            && body.Min.Y >= view.Min.Y + Gap - 0.01f && body.Max.Y <= view.Max.Y - Gap + 0.01f;
        float overlap = 0;
        var spaced = Grown(body, Gap / 2);

        // The point of the drawn tail reaches a little past its spot.
        var tail = Grown(Swept(TailOf(candidate)), Gap);
        foreach (var other in placed)
            overlap += Overlap(spaced, Grown(other, Gap / 2)) + Overlap(tail, other);
        return (inside ? 0 : OutsideCost) + (overlap > 0 ? OverlapCost + overlap : 0);
    }

    private Rect TailOf(Placement placement)
    {
        var tip = placement.Tip;
        float edge = placement.Hangs ? placement.Body.Max.Y : placement.Body.Min.Y;
        return new Rect(tip.X - TailHalfWidth, MathF.Min(tip.Y, edge), tip.X + TailHalfWidth, MathF.Max(tip.Y, edge));
    }

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}
