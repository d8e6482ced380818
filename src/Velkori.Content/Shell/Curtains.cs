namespace Velkori.Content;

/// <summary>The shutter that hides a change of scene: two striped halves and a spinning wheel for a lock.</summary>
internal static class Curtains
{
    private const int CanvasOrder = 100;
    private const float Overlap = 10;

    /// <summary>The root, the upper half and the lower half, closed.</summary>
    public static Node[] Build(Node parent)
    {
        var root = Canvas.Under(parent, CanvasOrder).Node.Child("Curtains").Sorted(SortLayer.Curtains);
        var lower = root.Child("Lower", 0, Overlap);
        var upper = root.Child("Upper", 0, -Overlap);
        Shutter(lower).Turned(180);
        Shutter(upper);

        upper.Image(Art.CurtainLock, 0, Overlap);
        var wheel = upper.Image(Art.CurtainWheel, 0, Overlap);
        root.Add(new Animator()).Loop("Spin", 0.9f).Spin(wheel, -360);
        return [root, upper, lower];
    }

    private static Node Shutter(Node half)
    {
        // Tiles are laid out in world units.
        var shutter = half.Child("Shutter").Scaled(1 / Sprite.WorldUnit);
        var plates = new TileRenderer(Art.CurtainPlate, ShutterCover.Pitch * Sprite.WorldUnit, columns: 1);
        var edge = new TileRenderer(Art.CurtainEdge, new Vector2(ShutterCover.Pitch.X * Sprite.WorldUnit, 0), columns: 1);
        shutter.Child("Plates").Add(plates);
        shutter.Child("Edge").Add(edge);
        return shutter.With(new ShutterCover(Overlap, plates, edge));
    }
}
