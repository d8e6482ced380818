namespace Velkori.Content;

/// <summary>A base's colours.</summary>
internal sealed record BaseTheme(Sprite Panel, Sprite Wall, Sprite Crown)
{
    public static readonly BaseTheme Violet = new(Art.BasePanelViolet, Art.BaseWallViolet, Art.BaseCrownViolet);
    public static readonly BaseTheme Teal = new(Art.BasePanelTeal, Art.BaseWallTeal, Art.BaseCrownTeal);
    public static readonly BaseTheme Red = new(Art.BasePanelRed, Art.BaseWallRed, Art.BaseCrownRed);
    public static readonly BaseTheme Gold = new(Art.BasePanelGold, Art.BaseWallGold, Art.BaseCrownGold);
}
