namespace Velkori.Content;

/// <summary>
/// A tower of the menu's skyline, and the storeys that it goes on down with where a high screen shows more than its picture: its
/// rows of windows, repeated.
/// </summary>
/// <param name="Art">Standing on its pivot.</param>
/// <param name="Footing">A band of whole rows of windows from above its foot, whose top reaches up behind its soft bottom edge.</param>
internal sealed record Tower(Sprite Art, Sprite Footing)
{
    /// <summary>A few pixels of the atlas, in art units: the bottom edge of a picture fades over about one.</summary>
    private const float Overlap = 6;

    /// <param name="windowPitch">The height of a row of windows and the gap below it, in art units.</param>
    /// <param name="rows">The rows that the band takes, all of them under the roof.</param>
    public static Tower Of(Sprite art, float windowPitch, int rows)
    {
        // A row up from the foot, clear of its edge, so that the windows go on where the picture ends.
        var band = new Rect(art.Bounds.Min.X, windowPitch + Overlap, art.Bounds.Max.X, windowPitch * (rows + 1) + Overlap);
        var bounds = art.Bounds;
        float V(float y) => art.Uv.Min.Y + (bounds.Max.Y - y) / bounds.Size.Y * art.Uv.Size.Y;
        var uv = new Rect(art.Uv.Min.X, V(band.Max.Y), art.Uv.Max.X, V(band.Min.Y));
        return new Tower(art, new Sprite(art.Name + " footing", art.Page, uv, band + new Vector2(0, Overlap - band.Max.Y)));
    }

    /// <summary>The tower, with so many art units of footing under it.</summary>
    public Node Build(Node parent, float x, float y, float depth)
    {
        var tower = parent.Image(Art, x, y);
        if (depth <= 0)
            return tower;
        float band = Footing.Bounds.Size.Y;
        int bands = Math.Max((int)MathF.Ceiling(depth / band), 0);
        var footing = new TileRenderer(Footing, new Vector2(0, -band * Sprite.WorldUnit), columns: 1, rows: bands);
        tower.Child("Footing").Scaled(1 / Sprite.WorldUnit).Add(footing);
        return tower;
    }
}
