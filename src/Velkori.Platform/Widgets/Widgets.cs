/*
 * Routes touches, keys and pointer moves to the foremost qualifying widget among those registered
 * with Show. A touch picks its widget when it begins and a key when it goes down; static fields
 * hold that choice, so the release goes to the same widget wherever the pointer has moved. Reset
 * forgets the choices without releasing or unhovering, and leaves the list of shown widgets as it
 * is.
 */
namespace Velkori.Platform;

/// <summary>Gives touches and keys to the widget that is in front.</summary>
internal static class Widgets
{
    private static readonly List<Widget> Shown = [];

    private static Widget? hovered;
    private static Widget? touched;
    private static (Widget Widget, InputKey Key)? keyed;

    public static void Show(Widget widget) => Shown.Add(widget);

    public static void Hide(Widget widget) => Shown.Remove(widget);

    /// <summary>Whether the touch belongs to a widget.</summary>
    public static bool Take(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            touched = At(touch.Position);
            touched?.Press();
        }

        if (touched is not { } widget)
            return false;
        if (touch.Phase == TouchPhase.Ended)
        {
            touched = null;
            // The release counts as inside only if this widget is still the foremost at the final
            // position; sliding off it gives false.
            widget.Release(inside: At(touch.Position) == widget);
        }

        return true;
    }

    /// <summary>Whether the key belongs to a widget.</summary>
    public static bool Take(InputKey key, bool down)
    {
        if (keyed is var (widget, heldKey) && heldKey == key)
        {
            keyed = null;
            widget.Release(inside: true);
            return true;
        }

        if (!down || Foremost(key, static (candidate, wanted) => candidate.Claims(wanted)) is not { } claimant)
            return false;

        // One key is held at a time: a newly claimed key cancels the earlier press, whose own
        // key-up then matches nothing and returns false.
        keyed?.Widget.Release(inside: false);
        keyed = (claimant, key);
        claimant.Press();
        return true;
    }

    public static void Hover(Vector2 pointer)
    {
        var under = At(pointer);
        if (under == hovered)
            return;
        hovered?.Hover(false);
        hovered = under;
        hovered?.Hover(true);
    }

    public static Widget? At(Vector2 pixel) => Foremost(pixel, static (candidate, point) => candidate.Covers(point));

    public static void Reset() => (hovered, touched, keyed) = (null, null, null);

    private static Widget? Foremost<T>(T argument, Func<Widget, T, bool> qualifies)
    {
        Widget? best = null;
        foreach (var widget in Shown)
        {
            if (qualifies(widget, argument) && (best is null || IsInFront(widget.Node, best.Node)))
                best = widget;
        }

        return best;
    }

    private static bool IsInFront(Node node, Node other)
    {
        long lead = OrderOf(node).Key - OrderOf(other).Key;
        if (lead != 0)
            return lead > 0;

        // Equal keys are settled by walking the stage onwards from the other node: meeting this
        // node on the way means it comes later and so lies in front.
        for (var later = other; later is not null; later = later.NextUnder(Engine.Stage, later.Active))
        {
            if (later == node)
                return true;
        }

        return false;
    }

    private static DrawOrder OrderOf(Node? node) => node is null ? DrawOrder.Top : OrderOf(node.Parent).Below(node);
}
