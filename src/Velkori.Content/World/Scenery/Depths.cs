namespace Velkori.Content;

/// <summary>The orders of the world's parts within their sorting layers, from back to front.</summary>
internal static class Depths
{
    // SortLayer.Sky
    public const int SkyLights = 1, Clouds = 2;

    // SortLayer.Background
    public const int FarSkyline = 0, Haze = 1, NearSkyline = 2, Facades = 3, Greenery = 4;

    // SortLayer.Rooms
    public const int Roadside = -1;

    // SortLayer.Default
    public const int Street = -10, Terrain = -8, Walls = -6, Floors = -5, Roofs = -4, Shadows = -3, Knickknacks = -2, Coins = 2;
}
