namespace Velkori.Game;

public sealed partial class UIBazaTut
{
    /// <summary>The lines of words, which the body is as wide as, with its padding, up to its widest.</summary>
    public required Label[] Lines;

    /// <summary>The layers of the body, the outline first, each as wide as the body less its inset.</summary>
    public required SpriteRenderer[] Slabs;

    private Vector2 widest;
    private float padding;
    private float[] insets = [];
    private int fittedLanguage = -1;
    private BitmapFont? fittedFont;

    /// <summary>The body at its widest, in its own pixels: the words keep so much room on either side within it.</summary>
    private void KeepWidest()
    {
        widest = Size / bodyScale;
        padding = widest.X - Lines.Max(line => line.Box.X);
        insets = [.. Slabs.Select(slab => widest.X - (slab.Size ?? Vector2.Zero).X)];
    }

    /// <summary>Makes the body as wide as its longer line as set in the language shown, once that has changed.</summary>
    /// <remarks>A hidden bubble's words are set in the language only once it shows, and it is laid out before then.</remarks>
    private void FitWords()
    {
        if (Org.instance is not { } org || (org.WybranyJezyk, org.WybranyFont) == (fittedLanguage, fittedFont))
            return;
        (fittedLanguage, fittedFont) = (org.WybranyJezyk, org.WybranyFont);
        float words = 0;
        foreach (var line in Lines)
        {
            line.Node.Get<FontSetup>().UstawFonty();
            line.Box = line.Box with { X = 0 };
            words = MathF.Max(words, line.TextSize.X);
        }

        float width = MathF.Min(widest.X, MathF.Ceiling(words) + padding);
        foreach (var line in Lines)
            line.Box = line.Box with { X = width - padding };
        for (int i = 0; i < Slabs.Length; i++)
            Slabs[i].Size = new Vector2(width - insets[i], (Slabs[i].Size ?? Vector2.Zero).Y);
        Size = new Vector2(width, widest.Y) * bodyScale;
    }
}
