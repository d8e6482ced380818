using System.Globalization;

namespace Velkori.Platform;

/// <summary>Text in a bitmap font, centred vertically on its node. With a box it wraps and shrinks to fit.</summary>
public sealed class Label : Renderer
{
    private readonly TextLayout layout = new();
    private TextRequest laidOut;

    public string? Text { get; set; }

    public BitmapFont? Font { get; set; }

    /// <summary>In local units.</summary>
    public float FontSize { get; set; } = 32;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>The words of the text's language that a line break should not split.</summary>
    public LineBreaks Breaks { get; set; } = LineBreaks.Plain;

    /// <summary>The room that the text has, in local units; zero for no limit.</summary>
    public Vector2 Box { get; set; }

    /// <summary>Colours the letters, and unlike <see cref="Renderer.Color"/> leaves their rim as it is.</summary>
    public Color FaceColor { get; set; } = Color.White;

    /// <summary>In place of <see cref="FaceColor"/> while there is no rim to set the letters off from their ground.</summary>
    public Color? RimlessColor { get; set; }

    /// <summary>Draws the font's ink rim behind the letters.</summary>
    public bool Outlined { get; set; } = true;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Bounds.Size;

    /// <summary>The text as it is broken into lines, without the spaces at their ends.</summary>
    public IReadOnlyList<string> Lines => Layout.Lines(Text ?? "");

    /// <summary>The size of its letters as they are drawn: <see cref="FontSize"/>, unless the text shrank to fit its box.</summary>
    public float DrawnFontSize => Font is { } font ? Layout.Scale.Y * font.Size : FontSize;

    /// <summary>How wide its letters are drawn, as a font size: less than <see cref="DrawnFontSize"/> where they were narrowed to fit.</summary>
    public float DrawnLetterWidth => Font is { } font ? Layout.Scale.X * font.Size : FontSize;

    /// <summary>The text is too long for its box even at the smallest readable size.</summary>
    public bool Overflows => Layout.Overflows;

    public override Rect? Bounds => Rect.Around(Layout.Bounds.Center, Layout.Bounds.Size + new Vector2(FontSize));

    private TextLayout Layout
    {
        get
        {
            var request = new TextRequest(Text ?? "", Font, FontSize, Align, Box, Breaks);
            if (request != laidOut)
                layout.Arrange(laidOut = request);
            return layout;
        }
    }

    /// <summary>Shows a whole number, written the same in every culture.</summary>
    public void Show(int number) => Text = number.ToString(CultureInfo.InvariantCulture);

    protected internal override void Paint(in Painter painter)
    {
        // All rims go first, so that none covers its neighbour's face.
        if (Outlined)
            Paint(painter, rims: true);
        Paint(painter, rims: false);
    }

    private void Paint(in Painter painter, bool rims)
    {
        var color = rims ? Color.White : Outlined ? FaceColor : RimlessColor ?? FaceColor;
        foreach (var (glyph, pen) in Layout.Glyphs)
        {
            if ((rims ? glyph.Outline : glyph.Face) is { } sprite)
                painter.Sprite(sprite, new Rect(sprite.Bounds.Min * layout.Scale, sprite.Bounds.Max * layout.Scale) + pen, color);
        }
    }
}
