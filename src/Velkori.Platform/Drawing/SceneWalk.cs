/*
 * Draws a frame in two passes: Visit walks the node tree depth first and collects the renderers to
 * show, then Draw paints them in key order. Matrix, tint, order and camera pass down from parent
 * to child as arguments, while the two lists and the screen rectangle are shared fields, filled
 * anew for each Draw.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>Finds the renderers that are on screen, sorts them and lets them paint.</summary>
internal sealed class SceneWalk
{
    private readonly List<(Renderer Renderer, Matrix3x2 ToScreen, Color Tint, Camera Camera)> found = [];
    private readonly List<long> keys = [];
    private Rect screen;

    public void Draw(DrawList list)
    {
        screen = new Rect(Vector2.Zero, Screen.Size);
        var camera = Camera.Main;
        foreach (var root in Engine.Roots)
            Visit(root, camera?.WorldToScreen ?? default, Color.White, DrawOrder.Top, camera);

        keys.Sort();
        var entries = CollectionsMarshal.AsSpan(found);
        foreach (long key in keys)
        {
            ref var entry = ref entries[(int)key];
            entry.Renderer.Paint(new Painter(list, entry.ToScreen, entry.Tint, entry.Renderer.Additive, entry.Camera));
        }

        keys.Clear();
        found.Clear();
    }

    private void Visit(Node node, in Matrix3x2 parentToScreen, Color tint, DrawOrder order, Camera? camera)
    {
        // Tints multiply down the tree, so an alpha of 0 here hides the whole subtree.
        tint *= node.Tint;
        if (!node.Active || tint.A <= 0)
            return;

        order = order.Below(node);
        camera = node.Canvas?.Camera ?? camera;
        var toScreen = node.Canvas is { } canvas ? node.DrawnMatrix * canvas.Camera.WorldToScreen : node.DrawnLocalMatrix * parentToScreen;
        foreach (var component in node.Components)
        {
            // Without a camera the walk still goes on, because a canvas further down may bring
            // one.
            if (camera is not null && component is Renderer { IsRunning: true, Color.A: > 0 } renderer && Shows(renderer, toScreen))
            {
                // The low 32 bits hold the index in found: entry 5 is read back as (int)key == 5,
                // and equal orders paint in the order of the walk.
                keys.Add(order.Key | (uint)found.Count);
                found.Add((renderer, toScreen, tint * renderer.Color, camera));
            }
        }

        for (var child = node.FirstChild; child is not null; child = child.NextSibling)
        {
            if (child.Active)
                Visit(child, toScreen, tint, order, camera);
        }
    }

    private bool Shows(Renderer renderer, in Matrix3x2 toScreen) => renderer.Bounds?.Transformed(toScreen).Overlaps(screen) ?? true;
}
