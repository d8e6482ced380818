using System.Globalization;

namespace Velkori.Platform;

/// <summary>A baked font.</summary>
/// <param name="name">Its resource path, which is also the name of its atlas.</param>
/// <param name="size">The font size that the glyphs are measured at, in art units.</param>
/// <param name="capHeight">The height of a capital at that size.</param>
/// <param name="glyphs">Every character that it has.</param>
public sealed class BitmapFont(string name, float size, float capHeight, IReadOnlyDictionary<char, Glyph> glyphs)
{
    public string Name => name;

    public float Size => size;

    public float CapHeight => capHeight;

    /// <summary>A character that the font lacks is blank and takes no room.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character);

    /// <summary>
    /// Reads the metrics that the bake wrote: a line with the size and the cap height, then a line a character with its code and
    /// advance, and for its face and its outline the page, the place on the page and the bounds.
    /// </summary>
    public static BitmapFont Load(string name)
    {
        string file = Path.GetFileName(name);
        var rows = File.ReadLines(BakedFiles.PathOf(file + ".txt"))
            .Select(line => Array.ConvertAll(line.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture)))
            .ToList();
        Dictionary<int, AtlasPage> pages = [];
        var glyphs = rows.Skip(1).ToDictionary(row => (char)row[0], row => new Glyph(Cut(row.AsSpan(2)), Cut(row.AsSpan(11)), row[1]));
        return new BitmapFont(name, rows[0][0], rows[0][1], glyphs);

        Sprite Cut(ReadOnlySpan<float> n)
        {
            int page = (int)n[0];
            pages.TryAdd(page, new AtlasPage(name, FormattableString.Invariant($"{file}-{page}.tex")));
            return new Sprite(name, pages[page], new Rect(n[1], n[2], n[3], n[4]), new Rect(n[5], n[6], n[7], n[8]));
        }
    }

    public bool Has(char character) => glyphs.ContainsKey(character);

    public override string ToString() => name;
}
