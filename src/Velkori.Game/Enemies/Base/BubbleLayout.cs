namespace Velkori.Game;

/// <summary>
/// Places speech bubbles whole inside a view and apart from each other, each with the point of its tail on its own spot. Bubbles
/// stand above what they point at; neighbours in a row make room for each other by sliding apart together, as far as their tails
/// allow; a bubble that still finds no room is raised over a neighbour on a longer tail, and hangs below its spot only where it
/// cannot stand.
/// </summary>
/// <param name="Tail">From the point of the tail to the edge of the body, at its shortest.</param>
/// <param name="LongestTail">The same at its longest.</param>
/// <param name="TailHalfWidth">Half the width of the tail where it meets the body.</param>
/// <param name="Reach">The least distance from the tail to either side of the body, so that the two stay joined.</param>
/// <param name="Lean">How far the tail may lean, its foot on the body standing this far beside its point.</param>
/// <param name="Gap">The room kept between bubbles, and between a bubble and the edge of the view.</param>
/// <param name="Bob">How far a bubble may bob up from where it is placed.</param>
public sealed record BubbleLayout(float Tail, float LongestTail, float TailHalfWidth, float Reach, float Lean, float Gap, float Bob)
{
    // A slide, or a longer tail, is always cheaper than hanging, which is cheaper than any overlap, which is cheaper than leaving the
    // view.
    private const float HangCost = 1e3f, OverlapCost = 1e4f, OutsideCost = 1e8f;
    private const int Passes = 6;

    /// <summary>How much better a fresh layout must be than last frame's, so that bubbles do not flip between two of a like cost.</summary>
    private const float Stick = 40;

    /// <summary>What a pixel of longer tail, or of leaning tail, costs against a pixel of slide.</summary>
    private const float StretchCost = 2, LeanCost = 2;

    /// <summary>One bubble to place.</summary>
    /// <param name="Over">Where its tail points when it stands above.</param>
    /// <param name="Under">Where its tail points when it hangs below.</param>
    /// <param name="Size">The size of its body.</param>
    /// <param name="Last">Where it was placed the frame before, if it was shown.</param>
    /// <param name="Settling">It moved a moment ago, so the bubbles stay as they were while they still fit.</param>
    public readonly record struct Bubble(Vector2 Over, Vector2 Under, Vector2 Size, Placement? Last = null, bool Settling = false);

    /// <summary>Where a bubble's body went, and the point of its tail; or that there was no room for it.</summary>
    public readonly record struct Placement(Rect Body, Vector2 Tip, bool Hangs, bool Shown = true);

    /// <summary>
    /// Packs the bubbles of each row apart, then tries each one that still covers another or leaves the view on a longer tail or
    /// hanging, packing the rows again. The same is done from where the bubbles were the frame before, and that is kept unless the
    /// fresh layout is clearly better, or while a bubble settles and the old layout still fits. While some bubble still covers
    /// another or leaves the view, the worst of them waits until there is room, and the rest are placed again.
    /// </summary>
    /// <param name="fixedParts">What else is on the view, which no bubble may cover.</param>
    public Placement[] Arrange(IReadOnlyList<Bubble> bubbles, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var placements = new Placement[bubbles.Count];
        var order = Enumerable.Range(0, bubbles.Count).OrderBy(index => bubbles[index].Over.X).ToList();
        var kept = new Placement[bubbles.Count];
        while (order.Count > 0)
        {
            Place(bubbles, order, placements, view, fixedParts, keep: false);
            if (bubbles.Any(bubble => bubble.Last is not null))
            {
                Array.Copy(placements, kept, placements.Length);
                Place(bubbles, order, kept, view, fixedParts, keep: true);
                bool better = Price(bubbles, order, kept, view, fixedParts) < Price(bubbles, order, placements, view, fixedParts) + Stick;
                if (better || (bubbles.Any(bubble => bubble.Settling) && order.All(index => Fits(index, order, kept, view, fixedParts))))
                    Array.Copy(kept, placements, placements.Length);
            }

            int worst = order.MaxBy(index => Cost(index, order, placements, view, fixedParts));
            if (Fits(worst, order, placements, view, fixedParts))
                break;
            placements[worst] = placements[worst] with { Shown = false };
            order.Remove(worst);
        }

        return placements;
    }

    /// <summary>Where the tail meets the body: beside the point of the tail only as far as the body slid past its reach.</summary>
    public Vector2 Foot(Placement placement)
    {
        float slide = placement.Body.Center.X - placement.Tip.X, free = placement.Body.Size.X / 2 - Reach;
        float lean = MathF.Sign(slide) * MathF.Max(MathF.Abs(slide) - free, 0);
        return new Vector2(placement.Tip.X + lean, placement.Hangs ? placement.Body.Max.Y : placement.Body.Min.Y);
    }

