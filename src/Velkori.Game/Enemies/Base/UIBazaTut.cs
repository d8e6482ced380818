namespace Velkori.Game;

/// <summary>
/// A speech bubble on the display that tells a newcomer, in the first base, what to do with something. It stands on the floor of
/// what it points at, beside it or above it, clear of the other targets, bubbles and counters; one that finds no room waits, the
/// bubble of the mission's next step last. It shows once the hero is on foot and the camera near, fading in and out, and makes way
/// for the hero.
/// </summary>
public sealed partial class UIBazaTut : Component
{
    public const int Diamond = 0, Prisoner = 1, Soldier = 2;

    private const float FarthestZoom = 11;

    /// <summary>
    /// How far beyond the nearest zoom the camera may be as it closes in, for the bubbles to have faded in by the time it is near; and
    /// for how many frames its zoom may hold still in between.
    /// </summary>
    private const float ClosingIn = 1.2f;
    private const int ZoomHolds = 2;

    private static float zoomWas = float.PositiveInfinity;
    private static int shrankOn = int.MinValue;

    // The smaller form's Chinese letters would be set at about 12 px, under the 17 px of the smallest Chinese captions elsewhere.
    private static bool Shrinks => Shell.WybranyJezyk is not (Language.SimplifiedChinese or Language.TraditionalChinese);

    /// <summary>How much larger than the drawing the box around its sway may grow.</summary>
    private const float Swaying = 1.5f;

    /// <summary>The soldier with the key, then the prisoners, the diamond and the other soldiers.</summary>
    private const int KeyRank = 0, PrisonerRank = 1, DiamondRank = 2, SoldierRank = 3;

    private static readonly BubbleBoard Board = new();
    private static Node[] readoutsSeen = [];
    private static Renderer[][] readoutParts = [];

    /// <summary>What shows; it bobs, carrying the body and the tail.</summary>
    public required Node Kont;

    /// <summary>The part with the words, centred on its node.</summary>
    public required Node Body;

    /// <summary>Points down from the body with its node's origin; turned over, it points up.</summary>
    public required Node Tail;

    /// <summary>The drawing of the tail, stretched to its length.</summary>
    public required SpriteRenderer TailArt;

    /// <summary>How far the drawing reaches into the body, so that the two join, and how far below its point it begins.</summary>
    public required float TailOverlap, TailBelowPoint;

    /// <summary>The size of the body on the display.</summary>
    public required Vector2 Size;

    /// <summary>From one floor's top to the next, in world units.</summary>
    public required float Storey;

    /// <summary>How far the drawing of a floor's slab rises above where walkers stand, and reaches below it.</summary>
    public required float SlabAbove, SlabBelow;

    public required BubbleLayout Layout;

    /// <summary>Glows around a target, which are no part of what a bubble points at.</summary>
    public required Sprite[] Halos;

    public Node? Target;

    private int kind;
    private Renderer[] targetParts = [];
    private Vector2 bodyScale;
    private BubbleSpot? laid;

    /// <summary>Where it stands, or stood last, against its target.</summary>
    public BubbleSpot? Spot => laid;

    /// <summary>The spot that it stood on before the one it stands on, and the frame on which it moved.</summary>
    private BubbleSpot? before;
    private int movedOn;

    /// <summary>What the target's drawing has covered lately, from its position: a bound prisoner sways within it.</summary>
    private Rect? held;


    /// <summary>The targets of the bubbles shown, on the display, so that other popups can keep clear of them.</summary>
    public static ReadOnlySpan<Rect> Pointed => Board.Pointed;

    /// <summary>How many times the bubbles have been laid out.</summary>
    public static int Layouts => Board.Layouts;

    /// <summary>Marks a node, if this is the first district.</summary>
    public static Node? Mark(Node target, int kind)
    {
        if (District != 0)
            return null;
        var marker = Pools.Display.Spawn(Road.BazaTut[kind]);
        var bubble = marker.Get<UIBazaTut>();
        (bubble.Target, bubble.kind, bubble.laid, bubble.held, bubble.before) = (target, kind, null, null, null);
        bubble.Appear();
        bubble.targetParts = [.. target.AllInChildren<Renderer>().Where(bubble.IsDrawing)];
        Board.Forget();
        return marker;
    }

    public static void Unmark(ref Node? marker)
    {
        if (marker?.Find<UIBazaTut>() is { } bubble)
            bubble.Target = null;
        marker?.ReturnToPool();
        marker = null;
        Board.Forget();
    }

    /// <summary>The box around all that a node's drawings cover at the moment, in their own world, if any shows.</summary>
    /// <param name="drawing">Leaves out the glows around a target, as this marker sees them.</param>
    private static Rect? Extent(ReadOnlySpan<Renderer> parts, UIBazaTut? drawing = null)
    {
        Rect? extent = null;
        foreach (var renderer in parts)
        {
            if (!renderer.IsRunning || renderer.Bounds is not { } bounds || drawing?.IsDrawing(renderer) == false)
                continue;
            var box = bounds.Transformed(renderer.Node.Matrix);
            extent = extent?.Union(box) ?? box;
        }

        return extent;
    }

    protected override void OnWake()
    {
        bodyScale = Body.LocalScale;
        KeepWidest();
    }

