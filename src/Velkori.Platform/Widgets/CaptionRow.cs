namespace Velkori.Platform;

/// <summary>
/// Captions drawn at one size: of buttons side by side, or of the cells of a grid. Where a caption of a button does not fit at its
/// size, the buttons grow taller together, as far as the room above and below them allows; what still does not fit makes every
/// caption shrink alike, so far that none of them has to narrow its letters either.
/// </summary>
/// <param name="parts">
/// Each caption, which shrinks to fit its box, with the button that it is on and its plate, stretched to the button's size; a caption
/// without a button keeps its box.
/// </param>
/// <param name="tallest">The height that the buttons may grow to; no more than their own height keeps them as they are.</param>
public sealed class CaptionRow(IReadOnlyList<(Button? Button, SpriteRenderer? Plate, Label Caption)> parts, float tallest) : Component
{
    private const float GrowthStep = 4;

    // Each round takes the share that the caption most in need asks for; a caption that breaks into other lines at the smaller size
    // may ask again.
    private const int Rounds = 4;
    private const int SearchSteps = 6;
    private const float Whole = 0.999f;

    private readonly (Vector2 Size, Vector2 Plate, Vector2 Box, float FontSize)[] made =
    [
        .. parts.Select(part =>
            (part.Button?.Size ?? part.Caption.Box, part.Plate?.Size ?? part.Button?.Size ?? default, part.Caption.Box, part.Caption.FontSize)),
    ];

    private readonly (string? Text, BitmapFont? Font)[] laidOut = new (string?, BitmapFont?)[parts.Count];

    // What the caption most in need asked for at the last share tried.
    private float worst;

    /// <summary>Captions that grow nothing and keep their boxes.</summary>
    public CaptionRow(IEnumerable<Label> captions)
        : this([.. captions.Select(caption => ((Button?)null, (SpriteRenderer?)null, caption))], tallest: 0)
    {
    }

    /// <summary>Lays the captions out again whenever one has changed its words or its font, as a change of language does.</summary>
    protected internal override void OnLateFrame()
    {
        bool changed = false;
        for (int i = 0; i < parts.Count; i++)
        {
            var caption = parts[i].Caption;
            changed |= !ReferenceEquals(caption.Text, laidOut[i].Text) || caption.Font != laidOut[i].Font;
            laidOut[i] = (caption.Text, caption.Font);
        }

        if (changed)
            Arrange();
    }

    /// <summary>How large a caption's letters are drawn against the size it asks for: less where they shrank or narrowed to fit.</summary>
    private static float Drawn(Label caption) => MathF.Min(caption.DrawnFontSize, caption.DrawnLetterWidth) / caption.FontSize;

    private void Arrange()
    {
        float lowest = made.Min(part => part.Size.Y);
        float growth = 0, share = ShareAt(0);
        for (float more = GrowthStep; share < 1 && lowest + more <= tallest; more += GrowthStep)
        {
            float better = ShareAt(more);
            if (better > share)
                (growth, share) = (more, better);
        }

        ShareAt(growth);
        if (AllWholeAt(share = 1))
            return;

        // The share is sought between one at which every caption is whole and the whole size.
        float whole = share * worst;
        for (int round = 1; round < Rounds && !AllWholeAt(whole); round++)
            whole *= worst;

        for (int step = 0; step < SearchSteps; step++)
        {
            float between = (whole + share) / 2;
            if (AllWholeAt(between))
                whole = between;
            else
                share = between;
        }

        AllWholeAt(whole);
    }

    /// <summary>Sets every caption at so much of its size, and tells whether each is drawn at that size, neither shrunk nor narrowed.</summary>
    private bool AllWholeAt(float share)
    {
        worst = 1;
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Caption.FontSize = made[i].FontSize * share;
            worst = MathF.Min(worst, Drawn(parts[i].Caption));
        }

        return worst >= Whole;
    }

    /// <summary>
    /// Makes the buttons so much taller than they were made, and returns how far the caption that needs it most shrinks or narrows.
    /// </summary>
    private float ShareAt(float growth)
    {
        float share = 1;
        for (int i = 0; i < parts.Count; i++)
        {
            var (button, plate, caption) = parts[i];
            var more = new Vector2(0, growth);
            button?.Size = made[i].Size + more;
            plate?.Size = made[i].Plate + more;
            caption.Box = made[i].Box + more;
            caption.FontSize = made[i].FontSize;
            share = MathF.Min(share, Drawn(caption));
        }

        return share;
    }
}
