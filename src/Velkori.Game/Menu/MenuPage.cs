namespace Velkori.Game;

/// <summary>The values of <see cref="IntManager.PodStrona"/>. The pages lie one above the other, in this order.</summary>
public static class MenuPage
{
    public const int Settings = -1;
    public const int Main = 0;
    public const int Results = 1;
    public const int Shop = 2;

    private const float Spacing = 2000;

    /// <summary>Where the middle of a page is on the menu's canvas.</summary>
    public static float HeightOf(int page) => (Results - page) * Spacing;
}
