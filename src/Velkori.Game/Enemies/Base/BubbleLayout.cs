namespace Velkori.Game;

/// <summary>
/// Places speech bubbles on the floor of what they point at, each beside its target or above it on a short tail, and clear of every
/// other target, bubble and fixed part of the view. A bubble keeps its spot while that has room; otherwise it takes the first with
/// room of right, left and above (sliding along above it, out of the way), then the same in its smaller form, and else waits. The
/// bubbles choose one after the other, the most needed first, so that a bubble that waits is always among the least needed. A lesser
/// bubble keeps out of the hero's way where it can; the most needed keeps its spot and lets him show through. None goes back to a
/// spot that it left moments ago, unless it is the most needed and has nowhere else to go.
/// </summary>
/// <param name="Tail">From the target to the body.</param>
/// <param name="TailHalfWidth">Half the width of the tail where it meets the body.</param>
/// <param name="Point">How far the drawn point of the tail reaches past where it is placed.</param>
/// <param name="Gap">The room kept between a bubble and anything else, and the edge of the view.</param>
/// <param name="Bob">How far a bubble bobs up from where it is placed.</param>
/// <param name="Small">The scale of the smaller form.</param>
public sealed partial record BubbleLayout(float Tail, float TailHalfWidth, float Point, float Gap, float Bob, float Small)
{
    /// <summary>Room kept between a bubble and the slabs of its floor, so that the view may move a little before it is laid out again.</summary>
    private const float FloorMargin = 2.5f;

    /// <summary>Room kept between a tail and anything but its own target, for the same reason.</summary>
    private const float TailMargin = 3;

    /// <summary>
    /// How far inside the target's box the point of the tail stays, how much further for each pixel of its width, and at most: the
    /// box holds a target's sway, and the point has to be on the target at either end of it.
    /// </summary>
    private const float TipInside = 2, TipInsidePerWidth = 0.2f, TipDeepest = 10;

    /// <summary>How many steps a bubble above its target may slide either way, the last one bringing the tail to the body's corner.</summary>
    private const int Slides = 2;

    private static readonly BubbleSide[] Sides = [BubbleSide.Right, BubbleSide.Left, BubbleSide.Above];

    /// <summary>
    /// The slides of a bubble above its target, in the order in which they are tried: the least first, and last the farthest with the
    /// point of its tail moved off the middle of its target, towards the side it slides to. One beside its target slides only the
    /// first three: down onto the floor, or up under the ceiling, as far as it goes.
    /// </summary>
    private static readonly int[] SlideOrder = [0, -1, 1, -2, 2, -(Slides + 1), Slides + 1];

    private const int SideSlides = 3;

    /// <summary>
    /// The ways of choosing, in turn: out of the hero's way and not back to a spot just left; then only where it stands, for it to fade
    /// there until the hero has passed. The most needed bubble, which must not wait, keeps its spot while that is free of the others
    /// even where the hero is, and lets him show through it rather than move back and forth as he goes by; it keeps it while it is
    /// free by half the usual room, as someone walks up, rather than go to and fro between two spots; elsewhere it takes a spot
    /// out of his way if there is one, then any, then one just left; and at last it keeps clear, by half the usual room, only of where
    /// the other targets are drawn now, rather than of all that their sway covered, and may reach the edge of the view.
    /// </summary>
    private static readonly Choosing[] Lesser = [new(ClearOfHero: true, Back: false, Moves: true), new(ClearOfHero: false, Back: false, Moves: false)];

    private static readonly Choosing[] MostNeeded =
    [
        new(ClearOfHero: false, Back: false, Moves: false), new(ClearOfHero: false, Back: false, Moves: false, Tight: true),
        new(ClearOfHero: true, Back: false, Moves: true),
        new(ClearOfHero: false, Back: false, Moves: true), new(ClearOfHero: false, Back: true, Moves: true),
        new(ClearOfHero: false, Back: true, Moves: true, Tight: true),
    ];

    /// <summary>One bubble to place, or a target whose bubble is not to be shown, which the others keep clear of.</summary>
    /// <param name="Target">What the bubble points at, on the view.</param>
    /// <param name="Sway">What the target's drawing has covered lately, as it sways: the others keep clear of all of it.</param>
    /// <param name="Floor">The height of the top of the target's floor slab on the view.</param>
    /// <param name="Ceiling">The height of the underside of the slab above it.</param>
    /// <param name="Size">The size of the body in its full form.</param>
    /// <param name="Rank">The most needed bubbles have the lowest rank, and are placed first.</param>
    /// <param name="Last">Where it stood when last laid out, if it was shown.</param>
    /// <param name="Wanted">The bubble is to be shown if there is room; otherwise only its target counts.</param>
    /// <param name="Left">A spot that it left moments ago, to which it does not go back yet.</param>
    /// <param name="Shrinks">It has a smaller form that can still be read.</param>
    public readonly record struct Bubble(Rect Target, Rect Sway, float Floor, float Ceiling, Vector2 Size, int Rank, BubbleSpot? Last, bool Wanted,
        BubbleSpot? Left = null, bool Shrinks = true);

