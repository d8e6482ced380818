namespace Velkori.Platform;

/// <summary>A baked picture.</summary>
/// <param name="name">Its id in the art files.</param>
/// <param name="page">The texture that holds it.</param>
/// <param name="uv">Its place on the page, from 0 to 1; the minimum is the top left corner.</param>
/// <param name="bounds">Its extent around its pivot in art units, y up.</param>
public sealed class Sprite(string name, AtlasPage page, Rect uv, Rect bounds)
{
    /// <summary>The size of an art unit in the world. In the interface it is one pixel.</summary>
    public const float WorldUnit = 0.01f;

    public string Name => name;

    public AtlasPage Page => page;

    public Rect Uv => uv;

    public Rect Bounds => bounds;

    public override string ToString() => name;

    /// <summary>The texture coordinates of a point given as fractions of the sprite, from its bottom left corner.</summary>
    internal Vector2 UvAt(Vector2 fraction) => uv.Min + uv.Size * new Vector2(fraction.X, 1 - fraction.Y);
}
