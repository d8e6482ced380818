namespace Velkori.Content;

/// <summary>The words that screens are written in. Sizes are interface pixels, and each part is centred on its node.</summary>
public static partial class Ui
{
    /// <summary>
    /// The text of a <see cref="TextSlot"/>, which wraps and shrinks to fit its box. Without a height the box is one line.
    /// </summary>
    public static Label Text(this Node parent, int slot, float size, float width, float height = 0) =>
        NewLabel(parent, size, width, height, label => new FontSetup { Label = label, id = slot });

    /// <inheritdoc cref="Text(Node, int, float, float, float)"/>
    public static Label Text(this Node parent, Phrase phrase, float size, float width, float height = 0) =>
        NewLabel(parent, size, width, height, label => new FontSetup { Label = label, Phrase = phrase });

    /// <summary>A label in the language's font, whose words the rules set.</summary>
    public static Label Words(this Node parent, float size, float width, float height = 0) =>
        NewLabel(parent, size, width, height, label => new FontSetup { Label = label, Modyfikowalne = true });

    /// <summary>A label for digits. With a width, a long number shrinks to fit.</summary>
    public static Label Number(this Node parent, float size, float width = 0, int value = 0)
    {
        var label = NewLabel(parent, size, width, 0, label => new FontSetupNumbers { Label = label });
        label.Show(value);
        return label;
    }

    /// <summary>Digits that keep their outline in every language, because they have no dark bed to lie on.</summary>
    public static Label Digits(this Node parent, float size, float width = 0, string text = "0") =>
        parent.Child("Digits").Add(new Label { Font = Fonts.Latin, FontSize = size, Box = new Vector2(width, size), Text = text });

    public static T At<T>(this T part, float x, float y)
        where T : Component
    {
        part.Node.At(x, y);
        return part;
    }

    public static Label Colored(this Label label, Color color)
    {
        label.FaceColor = color;
        return label;
    }

    /// <summary>Dark and without an outline, for cards and windows.</summary>
    public static Label Plain(this Label label, Color? color = null)
    {
        // Unoutlined from the start, not only once the language is applied: a picture of the template shows it as it plays.
        label.Node.Get<FontSetupNumbers>().Plain = true;
        label.Outlined = false;
        return label.Colored(color ?? UiColors.Ink);
    }

    /// <summary>On a light button, turns dark in the languages that are written without an outline.</summary>
    public static Label On(this Label label, Skin skin)
    {
        label.RimlessColor = skin.IsLight ? UiColors.Ink : null;
        return label;
    }

    public static Label Capitals(this Label label)
    {
        label.Node.Get<FontSetup>().DuzeLitery = true;
        return label;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }

    private static Label NewLabel(Node parent, float size, float width, float height, Func<Label, Component> setup)
    {
        var box = new Vector2(width, height > 0 ? height : size);
        var label = parent.Child("Label").Add(new Label { Font = Fonts.Latin, FontSize = size, Box = box });
        label.Node.Add(setup(label));
        return label;
    }
}
