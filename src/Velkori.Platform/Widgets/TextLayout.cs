/*
 * Turns a TextRequest into glyph positions around the label's origin. Arrange tries ever smaller
 * scales through Fit, which has BreakLines cut the text and then compares the size with the box;
 * once a try fits, or the sizes run out, Place sets the glyphs. Lines and advances are measured in
 * the font's art units, and Scale turns them into local units. The lists and properties hold the
 * last result until the next Arrange.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>Breaks a text into lines and places its glyphs.</summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.12f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.5f;
    private const float NarrowestShare = 0.8f;

    private readonly List<(Glyph Glyph, Vector2 Pen)> glyphs = [];
    private readonly List<(int Start, int End, float Width, bool Wraps)> lines = [];

    public ReadOnlySpan<(Glyph Glyph, Vector2 Pen)> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Local units per art unit of the font. Letters are narrowed a little before they are made smaller.</summary>
    public Vector2 Scale { get; private set; }

    public Rect Bounds { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>
    /// The lines hold offsets only, so the text must be the one last arranged.
    /// </summary>
    public List<string> Lines(string text) => lines.ConvertAll(line => text[line.Start..line.End]);

    public void Arrange(TextRequest request)
    {
        glyphs.Clear();
        lines.Clear();
        (Bounds, Overflows) = (default, false);
        if (request.Font is not { } font)
            return;

        var room = new Vector2(Limit(request.Box.X), Limit(request.Box.Y));
        float share = 1;
        Vector2 size;
        // Each size is tried at full, 0.9 and 0.8 width before the next smaller one. Shares run 1,
        // 0.95, 0.9025 and so on to about 0.513; if that overflows too, its narrowest layout
        // stays.
        do
        {
            float scale = share * request.FontSize / font.Size;
            size = Fit(request, font, room, new Vector2(scale));
            if (Overflows)
                size = Fit(request, font, room, new Vector2(scale * (1 + NarrowestShare) / 2, scale));
            if (Overflows)
                size = Fit(request, font, room, new Vector2(scale * NarrowestShare, scale));
            share *= ShrinkStep;
        }
        while (Overflows && share >= SmallestShare);

        float indent = (int)request.Align / 2f;
        Bounds = Rect.Around(new Vector2((0.5f - indent) * size.X, 0), size);
        Place(request.Text, font, indent);
    }

    private static float Limit(float extent) => extent > 0 ? extent : float.PositiveInfinity;

    private Vector2 Fit(TextRequest request, BitmapFont font, Vector2 room, Vector2 scale)
    {
        // The room is divided by the scale because lines break in art units: 200 wide at a scale
        // of 0.5 is 400 there.
        var size = BreakLines(request.Text, font, request.Breaks, room.X / scale.X) * scale;
        (Scale, Overflows) = (scale, size.X > room.X || size.Y > room.Y);
        return size;
    }

    private Vector2 BreakLines(string text, BitmapFont font, LineBreaks breaks, float width)
    {
        lines.Clear();
        int start = 0;
        // Not reset at a new line; the comparisons with start below discard places on earlier
        // lines.
        int best = 0, atAPinch = 0;
        float pen = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                EndParagraph(text, font, breaks, start, i, width);
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (i > start)
            {
                var (isBest, isAllowed) = breaks.Before(text, i);
                best = isBest ? i : best;
                atAPinch = isAllowed ? i : atAPinch;
            }

            pen += font[text[i]].Advance;
            int breakAt = best > start ? best : atAPinch;
            // A space never forces a break, since it is trimmed at the line's end. With no place
            // to break after start, the line runs on past the width and Fit is left to find the
            // overflow.
            if (pen > width && text[i] != ' ' && breakAt > start)
            {
                AddLine(text, font, start, breakAt, wraps: true);
                (start, i, pen) = (breakAt, breakAt - 1, 0);
            }
        }

        EndParagraph(text, font, breaks, start, text.Length, width);
        float widest = 0;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return new Vector2(widest, font.CapHeight + (lines.Count - 1) * font.Size * LineSpacing);
    }

    // A last line of a single character takes the one before it, where the line above can spare it and the two still fit.
    private void EndParagraph(string text, BitmapFont font, LineBreaks breaks, int start, int end, float width)
    {
        // A wrapped line above belongs to this same paragraph, since a paragraph's last line is
        // added with Wraps false. With room for four, five ideographs split 4 and 1 become 3 and
        // 2.
        if (lines is [.., { Wraps: true } above] && LineBreaks.CharactersOfTheirOwn(text, start, end) == 1)
        {
            int moveTo = -1;
            for (int at = start - 1; at > above.Start && Width(text, font, at, end) <= width; at--)
            {
                var (isBest, isAllowed) = breaks.Before(text, at);
                if (isBest)
                {
                    moveTo = at;
                    break;
                }

                // Splits a kept word, so it serves only if no better place turns up; the one
                // nearest the end wins.
                if (isAllowed && moveTo < 0)
                    moveTo = at;
            }

            if (moveTo > 0)
            {
                lines.RemoveAt(lines.Count - 1);
                AddLine(text, font, above.Start, moveTo, wraps: true);
                start = moveTo;
            }
        }

        AddLine(text, font, start, end, wraps: false);
    }

    private static float Width(string text, BitmapFont font, int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
            width += text[i] == ' ' && (i == start || i == end - 1) ? 0 : font[text[i]].Advance;
        return width;
    }

    private void AddLine(string text, BitmapFont font, int start, int end, bool wraps)
    {
        while (start < end && text[start] == ' ')
            start++;
        while (end > start && text[end - 1] == ' ')
            end--;
        lines.Add((start, end, Width(text, font, start, end), wraps));
    }

    private void Place(string text, BitmapFont font, float indent)
    {
        // Bounds is centred on y = 0, and the first baseline lies one cap height below its top.
        float baseline = Bounds.Max.Y - font.CapHeight * Scale.Y;
        foreach (var (start, end, width, _) in lines)
        {
            float pen = -indent * width;
            for (int i = start; i < end; i++)
            {
                glyphs.Add((font[text[i]], new Vector2(pen * Scale.X, baseline)));
                pen += font[text[i]].Advance;
            }

            baseline -= font.Size * LineSpacing * Scale.Y;
        }
    }
}