    /// <summary>Where a bubble's body went, the point of its tail and where the tail meets the body; or that it waits.</summary>
    /// <param name="MostNeeded">It is the bubble of the mission's next step, which never makes way for the hero by going.</param>
    /// <param name="Tight">It keeps clear only of where the other targets are drawn now, and must be laid out again as they sway.</param>
    public readonly record struct Placement(Rect Body, Vector2 Tip, Vector2 Foot, BubbleSpot Spot, bool Shown, bool MostNeeded = false, bool Tight = false);

    /// <summary>Lays the bubbles out; it allocates nothing.</summary>
    /// <param name="fixedParts">What else is on the view that no bubble may cover: counters, and targets without a bubble.</param>
    /// <param name="order">Room for as many indices as there are bubbles.</param>
    /// <param name="hero">Where the hero is, and is about to be, on the view.</param>
    public void Arrange(ReadOnlySpan<Bubble> bubbles, ReadOnlySpan<Rect> fixedParts, Rect view, Span<Placement> placements, Span<int> order,
        Rect? hero = null)
    {
        int count = bubbles.Length;
        for (int i = 0; i < count; i++)
        {
            int at = i;
            for (; at > 0 && bubbles[order[at - 1]].Rank > bubbles[i].Rank; at--)
                order[at] = order[at - 1];
            order[at] = i;
        }

        bool first = true;
        for (int placed = 0; placed < count; placed++)
        {
            int index = order[placed];
            placements[index] = default;
            if (!bubbles[index].Wanted)
                continue;
            var room = new Room(bubbles, fixedParts, view, placements, order[..placed], hero);
            placements[index] = Choose(index, room, mostNeeded: first) with { MostNeeded = first };
            first = false;
        }
    }

    /// <summary>
    /// The first spot with room: the one it stood on, then a slide along the same side in the same form, which a player hardly takes
    /// for a move, then the rest in order, out of the hero's way if it can be.
    /// </summary>
    private Placement Choose(int index, in Room room, bool mostNeeded)
    {
        var last = room.Bubbles[index].Last;
        foreach (var choosing in mostNeeded ? MostNeeded : Lesser)
        {
            if (last is { } kept && Try(index, kept, room, choosing) is { } stays)
                return stays;
            if (!choosing.Moves)
                continue;
            if (last is { } along)
            {
                foreach (int slide in SlidesOf(along.Side))
                {
                    if (slide != along.Slide && Try(index, along with { Slide = slide }, room, choosing) is { } slid)
                        return slid;
                }
            }

            foreach (bool small in room.Bubbles[index].Shrinks ? [false, true] : (ReadOnlySpan<bool>)[false])
            {
                foreach (var side in Sides)
                {
                    foreach (int slide in SlidesOf(side))
                    {
                        if (Try(index, new BubbleSpot(side, small, slide), room, choosing) is { } fits)
                            return fits;
                    }
                }
            }
        }

        return default;
    }

    private static ReadOnlySpan<int> SlidesOf(BubbleSide side) => side == BubbleSide.Above ? SlideOrder : SlideOrder.AsSpan(0, SideSlides);

    private Placement? Try(int index, BubbleSpot spot, in Room room, Choosing choosing)
    {
        var bubbles = room.Bubbles;
        var view = room.View;
        if ((!choosing.Back && bubbles[index].Left is { } left && left.Looks(spot)) || (spot.Small && !bubbles[index].Shrinks))
            return null;
        if (Stand(bubbles[index], spot, view) is not { } placement)
            return null;
        var (body, tail) = (Grown(Swept(placement.Body), Gap), Grown(TailOf(placement), TailMargin));
        float edge = choosing.Tight ? 0 : Gap;
        var inner = new Rect(view.Min + new Vector2(edge), view.Max - new Vector2(edge));
        if (!Holds(inner, Swept(placement.Body)) || !Holds(inner, TailOf(placement)))
            return null;
        foreach (var part in room.FixedParts)
        {
            if (body.Overlaps(part) || tail.Overlaps(part))
                return null;
        }

        if (choosing.ClearOfHero && room.Hero is { } hero && (body.Overlaps(hero) || tail.Overlaps(hero)))
            return null;

        // Over its own target the tail may cross another that stands in front of it. At a pinch a bubble comes closer to the others.
        var close = Grown(Swept(placement.Body), Gap / 2);
        var reaching = Grown(Beyond(TailOf(placement), bubbles[index].Target, placement.Spot.Side), choosing.Tight ? TailMargin / 2 : TailMargin);
        for (int other = 0; other < bubbles.Length; other++)
        {
            var them = choosing.Tight ? bubbles[other].Target : bubbles[other].Sway;
            if (other != index && ((choosing.Tight ? close : body).Overlaps(them) || reaching.Overlaps(them)))
                return null;
        }

        foreach (int other in room.Before)
        {
            if (room.Placements[other] is not { Shown: true } them)
                continue;
            var (theirBody, theirTail) = (Swept(them.Body), TailOf(them));
            if (body.Overlaps(theirBody) || body.Overlaps(theirTail) || tail.Overlaps(theirBody) || tail.Overlaps(theirTail))
                return null;
        }

        return placement with { Tight = choosing.Tight };
    }

