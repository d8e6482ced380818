namespace Velkori.Content;

/// <summary>A base's colours, and what its rooms are for.</summary>
/// <param name="Dressing">What stands against the back walls, besides the fittings that every base has.</param>
internal sealed record BaseTheme(Sprite Panel, Sprite Wall, Sprite Crown, Sprite[] Dressing)
{
    public static readonly BaseTheme Headquarters = new(
        Art.BasePanelViolet, Art.BaseWallViolet, Art.BaseCrownViolet,
        [Art.DressingGlobe, Art.DressingPortrait, Art.DressingBattlePlan, Art.BaseConsole]);

    public static readonly BaseTheme Laboratory = new(
        Art.BasePanelTeal, Art.BaseWallTeal, Art.BaseCrownTeal,
        [Art.DressingCowTank, Art.DressingFlasks, Art.DressingCoils, Art.BaseTank]);

    public static readonly BaseTheme Arsenal = new(
        Art.BasePanelRed, Art.BaseWallRed, Art.BaseCrownRed,
        [Art.DressingMissiles, Art.DressingTarget, Art.DressingFurnace, Art.BaseBanner]);

    public static readonly BaseTheme Treasury = new(
        Art.BasePanelGold, Art.BaseWallGold, Art.BaseCrownGold,
        [Art.DressingVault, Art.DressingHoard, Art.DressingExhibit, Art.BaseBanner]);
}