    private void Place(IReadOnlyList<Bubble> bubbles, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts, bool keep)
    {
        foreach (int index in order)
            placements[index] = keep && bubbles[index].Last is { Shown: true } last ? Resume(bubbles[index], last) : Stand(bubbles[index]);
        for (int pass = 0; pass < Passes; pass++)
        {
            // Bubbles that still fit where they were stay there: packed anew, a pixel's move may put them in another row.
            if (!keep || pass > 0 || !order.All(index => Fits(index, order, placements, view, fixedParts)))
            {
                foreach (var row in Rows(order, placements))
                    Pack(bubbles, row, placements, view, fixedParts);
            }

            var stuck = order.Where(index => !Fits(index, order, placements, view, fixedParts)).ToList();
            if (stuck.Count == 0)
                return;
            foreach (int index in stuck)
                Refit(index, bubbles, order, placements, view, fixedParts);
        }
    }

    /// <summary>The bubbles whose bodies share some height, each row from left to right.</summary>
    private IEnumerable<List<int>> Rows(List<int> order, Placement[] placements)
    {
        var row = new List<int>();
        float top = float.MinValue;
        foreach (int index in order.OrderBy(index => placements[index].Body.Min.Y))
        {
            var body = Swept(placements[index].Body);
            if (row.Count > 0 && body.Min.Y >= top + Gap)
            {
                yield return [.. row.OrderBy(member => placements[member].Tip.X)];
                row.Clear();
            }

            row.Add(index);
            top = MathF.Max(top, body.Max.Y);
        }

        if (row.Count > 0)
            yield return [.. row.OrderBy(member => placements[member].Tip.X)];
    }

    /// <summary>
    /// Stands a row's bubbles side by side, as near their spots as they can be: neighbours that would meet move apart as one
    /// block, centred on where its members would stand alone, as far as each one's tail, the view and the fixed parts allow.
    /// Where no such room exists the blocks stay apart, and the bubbles that meet are placed again on their own.
    /// </summary>
    private void Pack(IReadOnlyList<Bubble> bubbles, List<int> row, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var blocks = new List<BubbleBlock>();
        foreach (int index in row)
        {
            var (least, most) = Span(placements[index], view, fixedParts);
            var block = new BubbleBlock(index, least, most, placements[index].Tip.X);
            while (blocks.Count > 0 && blocks[^1].Meets(block, bubbles, Gap) && blocks[^1].Joined(block, bubbles, Gap) is { } joined)
            {
                block = joined;
                blocks.RemoveAt(blocks.Count - 1);
            }

            blocks.Add(block);
        }

        foreach (var (index, x) in blocks.SelectMany(block => block.Centres))
        {
            var (body, half) = (placements[index].Body, placements[index].Body.Size.X / 2);
            placements[index] = placements[index] with { Body = new Rect(x - half, body.Min.Y, x + half, body.Max.Y) };
        }
    }

    /// <summary>A bubble standing over its spot on its shortest tail.</summary>
    private Placement Stand(Bubble bubble)
    {
        var (tip, half) = (bubble.Over, bubble.Size.X / 2);
        return new Placement(new Rect(tip.X - half, tip.Y + Tail, tip.X + half, tip.Y + Tail + bubble.Size.Y), tip, false);
    }

    /// <summary>A bubble as it was placed before, moved with its spot.</summary>
    private static Placement Resume(Bubble bubble, Placement last)
    {
        var tip = last.Hangs ? bubble.Under : bubble.Over;
        var body = new Rect(last.Body.Min - last.Tip + tip, last.Body.Max - last.Tip + tip);
        return new Placement(body, tip, last.Hangs);
    }

    /// <summary>Whether a bubble stays whole in the view and clear of everything else.</summary>
    private bool Fits(int index, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts) =>
        Cost(index, order, placements, view, fixedParts) < OverlapCost;

    /// <summary>What a whole layout costs.</summary>
    private float Price(IReadOnlyList<Bubble> bubbles, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts) =>
        order.Sum(index => Cost(index, order, placements, view, fixedParts) + Penalty(bubbles[index], placements[index]));

    /// <summary>What a placement costs for having slid, leaned, stretched its tail or hung.</summary>
    private float Penalty(Bubble bubble, Placement placement)
    {
        float slide = MathF.Abs(placement.Body.Center.X - placement.Tip.X);
        float lean = MathF.Max(slide - (bubble.Size.X / 2 - Reach), 0);
        float tail = placement.Hangs ? placement.Tip.Y - placement.Body.Max.Y : placement.Body.Min.Y - placement.Tip.Y;
        return slide + StretchCost * (tail - Tail) + LeanCost * lean + (placement.Hangs ? HangCost : 0);
    }

    /// <summary>Where a placed body's centre may slide at its height: to the side of each fixed part that its tail is on.</summary>
    private (float Least, float Most) Span(Placement placement, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var (body, tip) = (Swept(placement.Body), placement.Tip);
        float half = body.Size.X / 2;
        var (least, most) = Span(tip, body.Size, view);
        foreach (var part in fixedParts.Where(part => part.Min.Y < body.Max.Y + Gap && part.Max.Y > body.Min.Y - Gap))
        {
            if (tip.X < part.Min.X)
                most = MathF.Min(most, part.Min.X - Gap - half);
            else if (tip.X > part.Max.X)
                least = MathF.Max(least, part.Max.X + Gap + half);
        }

        return least <= most ? (least, most) : Span(tip, body.Size, view);
    }

