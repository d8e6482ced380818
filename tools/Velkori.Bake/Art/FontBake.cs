/*
 * Works in two separate stages. Draw collects the characters that the texts use and writes, for
 * each of three fonts, PNG pages and a text file of metrics. Convert later ships those metrics as
 * they are and re-encodes the pages as textures. The metrics refer to places on the pages, so both
 * must come from the same run of Draw.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velkori.Bake;

/// <summary>Draws the font sheets, which are committed, and converts them for the game in every build.</summary>
internal static class FontBake
{
    /// <summary>
    /// The em size in art units, from which the others follow: Rim is 5.44 and Drop 3.84.
    /// </summary>
    private const float Size = 64;
    private const float Rim = Size * 0.085f;
    private const float Drop = Size * 0.06f;

    // Ideographs fill their square, and would tower over Latin capitals of the same size.
    private const float IdeographShare = 0.86f;
    /// <summary>
    /// Characters from here on are drawn with the Chinese font, those below with the Latin one.
    /// </summary>
    private const char FirstIdeograph = '\u2E80';

    public static void Convert(string folder, Output output)
    {
        foreach (string metrics in Directory.GetFiles(folder, "Font*.txt"))
            output.Ship(Path.GetFileName(metrics), File.ReadAllBytes(metrics));
        foreach (string sheet in Directory.GetFiles(folder, "*.png"))
        {
            byte[] png = File.ReadAllBytes(sheet);
            // Sheets.Encode writes the raw pixel bytes as they lie in memory, so the decoder must
            // deliver this exact layout.
            var format = SKBitmap.DecodeBounds(png).WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
            output.Ship(Path.GetFileNameWithoutExtension(sheet) + ".tex", output.Cached(System.Convert.ToBase64String(png), Encode));

            byte[] Encode() => Sheets.Encode(SKBitmap.Decode(png, format));
        }
    }

    public static void Draw(string folder, string texts, string latinFile, string chineseFile)
    {
        // A new run may need fewer pages, and Convert would ship any old one left behind.
        foreach (string old in Directory.GetFiles(folder, "*.png"))
            File.Delete(old);

        var files = Directory.GetFiles(texts, "*.json", SearchOption.AllDirectories)
            .Select(file => Regex.Unescape(File.ReadAllText(file)))
            .ToList();
        // The 95 printable characters, from the space (32) to the tilde (126).
        string ascii = string.Concat(Enumerable.Range(' ', 95).Select(code => (char)code));
        string western = string.Concat(files.SelectMany(text => text).Where(character => character < FirstIdeograph));
        // Capitals are added for text that is shown in upper case: é in a file also brings É.
        string latinSet = ascii + western + western.ToUpperInvariant();

        // The Chinese sheets share all the ideographs, because the language window names every language in its own script.
        string everything = latinSet + string.Concat(files);
        var latin = Font(latinFile, 0, Size);
        DrawSheet(folder, "FontEN", latinSet, latin, latin, density: 2);
        // The numbers 2 and 3 pick faces inside one font collection. Ideographs are set at 64 ×
        // 0.86 = 55.04.
        DrawSheet(folder, "FontChinaSimp", everything, latin, Font(chineseFile, 2, Size * IdeographShare), density: 1.25f);
        DrawSheet(folder, "FontChinaTrad", everything, latin, Font(chineseFile, 3, Size * IdeographShare), density: 1.25f);
    }

    private static SKFont Font(string file, int face, float size) =>
        new(SKTypeface.FromFile(file, face), size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static void DrawSheet(string folder, string name, string text, SKFont latin, SKFont chinese, float density)
    {
        // Drops line breaks and other control characters, then sorts by code so that the same
        // texts give the same rows.
        var glyphs = text.Where(character => character >= ' ').Distinct().Order().Select(character =>
        {
            var font = character < FirstIdeograph ? latin : chinese;
            // Glyph 0 is the font's sign for a missing character; stopping here keeps empty boxes
            // off the sheets.
            if (font.GetGlyph(character) == 0)
                throw new InvalidDataException($"{font.Typeface.FamilyName} has no glyph for '{character}'.");
            // A glyph without ink, such as the space, still gets a row for its advance; its raster
            // is a clear 4 × 4 square.
            var path = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
            return (Code: character, Advance: font.MeasureText($"{character}"), Face: Face(path, density), Outline: Outline(path, density));
        }).ToList();

        // Outlines and faces form two groups, so each kind stays on one page where it fits.
        var sheets = new Sheets([glyphs.Select(glyph => glyph.Outline), glyphs.Select(glyph => glyph.Face)]);
        foreach (var (index, page) in sheets.Pages.Index())
        {
            using var png = page.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder, Invariant($"{name}-{index}.png")), png.ToArray());
        }

        float capHeight = latin.GetGlyphPath(latin.GetGlyph('H')).TightBounds.Height;
        // Twenty numbers a row: code, advance, then nine from Describe for the face and nine for
        // the outline.
        var rows = glyphs.Select(glyph =>
            (float[])[glyph.Code, glyph.Advance, .. sheets.Describe(glyph.Face), .. sheets.Describe(glyph.Outline)]);
        // The first row differs from the rest: it holds only the size and the height of the Latin
        // H, on the Chinese sheets too.
        var lines = rows.Prepend([Size, capHeight])
            .Select(row => string.Join(' ', row.Select(number => Invariant($"{number:0.#####}"))) + "\n");
        File.WriteAllText(Path.Combine(folder, name + ".txt"), string.Concat(lines));
    }

    private static Raster Face(SKPath path, float density) => Raster.Draw("face", Around(path), density, canvas =>
        canvas.DrawPath(path, new SKPaint { IsAntialias = true, Color = SKColors.White }));

    private static Raster Outline(SKPath path, float density) => Raster.Draw("outline", Around(path), density, canvas =>
    {
        // A stroke is centred on the path, so twice the rim's width leaves one rim outside the
        // glyph.
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF2B1B47), StrokeWidth = 2 * Rim };
        (ink.Style, ink.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
        canvas.DrawPath(path, ink);
        // The second pass lies lower, as y points down, and thickens the bottom edge.
        canvas.Translate(0, Drop);
        canvas.DrawPath(path, ink);
    });

    /// <summary>
    /// Must hold the rim on every side and the drop below it, or ink is cut off. Raster.Draw trims
    /// the excess.
    /// </summary>
    private static SKRect Around(SKPath path) => SKRect.Inflate(path.TightBounds, 2 * Rim, 2 * Rim + Drop);
}
