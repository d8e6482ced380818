namespace Velkori.Platform;

/// <summary>A baked font.</summary>
/// <param name="name">Its resource path, which is also the name of its atlas.</param>
/// <param name="size">The font size that the glyphs are measured at, in art units.</param>
/// <param name="capHeight">The height of a capital at that size.</param>
/// <param name="glyphs">Every character that it has.</param>
/// <param name="kerning">What to add to the advance between two characters.</param>
public sealed class BitmapFont(
    string name,
    float size,
    float capHeight,
    IReadOnlyDictionary<char, Glyph> glyphs,
    IReadOnlyDictionary<(char Left, char Right), float> kerning)
{
    public string Name => name;

    public float Size => size;

    public float CapHeight => capHeight;

    /// <summary>A character that the font lacks is blank and takes no room.</summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character);

    public bool Has(char character) => glyphs.ContainsKey(character);

    public float Kerning(char left, char right) => kerning.GetValueOrDefault((left, right));

    public override string ToString() => name;
}
