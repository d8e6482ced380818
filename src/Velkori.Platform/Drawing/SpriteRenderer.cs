namespace Velkori.Platform;

/// <summary>Shows a sprite with its pivot on the node: whole, partly filled, or stretched to a size.</summary>
public sealed class SpriteRenderer : Renderer
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Local units per art unit: <see cref="Sprite.WorldUnit"/> in the world, 1 in the interface.</summary>
    public float Unit { get; init; } = Sprite.WorldUnit;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>When set, the sprite is stretched to this local size around the node, whatever its pivot.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The art units at each edge that keep their shape when it is stretched, as the corners of a button must.</summary>
    public Vector2 Border { get; set; }

    public override Rect? Bounds => Area;

    private Rect Area => Size is { } size ? Rect.Around(Vector2.Zero, size) : (Sprite?.Bounds ?? default) * Unit;

    protected internal override void Paint(in Painter painter)
    {
        if (Sprite is null || Fill <= 0)
            return;
        if (Fill < 1 && FillMode == FillMode.Clockwise)
            PaintSector(painter, Sprite);
        else if (Fill < 1 || Border != Vector2.Zero)
            PaintSlices(painter, Sprite);
        else
            painter.Sprite(Sprite, Area, Color.White);
    }

    private static Vector2 OnRim(float turns)
    {
        var direction = Maths.Direction(90 - 360 * turns);
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    private void PaintSector(in Painter painter, Sprite sprite)
    {
        for (float from = 0; from < Fill; from += 1f / Octants)
            painter.Wedge(sprite, Area, new Vector2(0.5f), OnRim(from), OnRim(MathF.Min(from + 1f / Octants, Fill)));
    }

    private void PaintSlices(in Painter painter, Sprite sprite)
    {
        var area = Area;
        var rim = Vector2.Min(Border * Unit, area.Size / 2);
        var rimOfSprite = Vector2.Min(Border / sprite.Bounds.Size, new Vector2(0.5f));
        var filledTo = area.Min + area.Size * (FillMode == FillMode.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> cutsOfSprite = [Vector2.Zero, rimOfSprite, Vector2.One - rimOfSprite, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            var cell = Cell(cuts, slice);
            var shown = cell with { Max = Vector2.Min(cell.Max, filledTo) };
            if (shown.Size.X <= 0 || shown.Size.Y <= 0)
                continue;
            var part = Cell(cutsOfSprite, slice);
            painter.Sprite(sprite, shown, part with { Max = part.Min + part.Size * shown.Size / cell.Size }, Color.White);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int slice) =>
        new(cuts[slice % 3].X, cuts[slice / 3].Y, cuts[slice % 3 + 1].X, cuts[slice / 3 + 1].Y);
}