    /// <summary>A bubble at a spot, if its floor is high enough for it there and its tail can reach the target.</summary>
    private Placement? Stand(in Bubble bubble, BubbleSpot spot, Rect view)
    {
        var (target, size) = (bubble.Target, spot.Small ? bubble.Size * Small : bubble.Size);
        var (lowest, highest) = (bubble.Floor + FloorMargin, bubble.Ceiling - FloorMargin - Bob);

        // Near the top or the bottom of the view a bubble beside its target slides along its side, into view.
        (lowest, highest) = (MathF.Max(lowest, view.Min.Y + Gap), MathF.Min(highest, view.Max.Y - Gap - Bob));
        float inside = MathF.Min(TipInside + TipInsidePerWidth * target.Size.X, TipDeepest);
        if (spot.Side == BubbleSide.Above)
        {
            int steps = Math.Clamp(spot.Slide, -Slides, Slides);
            // Off the middle, the tail still rises from within the target's width, over no one else.
            float off = steps == spot.Slide ? 0 : Math.Sign(spot.Slide) * MathF.Max(0, target.Size.X / 2 - TailHalfWidth - TipInside);
            var tip = new Vector2(target.Center.X + off, target.Max.Y - Bob - TipInside);
            float slid = steps * (size.X / 2 - TailHalfWidth) / Slides;
            var body = Rect.Around(new Vector2(tip.X + slid, tip.Y + Tail + size.Y / 2), size);
            return body.Min.Y >= lowest && body.Max.Y <= highest ? new Placement(body, tip, tip with { Y = body.Min.Y }, spot, true) : null;
        }

        if (highest - lowest < size.Y)
            return null;
        float y = spot.Slide switch
        {
            0 => Math.Clamp(target.Center.Y, lowest + size.Y / 2, highest - size.Y / 2),
            < 0 => lowest + size.Y / 2,
            _ => highest - size.Y / 2,
        };
        bool right = spot.Side == BubbleSide.Right;
        float edge = right ? target.Max.X : target.Min.X, near = right ? edge + Tail : edge - Tail;
        var placed = Rect.Around(new Vector2(right ? near + size.X / 2 : near - size.X / 2, y), size);

        // The tail runs level, from within the target's height to within the body's, and bobs with it.
        float least = MathF.Max(target.Min.Y + TipInside, placed.Min.Y + TailHalfWidth);
        float most = MathF.Min(target.Max.Y - TipInside - Bob, placed.Max.Y - TailHalfWidth);
        if (least > most)
            return null;
        float level = Math.Clamp(target.Center.Y, least, most);
        return new Placement(placed, new Vector2(right ? edge - inside : edge + inside, level), new Vector2(near, level), spot, true);
    }

    /// <summary>What a tail covers as it bobs.</summary>
    public Rect TailOf(Placement placement)
    {
        var point = placement.Tip + Vector2.Normalize(placement.Tip - placement.Foot) * Point;
        var (low, high) = (Vector2.Min(point, placement.Foot), Vector2.Max(point, placement.Foot));
        bool level = placement.Spot.Side != BubbleSide.Above;
        var across = level ? new Vector2(0, TailHalfWidth) : new Vector2(TailHalfWidth, 0);
        return new Rect(low - across, high + across + new Vector2(0, Bob));
    }

    /// <summary>The part of a tail outside its target's box.</summary>
    private static Rect Beyond(Rect tail, Rect target, BubbleSide side) => side switch
    {
        BubbleSide.Right => tail with { Min = tail.Min with { X = MathF.Max(tail.Min.X, target.Max.X) } },
        BubbleSide.Left => tail with { Max = tail.Max with { X = MathF.Min(tail.Max.X, target.Min.X) } },
        _ => tail with { Min = tail.Min with { Y = MathF.Max(tail.Min.Y, target.Max.Y) } },
    };

    /// <summary>All that a body covers as it bobs.</summary>
    private Rect Swept(Rect rect) => rect with { Max = rect.Max + new Vector2(0, Bob) };

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
