namespace Velkori.Game;

public sealed partial class UIBazaTut
{
    /// <summary>How many frames a bubble takes to fade in or out.</summary>
    private const int FadeFrames = 12;

    /// <summary>For so many frames after a bubble has moved it does not go back.</summary>
    private const int Steady = Clock.FramesPerSecond;

    /// <summary>How many frames ahead of the hero a bubble makes way for him, so that it has faded by the time he reaches it.</summary>
    private const int HeroLookAhead = 9;

    /// <summary>A hero's drawing that moves farther in a frame, in interface pixels, was put there, and is not looked ahead of.</summary>
    private const float HeroLeap = 40;

    private static Node? heroSeen;
    private static Renderer[] heroParts = [];
    private static Rect? heroWas, heroHeld;

    private bool shown;
    private BubbleLayout.Placement standing;

    /// <summary>The bubble is laid out to show and is not making way for the hero: it shows, or is fading in.</summary>
    public bool Showing => shown && !MakingWay;

    /// <summary>The layout shows the bubble, but it fades, as the hero is about to pass behind it.</summary>
    public bool MakingWay { get; private set; }

    /// <summary>The layout shows the bubble; it is not waiting for room.</summary>
    public bool Laid => shown;

    private void Appear() => (shown, MakingWay, Kont.Alpha, Kont.Active) = (false, false, 0, false);

    /// <summary>Takes what the layout says: where a bubble shows it goes there; one that is to wait fades where it stood.</summary>
    private void Settle(BubbleLayout.Placement placement)
    {
        shown = placement.Shown;
        if (shown)
            standing = placement;
    }

    /// <summary>Fades the bubble a step towards showing, or towards hiding where it waits or the hero is about to pass behind it.</summary>
    private void Fade(Rect? hero)
    {
        var body = standing.Body with { Max = standing.Body.Max + new Vector2(0, Layout.Bob) };
        MakingWay = shown && hero is { } him && (body.Overlaps(him) || Layout.TailOf(standing).Overlaps(him));
        float goal = Showing ? 1 : 0, alpha = Kont.Alpha;
        alpha = goal > alpha ? MathF.Min(goal, alpha + 1f / FadeFrames) : MathF.Max(goal, alpha - 1f / FadeFrames);
        Kont.Alpha = alpha;
        Kont.Active = alpha > 0;
    }

    /// <summary>
    /// The hero's drawing on the display, stretched to where it will be in a few frames, if he is about: as drawn, and held still
    /// while he only breathes and aims.
    /// </summary>
    private (Rect Drawn, Rect Held)? HeroAhead()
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
            return (now, held);
        return (now.Union(now + step * HeroLookAhead), held.Union(held + step * HeroLookAhead));

        static (Rect, Rect)? Lost()
        {
            (heroWas, heroHeld) = (null, null);
            return null;
        }
    }
}
