namespace Velkori.Platform;

/// <summary>The words for what a template shows. Each adds a child, so later parts are in front, and returns it.</summary>
public static class DrawingParts
{
    /// <summary>A sprite in world units.</summary>
    public static Node Sprite(this Node parent, Sprite sprite, float x = 0, float y = 0) =>
        parent.Child(sprite.Name, x, y).With(new SpriteRenderer { Sprite = sprite });

    /// <summary>A sprite in interface pixels.</summary>
    public static Node Image(this Node parent, Sprite sprite, float x = 0, float y = 0) =>
        parent.Child(sprite.Name, x, y).With(new SpriteRenderer { Sprite = sprite, Unit = 1 });

    /// <summary>A sprite stretched to a size in interface pixels, with a border that keeps its shape.</summary>
    public static Node Panel(this Node parent, Sprite sprite, float width, float height, float border) =>
        parent.Child(sprite.Name).With(new SpriteRenderer { Sprite = sprite, Unit = 1, Size = new(width, height), Border = new(border) });

    /// <summary>A row of world sprites, <paramref name="pitch"/> apart.</summary>
    public static Node Tiles(this Node parent, Sprite sprite, float pitch, int count) =>
        parent.Child(sprite.Name).With(new TileRenderer(sprite, new Vector2(pitch, 0), count));

    public static Node Fill(this Node parent, Rect area, Color color) =>
        parent.Child("Fill").With(new RectRenderer(area) { Color = color });

    public static Node Gradient(this Node parent, Rect area, Color top, Color bottom) =>
        parent.Child("Gradient").With(new RectRenderer(area) { Top = top, Bottom = bottom });

    /// <summary>Makes what the node itself draws add light.</summary>
    public static Node Glowing(this Node node)
    {
        node.Get<Renderer>().Additive = true;
        return node;
    }
}