    /// <summary>Where the centre of a body may go: inside the view, with its tail on the body, leaning at most so far.</summary>
    private (float Least, float Most) Span(Vector2 tip, Vector2 size, Rect view)
    {
        float half = size.X / 2, free = half - Reach + Lean;
        var (left, right) = (view.Min.X + Gap + half, view.Max.X - Gap - half);
        var (least, most) = (MathF.Max(tip.X - free, left), MathF.Min(tip.X + free, right));
        if (least > most)
            (least, most) = left <= right ? (Math.Clamp(tip.X, left, right), Math.Clamp(tip.X, left, right)) : (tip.X, tip.X);
        return (least, most);
    }

    private List<Rect> Obstacles(List<int> among, Placement[] placements, int except, IReadOnlyList<Rect> fixedParts) =>
        [.. fixedParts, .. among.Where(index => index != except).SelectMany(index => new[] { Swept(placements[index].Body), Swept(TailOf(placements[index])) })];

    /// <summary>All that a part covers as it bobs.</summary>
    private Rect Swept(Rect rect) => rect with { Max = rect.Max + new Vector2(0, Bob) };

    /// <summary>
    /// Tries a bubble that finds no room on each tail it may take, over and under its target, with the rows packed again for each,
    /// and keeps the layout that costs least.
    /// </summary>
    private void Refit(int index, IReadOnlyList<Bubble> bubbles, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var bubble = bubbles[index];
        var placed = Obstacles(order, placements, index, fixedParts);
        var (best, trial) = ((Placement[])placements.Clone(), new Placement[placements.Length]);
        float lowest = Price(bubbles, order, placements, view, fixedParts), half = bubble.Size.X / 2;
        foreach (bool hangs in (ReadOnlySpan<bool>)[false, true])
        {
            var tip = hangs ? bubble.Under : bubble.Over;
            foreach (float tail in Tails(tip, hangs, placed))
            {
                Array.Copy(placements, trial, placements.Length);
                float bottom = hangs ? tip.Y - tail - bubble.Size.Y : tip.Y + tail;
                trial[index] = new Placement(new Rect(tip.X - half, bottom, tip.X + half, bottom + bubble.Size.Y), tip, hangs);
                foreach (var row in Rows(order, trial))
                    Pack(bubbles, row, trial, view, fixedParts);
                float price = Price(bubbles, order, trial, view, fixedParts);
                if (price < lowest)
                    (lowest, best, trial) = (price, trial, best);
            }
        }

        Array.Copy(best, placements, placements.Length);
    }

    /// <summary>How long the tail may be: at its shortest, or long enough to take the body past a bubble already placed.</summary>
    private IEnumerable<float> Tails(Vector2 tip, bool hangs, List<Rect> placed)
    {
        yield return Tail;
        foreach (var other in placed)
        {
            float tail = hangs ? tip.Y - (other.Min.Y - Gap - Bob) : other.Max.Y + Gap - tip.Y;
            if (tail > Tail && tail <= LongestTail)
                yield return tail;
        }
    }

    /// <summary>
    /// What a bubble costs for leaving the view or covering anything; covering what cannot move costs more than covering another
    /// bubble, which may yet make room.
    /// </summary>
    private float Cost(int index, List<int> order, Placement[] placements, Rect view, IReadOnlyList<Rect> fixedParts)
    {
        var candidate = placements[index];
        var placed = Obstacles(order, placements, index, fixedParts);
        var body = Swept(candidate.Body);
        bool inside = body.Min.X >= view.Min.X + Gap - 0.01f && body.Max.X <= view.Max.X - Gap + 0.01f
            && body.Min.Y >= view.Min.Y + Gap - 0.01f && body.Max.Y <= view.Max.Y - Gap + 0.01f;
        float overlap = 0, fixedOverlap = 0;
        var spaced = Grown(body, Gap / 2);

        // The point of the drawn tail reaches a little past its spot.
        var tail = Grown(Swept(TailOf(candidate)), Gap);
        for (int i = 0; i < placed.Count; i++)
        {
            float area = Overlap(spaced, Grown(placed[i], Gap / 2)) + Overlap(tail, placed[i]);
            (overlap, fixedOverlap) = i < fixedParts.Count ? (overlap, fixedOverlap + area) : (overlap + area, fixedOverlap);
        }

        return (inside ? 0 : OutsideCost) + (fixedOverlap > 0 ? 2 * OverlapCost + fixedOverlap : 0) + (overlap > 0 ? OverlapCost + overlap / 10 : 0);
    }

    private Rect TailOf(Placement placement)
    {
        // A leaning tail's width turns with it.
        var (tip, foot) = (placement.Tip, Foot(placement));
        var along = foot - tip;
        var across = along.LengthSquared() > 0
            ? new Vector2(MathF.Abs(along.Y), MathF.Abs(along.X)) / along.Length() * TailHalfWidth
            : new Vector2(TailHalfWidth, 0);
        return new Rect(Vector2.Min(tip, foot) - across, Vector2.Max(tip, foot) + across);
    }

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static float Overlap(Rect a, Rect b)
    {
        var size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}
