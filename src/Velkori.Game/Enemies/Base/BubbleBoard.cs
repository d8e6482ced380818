namespace Velkori.Game;

/// <summary>
/// What the mission bubbles of the display are laid out from. They are laid out again only when something that the layout depends
/// on has changed by more than a pixel or so: a target, a floor, a counter, the view, or which bubbles there are.
/// </summary>
public sealed class BubbleBoard
{
    /// <summary>A change smaller than this, in interface pixels, leaves the layout as it is: a bound prisoner sways by less.</summary>
    private const float Still = 2;

    private UIBazaTut[] markers = new UIBazaTut[8], laidMarkers = new UIBazaTut[8];
    private BubbleLayout.Bubble[] bubbles = new BubbleLayout.Bubble[8], laidBubbles = new BubbleLayout.Bubble[8];
    private BubbleLayout.Placement[] placements = new BubbleLayout.Placement[8];
    private int[] order = new int[8];
    private Rect[] fixedParts = new Rect[16], laidFixed = new Rect[16];
    private Rect[] pointed = new Rect[8];
    private int count, fixedCount, laidCount = -1, laidFixedCount, pointedCount;
    private Rect laidView;
    private Rect? laidHero;

    /// <summary>How many times the bubbles were laid out.</summary>
    public int Layouts { get; private set; }

    /// <summary>The targets of the bubbles shown, on the display.</summary>
    public ReadOnlySpan<Rect> Pointed => pointed.AsSpan(0, pointedCount);

    public void Add(UIBazaTut marker, in BubbleLayout.Bubble bubble)
    {
        Grow(ref markers, count);
        Grow(ref bubbles, count);
        (markers[count], bubbles[count]) = (marker, bubble);
        count++;
    }

    public void AddFixed(Rect part)
    {
        Grow(ref fixedParts, fixedCount);
        fixedParts[fixedCount++] = part;
    }

    /// <summary>Lays out what was added since the last time, if anything has changed, and places each marker.</summary>
    /// <param name="hero">Where the hero is, and is about to be.</param>
    public void Finish(BubbleLayout layout, Rect view, Rect? hero)
    {
        if (Changed(view, hero))
        {
            Remember(view);
            laidHero = hero;
            Grow(ref placements, count);
            Grow(ref order, count);
            var laid = placements.AsSpan(0, count);
            layout.Arrange(bubbles.AsSpan(0, count), fixedParts.AsSpan(0, fixedCount), view, laid, order.AsSpan(0, count), hero);
            pointedCount = 0;
            for (int i = 0; i < count; i++)
            {
                markers[i].Place(laid[i]);
                if (laid[i].Shown)
                {
                    Grow(ref pointed, pointedCount);
                    pointed[pointedCount++] = bubbles[i].Target;
                }
            }

            Layouts++;
        }

        Array.Clear(markers, 0, count);
        (count, fixedCount) = (0, 0);
    }

    /// <summary>Forgets the layout, so that the next one is made afresh.</summary>
    public void Forget()
    {
        Array.Clear(laidMarkers);
        (laidCount, pointedCount) = (-1, 0);
    }

    private bool Changed(Rect view, Rect? hero)
    {
        if (laidCount != count || laidFixedCount != fixedCount || !Near(view, laidView) || hero.HasValue != laidHero.HasValue
            || hero is { } him && !Near(him, laidHero!.Value))
            return true;
        // A bubble that keeps clear only of where the others are drawn is laid out again as soon as one of them sways.
        bool tight = false;
        for (int i = 0; i < laidCount; i++)
            tight |= placements[i].Tight;
        for (int i = 0; i < count; i++)
        {
            var (now, then) = (bubbles[i], laidBubbles[i]);
            if (tight && !Near(now.Target, then.Target))
                return true;
            if (markers[i] != laidMarkers[i] || now.Wanted != then.Wanted || now.Shrinks != then.Shrinks || now.Rank != then.Rank || now.Size != then.Size
                || !Within(now.Target, then.Sway) || !Near(now.Floor, then.Floor) || !Near(now.Ceiling, then.Ceiling)
                || (placements[i].Shown && !Within(Rect.Around(placements[i].Tip, Vector2.Zero), now.Target)))
                return true;
        }

        for (int i = 0; i < fixedCount; i++)
        {
            if (!Near(fixedParts[i], laidFixed[i]))
                return true;
        }

        return false;
    }

    private void Remember(Rect view)
    {
        (laidView, laidCount, laidFixedCount) = (view, count, fixedCount);
        Grow(ref laidMarkers, count);
        Grow(ref laidBubbles, count);
        Grow(ref laidFixed, fixedCount);
        Array.Clear(laidMarkers);
        markers.AsSpan(0, count).CopyTo(laidMarkers);
        bubbles.AsSpan(0, count).CopyTo(laidBubbles);
        fixedParts.AsSpan(0, fixedCount).CopyTo(laidFixed);
    }

    // While a target's drawing stays within what its sway covered when the bubbles were laid out, and the point of its tail on it,
    // it has not moved.
    private static bool Within(Rect inner, Rect outer) =>
        inner.Min.X > outer.Min.X - Still && inner.Min.Y > outer.Min.Y - Still && inner.Max.X < outer.Max.X + Still && inner.Max.Y < outer.Max.Y + Still;

    private static bool Near(Rect a, Rect b) =>
        Near(a.Min.X, b.Min.X) && Near(a.Min.Y, b.Min.Y) && Near(a.Max.X, b.Max.X) && Near(a.Max.Y, b.Max.Y);

    // Two endless ceilings are alike.
    private static bool Near(float a, float b) => a == b || MathF.Abs(a - b) < Still;

    /// <summary>Makes room for one more item after the first so many.</summary>
    private static void Grow<T>(ref T[] items, int used)
    {
        if (used >= items.Length)
            Array.Resize(ref items, Math.Max(2 * items.Length, used + 1));
    }
}
