namespace Velkori.Game;

/// <summary>Shows a carousel while its tab is the chosen one. All of them start out shown, so that every entry wakes.</summary>
public sealed class ShopTab : Component
{
    public required Toggle Toggle;
    public required Node Carousel;

    protected override void OnFirstFrame()
    {
        Carousel.Active = Toggle.IsOn;
        Toggle.Changed += chosen => Carousel.Active = chosen;
    }
}