    // The first marker of the display lays out all of them, once a frame.
    protected override void OnLateFrame()
    {
        if (Target is null || First() != this)
            return;
        var view = Rect.Around(Vector2.Zero, Screen.InterfaceSize);

        // While the car arrives the camera passes near for a moment; the bubbles are for the fight on foot.
        bool near = CameraNear() && !Run.JestemSamochodem;
        float? ground = Baza.instance.Exists() ? Base.Budynek.DrawnPosition.Y : null;
        foreach (var node in Node.Parent!.Children)
        {
            if (node.Active && node.Find<UIBazaTut>() is { Target: not null } marker)
                Board.Add(marker, marker.Describe(view, near, ground));
        }

        foreach (var lying in key.Lying)
        {
            if (lying.Node.IsActiveInScene && Extent(lying.Parts, this) is { } extent)
                Board.AddFixed(OnDisplay(extent));
        }

        if (readoutsSeen != Run.Readouts)
            (readoutsSeen, readoutParts) = (Run.Readouts, [.. Run.Readouts.Select(part => part.AllInChildren<Renderer>())]);
        foreach (var parts in readoutParts)
        {
            if (Extent(parts) is { } extent)
                Board.AddFixed(new Rect(Node.Parent.ToLocal(extent.Min), Node.Parent.ToLocal(extent.Max)));
        }

        var hero = HeroAhead();
        Board.Finish(Layout, view, hero?.Held);
        foreach (var node in Node.Parent.Children)
        {
            if (node.Find<UIBazaTut>() is { Target: not null } marker)
                marker.Fade(hero);
        }
    }

    /// <summary>Whether the camera is near, or closing in and about to be.</summary>
    private static bool CameraNear()
    {
        float size = Run.WorldCam.Size;
        if (size < zoomWas)
            shrankOn = Clock.Frame;
        zoomWas = size;
        return size <= FarthestZoom || (size <= FarthestZoom + ClosingIn && Clock.Frame - shrankOn is >= 0 and <= ZoomHolds);
    }

    /// <summary>Places the bubble as the layout says, or hides it.</summary>
    internal void Place(BubbleLayout.Placement placement)
    {
        Settle(placement);
        if (!placement.Shown)
            return;
        if (laid is { } was && !was.Looks(placement.Spot))
            (before, movedOn) = (was, Clock.Frame);
        laid = placement.Spot;
        Node.LocalPosition = placement.Tip;
        Body.LocalPosition = placement.Body.Center - placement.Tip;
        Body.LocalScale = placement.Spot.Small ? bodyScale * Layout.Small : bodyScale;

        // The tail runs from its point to its foot on the body.
        var tail = placement.Foot - placement.Tip;
        Tail.LocalAngle = MathF.Atan2(-tail.X, tail.Y) * 180 / MathF.PI;
        float length = tail.Length() + TailOverlap;
        TailArt.Size = new Vector2(2 * Layout.TailHalfWidth, length + TailBelowPoint);
        TailArt.Node.LocalY = (length - TailBelowPoint) / 2;
    }

    /// <summary>Whether a part of a target is its own drawing, rather than sparkles or a glow around it.</summary>
    public bool IsDrawing(Renderer part) => part is SpriteRenderer sprite ? !Halos.Contains(sprite.Sprite) : part is not ParticleEmitter;

    private UIBazaTut? First()
    {
        foreach (var node in Node.Parent!.Children)
        {
            if (node.Active && node.Find<UIBazaTut>() is { Target: not null } marker)
                return marker;
        }

        return null;
    }

    private BubbleLayout.Bubble Describe(Rect view, bool near, float? ground)
    {
        FitWords();
        var target = Target!;
        var world = Extent(targetParts) ?? Rect.Around(target.DrawnPosition, Vector2.Zero);
        var (onDisplay, sway) = (OnDisplay(world), OnDisplay(Hold(ref held, world, target.DrawnPosition)));
        Follow(onDisplay.Center);
        bool wanted = near && view.Contains(OnDisplay(target.DrawnPosition));
        var (floor, ceiling) = (float.NegativeInfinity, float.PositiveInfinity);
        if (ground is { } street)
        {
            // A storey runs from the top of its floor to the underside of the next one; the diamond's is the open roof.
            float storey = MathF.Floor((world.Center.Y - street) / Storey);
            floor = OnDisplay(new Vector2(0, street + storey * Storey + (storey > 0 ? SlabAbove : 0))).Y;
            if (kind != Diamond)
                ceiling = OnDisplay(new Vector2(0, street + (storey + 1) * Storey - SlabBelow)).Y;
        }

        int rank = kind switch
        {
            Diamond => DiamondRank,
            Prisoner => PrisonerRank,
            _ => target.Find<Wrog>() is { Key: true } ? KeyRank : SoldierRank,
        };
        var left = Clock.Frame - movedOn < Steady ? before : null;
        return new BubbleLayout.Bubble(onDisplay, sway, floor, ceiling, Size, rank, laid, wanted, left, Shrinks);
    }

    /// <summary>
    /// The box that a drawing keeps within as it moves with its position: it grows to take in a sway, and is measured afresh when the
    /// drawing leaves it far behind.
    /// </summary>
    private static Rect Hold(ref Rect? held, Rect drawn, Vector2 position)
    {
        var now = drawn + -position;
        if (held is { } before && before.Overlaps(now))
        {
            var both = before.Union(now);
            if (both.Size.X <= Swaying * now.Size.X && both.Size.Y <= Swaying * now.Size.Y)
                now = both;
        }

        held = now;
        return now + position;
    }

    private Rect OnDisplay(Rect world)
    {
        var (low, high) = (OnDisplay(world.Min), OnDisplay(world.Max));
        return new Rect(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private Vector2 OnDisplay(Vector2 world) => Node.Parent!.ToLocal(Run.WorldCam.Project(world, Run.UICAm));
}
