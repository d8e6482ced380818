namespace Velkori.Game;

public sealed partial class UIBazaTut
{
    /// <summary>
    /// How many frames a bubble takes to fade in, and to fade out: it goes faster, so that it is faint by the time the hero it makes
    /// way for reaches it.
    /// </summary>
    private const int FadeFrames = 12, FadeOutFrames = 6;

    /// <summary>For so many frames after a bubble has moved it does not go back.</summary>
    private const int Steady = Clock.FramesPerSecond;

    /// <summary>How many frames ahead of the hero a bubble makes way for him, so that it has faded by the time he reaches it.</summary>
    private const int HeroLookAhead = 9;

    /// <summary>A hero's drawing that moves farther in a frame, in interface pixels, was put there, and is not looked ahead of.</summary>
    private const float HeroLeap = 40;

    private static Node? heroSeen;
    private static Renderer[] heroParts = [];
    private static Rect? heroWas, heroHeld;

    /// <summary>Room kept around the hero's drawing, in interface pixels, that a bubble shown at more than half fades from.</summary>
    private const float HeroMargin = 4;

    /// <summary>
    /// The most needed bubble, with the hero behind it, shows at this: still there to be read, with him showing through it. A bubble
    /// that moves into his way shows at no more than this as it starts to fade.
    /// </summary>
    private const float SeeThrough = 0.5f;

    /// <summary>
    /// For so many frames after the hero was last about to pass behind a bubble it still makes way, so that it does not flicker as he
    /// stops and goes along its edge.
    /// </summary>
    private const int Linger = FadeFrames;

    private bool shown, moved;

    /// <summary>The frame until which it makes way for the hero.</summary>
    private int wayUntil;

    /// <summary>Where its target was on the display in the frame before, and how far it moved since.</summary>
    private Vector2? targetWas;
    private Vector2 targetStep;
    private BubbleLayout.Placement standing;

    /// <summary>The bubble is laid out to show and is not making way for the hero: it shows, or is fading in.</summary>
    public bool Showing => shown && !MakingWay;

    /// <summary>
    /// The layout shows the bubble, but it fades, as the hero is about to pass behind it: out, or for the most needed only until he
    /// shows through it.
    /// </summary>
    public bool MakingWay { get; private set; }

    /// <summary>The layout shows the bubble; it is not waiting for room.</summary>
    public bool Laid => shown;

    private void Appear() => (shown, MakingWay, wayUntil, Kont.Alpha, Kont.Active, targetWas) = (false, false, 0, 0, false, null);

    private void Follow(Vector2 target)
    {
        targetStep = targetWas is { } was && Vector2.Distance(was, target) <= HeroLeap ? target - was : Vector2.Zero;
        targetWas = target;
    }

    /// <summary>Takes what the layout says: where a bubble shows it goes there; one that is to wait fades where it stood.</summary>
    private void Settle(BubbleLayout.Placement placement)
    {
        (moved, shown) = (placement.Shown && placement.Spot != standing.Spot, placement.Shown);
        if (shown)
            standing = placement;
    }

    /// <summary>Fades the bubble a step towards showing, or towards hiding where it waits or the hero is about to pass behind it.</summary>
    private void Fade(HeroOnDisplay? hero)
    {
        var body = standing.Body with { Max = standing.Body.Max + new Vector2(0, Layout.Bob) };
        if (moved || !shown || hero is null)
            wayUntil = 0;
        if (shown && hero is { } him)
        {
            // What counts is how the hero and the bubble, which follows its target, come together.
            var drawn = new Rect(him.Drawn.Min - new Vector2(HeroMargin), him.Drawn.Max + new Vector2(HeroMargin));
            var ahead = drawn.Union(drawn + (him.Step - targetStep) * HeroLookAhead);
            if (body.Overlaps(ahead) || Layout.TailOf(standing).Overlaps(ahead))
                wayUntil = Clock.Frame + Linger;
        }

        MakingWay = Clock.Frame < wayUntil;

        float goal = !shown ? 0 : !MakingWay ? 1 : standing.MostNeeded ? SeeThrough : 0;
        float alpha = moved && MakingWay ? MathF.Min(Kont.Alpha, SeeThrough) : Kont.Alpha;
        moved = false;
        alpha = goal > alpha ? MathF.Min(goal, alpha + 1f / FadeFrames) : MathF.Max(goal, alpha - 1f / FadeOutFrames);
        Kont.Alpha = alpha;
        Kont.Active = alpha > 0;
    }

    /// <summary>
    /// The hero's drawing on the display, if he is about, and how far it moved in the last frame; and the box that the bubbles are
    /// laid out clear of: held still while he only breathes and aims, and stretched to where he will be in a few frames.
    /// </summary>
    private HeroOnDisplay? HeroAhead()
    {
        var hero = Run.Bohater;
        if (!hero.Exists() || !hero.IsActiveInScene)
            return Lost();
        if (heroSeen != hero)
            (heroSeen, heroParts) = (hero, [.. hero.AllInChildren<Renderer>()]);
        if (Extent(heroParts, this) is not { } drawn)
            return Lost();
        var (now, held) = (OnDisplay(drawn), OnDisplay(Hold(ref heroHeld, drawn, hero.DrawnPosition)));
        var step = heroWas is { } was ? now.Center - was.Center : Vector2.Zero;
        heroWas = now;
        if (step.Length() > HeroLeap)
            step = Vector2.Zero;
        return new HeroOnDisplay(now, step, held.Union(held + step * HeroLookAhead));

        static HeroOnDisplay? Lost()
        {
            (heroWas, heroHeld) = (null, null);
            return null;
        }
    }
}
