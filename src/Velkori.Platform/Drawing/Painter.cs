namespace Velkori.Platform;

/// <summary>Adds quads to the picture, in a renderer's local space and multiplied by its colour.</summary>
public readonly struct Painter
{
    private readonly DrawList list;
    private readonly Matrix3x2 toScreen;
    private readonly Color tint;
    private readonly bool additive;
    private readonly Camera camera;

    internal Painter(DrawList list, in Matrix3x2 toScreen, Color tint, bool additive, Camera camera)
    {
        this.list = list;
        this.toScreen = toScreen;
        this.tint = tint;
        this.additive = additive;
        this.camera = camera;
    }

    /// <summary>The same painter for points given in world space.</summary>
    public Painter InWorld() => new(list, camera.WorldToScreen, tint, additive, camera);

    /// <summary>The same painter for a space inside this one.</summary>
    public Painter Within(in Matrix3x2 transform) => new(list, transform * toScreen, tint, additive, camera);

    /// <summary>Stretches a sprite over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color) => Sprite(sprite, area, new Rect(0, 0, 1, 1), color);

    /// <summary>Stretches a part of a sprite, given in fractions from its bottom left corner, over an area.</summary>
    public void Sprite(Sprite sprite, Rect area, Rect part, Color color)
    {
        if (!area.Transformed(toScreen).Overlaps(new Rect(Vector2.Zero, Screen.Size)))
            return;

        var (low, high) = (sprite.UvAt(part.Min), sprite.UvAt(part.Max));
        uint packed = Pack(color);
        var quad = list.AddQuad(sprite.Page);
        quad[0] = Corner(area.Min, packed, low);
        quad[1] = Corner(new Vector2(area.Max.X, area.Min.Y), packed, new Vector2(high.X, low.Y));
        quad[2] = Corner(area.Max, packed, high);
        quad[3] = Corner(new Vector2(area.Min.X, area.Max.Y), packed, new Vector2(low.X, high.Y));
    }

    /// <summary>A triangle cut out of a sprite that lies over an area; the corners are fractions of the sprite.</summary>
    public void Wedge(Sprite sprite, Rect area, Vector2 a, Vector2 b, Vector2 c)
    {
        uint packed = Pack(Color.White);
        var quad = list.AddQuad(sprite.Page);
        quad[0] = Corner(area.Min + area.Size * a, packed, sprite.UvAt(a));
        quad[1] = Corner(area.Min + area.Size * b, packed, sprite.UvAt(b));
        quad[2] = quad[3] = Corner(area.Min + area.Size * c, packed, sprite.UvAt(c));
    }

    /// <summary>A plain quad whose colour runs from the edge a-b to the edge c-d.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color atAb, Color atCd)
    {
        var quad = list.AddQuad(null);
        quad[0] = Corner(a, Pack(atAb), default);
        quad[1] = Corner(b, Pack(atAb), default);
        quad[2] = Corner(c, Pack(atCd), default);
        quad[3] = Corner(d, Pack(atCd), default);
    }

    private Vertex Corner(Vector2 point, uint color, Vector2 uv) => new(Vector2.Transform(point, toScreen), color, uv);

    private uint Pack(Color color)
    {
        var c = Vector4.Clamp((color * tint).Channels, Vector4.Zero, Vector4.One);
        c = (c with { W = additive ? 0 : 1 }) * (c.W * 255) + new Vector4(0.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
