namespace Velkori.Platform;

/// <summary>
/// Buttons side by side whose captions are drawn at one size. Where a caption does not fit at its size, the buttons grow taller
/// together, as far as the room above and below them allows; what still does not fit makes every caption of the row shrink alike.
/// </summary>
/// <param name="buttons">Each with its plate, stretched to the button's size, and its caption, which shrinks to fit its box.</param>
/// <param name="tallest">The height that the buttons may grow to; no more than their own height keeps them as they are.</param>
public sealed class CaptionRow(IReadOnlyList<(Button Button, SpriteRenderer Plate, Label Caption)> buttons, float tallest) : Component
{
    private const float GrowthStep = 4;

    private readonly (Vector2 Size, Vector2 Plate, Vector2 Box, float FontSize)[] made =
        [.. buttons.Select(part => (part.Button.Size, part.Plate.Size ?? part.Button.Size, part.Caption.Box, part.Caption.FontSize))];

    private readonly (string? Text, BitmapFont? Font)[] laidOut = new (string?, BitmapFont?)[buttons.Count];

    /// <summary>Lays the row out again whenever a caption has changed its words or its font, as a change of language does.</summary>
    protected internal override void OnLateFrame()
    {
        bool changed = false;
        for (int i = 0; i < buttons.Count; i++)
        {
            var caption = buttons[i].Caption;
            changed |= !ReferenceEquals(caption.Text, laidOut[i].Text) || caption.Font != laidOut[i].Font;
            laidOut[i] = (caption.Text, caption.Font);
        }

        if (changed)
            Arrange();
    }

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
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Caption.FontSize = made[i].FontSize * share;
    }

    /// <summary>Makes the buttons so much taller than they were made, and returns how far the caption that needs it most shrinks.</summary>
    private float ShareAt(float growth)
    {
        float share = 1;
        for (int i = 0; i < buttons.Count; i++)
        {
            var (button, plate, caption) = buttons[i];
            var more = new Vector2(0, growth);
            button.Size = made[i].Size + more;
            plate.Size = made[i].Plate + more;
            caption.Box = made[i].Box + more;
            caption.FontSize = made[i].FontSize;
            share = MathF.Min(share, caption.DrawnFontSize / made[i].FontSize);
        }

        return share;
    }
}
