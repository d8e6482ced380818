namespace Velkori.Game;

/// <summary>
/// A speech bubble on the display that tells a newcomer, in the first base, what to do with something. The bubbles are laid out
/// together, so that each stays whole in view and none covers another; one whose target is out of view, or that finds no room,
/// waits until it can be shown so.
/// </summary>
public sealed class UIBazaTut : Component
{
    public const int Diamond = 0, Prisoner = 1, Soldier = 2;

    private const float FarthestZoom = 11;

    /// <summary>A bubble that moves this far from its tail at once has moved, and settles for a second.</summary>
    private const float MovedFar = 12;
    private const int SettleFrames = 60;

    /// <summary>Where the point of the tail goes from the target, in world units, with the bubble above it or below it.</summary>
    private static readonly Vector2 Over = new(0, 1.4f), Under = new(0, -1.4f);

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

    public required BubbleLayout Layout;

    public Node? Target;

    /// <summary>Where the bubble was placed the frame before, if it was shown.</summary>
    private BubbleLayout.Placement? laid;

    /// <summary>Frames left until the bubble, having moved, may be moved again only for a clearly better place.</summary>
    private int settling;

    /// <summary>Marks a node, if this is the first district.</summary>
    public static Node? Mark(Node target, int kind)
    {
        if (District != 0)
            return null;
        var marker = Pools.Display.Spawn(Road.BazaTut[kind]);
        var bubble = marker.Get<UIBazaTut>();
        (bubble.Target, bubble.laid) = (target, null);
        return marker;
    }

    public static void Unmark(ref Node? marker)
    {
        marker?.ReturnToPool();
        marker = null;
    }

    // The first marker of the display lays out all of them, once a frame.
    protected override void OnLateFrame()
    {
        if (Target is null || OnTheDisplay().First() != this)
            return;
        var markers = OnTheDisplay().ToList();

        var view = Rect.Around(Vector2.Zero, Screen.InterfaceSize);
        var spots = new Rect(view.Min + new Vector2(Layout.Reach), view.Max - new Vector2(Layout.Reach));
        bool near = Run.WorldCam.Size <= FarthestZoom;
        var shown = new List<(UIBazaTut Marker, BubbleLayout.Bubble Bubble)>();
        foreach (var marker in markers)
        {
            var target = marker.Target!.DrawnPosition;
            var bubble = new BubbleLayout.Bubble(marker.OnDisplay(target + Over), marker.OnDisplay(target + Under), marker.Size, marker.laid, marker.settling > 0);
            marker.Kont.Active = near && view.Contains(marker.OnDisplay(target)) && (spots.Contains(bubble.Over) || spots.Contains(bubble.Under));
            if (marker.Kont.Active)
                shown.Add((marker, bubble));
            else
                marker.laid = null;
        }

        var readouts = Run.Readouts.Select(Extent).OfType<Rect>().ToList();
        var placements = Layout.Arrange([.. shown.Select(pair => pair.Bubble)], view, readouts);
        for (int i = 0; i < shown.Count; i++)
            shown[i].Marker.Place(placements[i]);
    }

    private IEnumerable<UIBazaTut> OnTheDisplay()
    {
        foreach (var node in Node.Parent!.Children)
        {
            if (node.Active && node.Find<UIBazaTut>() is { Target: not null } marker)
                yield return marker;
        }
    }

    /// <summary>What a part of the display covers of it, if anything of it shows.</summary>
    private Rect? Extent(Node part)
    {
        Rect? extent = null;
        foreach (var renderer in part.AllInChildren<Renderer>())
        {
            if (!renderer.IsRunning || renderer.Bounds is not { } bounds)
                continue;
            var box = bounds.Transformed(renderer.Node.Matrix);
            extent = extent?.Union(box) ?? box;
        }

        return extent is { } world ? new Rect(Node.Parent!.ToLocal(world.Min), Node.Parent!.ToLocal(world.Max)) : null;
    }

    private Vector2 OnDisplay(Vector2 world) => Node.Parent!.ToLocal(Run.WorldCam.Project(world, Run.UICAm));

    private void Place(BubbleLayout.Placement placement)
    {
        Kont.Active = placement.Shown;
        bool moved = laid is { } last && placement.Shown
            && (last.Hangs != placement.Hangs || Vector2.Distance(last.Body.Center - last.Tip, placement.Body.Center - placement.Tip) > MovedFar);
        settling = moved ? SettleFrames : Math.Max(settling - 1, 0);
        laid = placement.Shown ? placement : null;
        Node.LocalPosition = placement.Tip;
        Body.LocalPosition = placement.Body.Center - placement.Tip;

        // The tail leans from its point to its foot on the body.
        var tail = Layout.Foot(placement) - placement.Tip;
        Tail.LocalAngle = MathF.Atan2(-tail.X, tail.Y) * 180 / MathF.PI;
        float length = tail.Length() + TailOverlap;
        TailArt.Size = new Vector2(2 * Layout.TailHalfWidth, length + TailBelowPoint);
        TailArt.Node.LocalY = (length - TailBelowPoint) / 2;
    }
}
