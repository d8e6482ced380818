namespace Velkori.Game;

/// <summary>Keeps a label showing one text in the current language.</summary>
public sealed class FontSetup : FontSetupNumbers
{
    /// <summary>Its <see cref="TextSlot"/>.</summary>
    public int id;

    /// <summary>Shown in place of the slot.</summary>
    public Phrase? Phrase;

    /// <summary>Stands in the phrase for <see cref="SaveNotice.FileMark"/>: the name of a file, which is the same in every language.</summary>
    public string? File;

    /// <summary>Other code sets the text; only the font and the style are applied.</summary>
    public bool Modyfikowalne;

    /// <summary>In capitals.</summary>
    public bool DuzeLitery;

    protected override void Apply(Org org)
    {
        base.Apply(org);
        if (!Modyfikowalne)
            Label.Text = Phrase is { } phrase ? org.Texts[phrase] : org.Teksty[id];

        if (File is not null)
            Label.Text = Label.Text?.Replace(SaveNotice.FileMark, File, StringComparison.Ordinal);

        if (DuzeLitery)
            Label.Text = Label.Text?.ToUpperInvariant();
    }
}
