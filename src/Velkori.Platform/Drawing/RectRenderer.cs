namespace Velkori.Platform;

/// <summary>A rectangle of plain colour, or of a gradient from its top to its bottom.</summary>
public sealed class RectRenderer(Rect area) : Renderer
{
    public Rect Area { get; set; } = area;

    public Color Top { get; set; } = Color.White;

    public Color Bottom { get; set; } = Color.White;

    public override Rect? Bounds => Area;

    protected internal override void Paint(in Painter painter) =>
        painter.Quad(new Vector2(Area.Min.X, Area.Max.Y), Area.Max, new Vector2(Area.Max.X, Area.Min.Y), Area.Min, Top, Bottom);
}
