namespace Velkori.Game;

/// <summary>Gives a label the font and the style of the current language.</summary>
public class FontSetupNumbers : Component
{
    public required Label Label;

    /// <summary>Dark text on a light card, which has no outline in any language.</summary>
    public bool Plain;

    public void UstawFonty()
    {
        // The film has no shell of its own, and goes on with the menu's language.
        if (Org.instance is { } org)
            Apply(org);
    }

    protected virtual void Apply(Org org)
    {
        Label.Font = org.WybranyFont;
        Label.Outlined = !Plain && !org.IsChinese;
    }

    protected override void OnEnable()
    {
        Org.FontCheck += UstawFonty;
        UstawFonty();
    }

    protected override void OnDisable() => Org.FontCheck -= UstawFonty;
}
