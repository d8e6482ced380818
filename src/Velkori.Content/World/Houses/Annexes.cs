using static Velkori.Content.Props;
using static Velkori.Content.Structures;

namespace Velkori.Content;

/// <summary>What is built on to a house, with the origin at the house's bottom left corner.</summary>
internal static class Annexes
{
    /// <summary>Of an annex before the house. Its flat roof is a step up to the second storey.</summary>
    public const int Width = 8;

    public static void Laundry(Node annex, Sprite block)
    {
        Shed(annex, block, [Art.PaperLilac, Art.PaperSky, Art.PaperMint, Art.PaperRose])
            .Hang(3, 3, Art.RoomRail).Hang(6, 2.5f, Art.RoomClock, Art.RoomShelf, Art.RoomPoster, Art.RoomCupboards);
        annex.Put(-6, Washer).Put(-4.8f, Washer, Basket).Put(-3.2f, Barrel).Put(-1.6f, Crate, Carton);
    }

    public static void Garage(Node annex, Sprite block)
    {
        Shed(annex, block, [Art.PaperConcrete, Art.PaperLoft, Art.PaperBarn])
            .Hang(2.6f, 2.2f, Art.RoomTools, Art.RoomTools, Art.RoomDartboard, Art.RoomMap).Hang(5.6f, RoomHeight, Art.RoomLamp);
        annex.Put(-6.2f, Tyre, Tyre, Tyre).Put(-4.2f, Scooter).Put(-2, Barrel);
    }

    public static void Florist(Node annex, Sprite block)
    {
        annex.Floor(Art.RoofLawn, -Width, Width).Coins(2, 1, 5, arch: 0.6f).Trinkets(Art.StreetGnome, 7);
        annex.Pane(Storeys.Entrance - Width);
        annex.Room(-Width, Width, [Art.PaperMint, Art.PaperButter])
            .Hang(1.6f, RoomHeight, Art.RoomHangingPlant).BackWindow(4).Hang(6.4f, RoomHeight, Art.RoomHangingPlant);
        annex.Trinkets(Art.HomeVase, -6.6f, -1).Trinkets(Art.WildSunflower, -5.7f).Put(-4.2f, Plant).Put(-2.5f, Counter);
    }

    /// <summary>Beyond the second storey, leading on towards the next house.</summary>
    public static void Balcony(Node annex, Sprite block)
    {
        const int length = 4;
        annex.Fence(Art.SideRailing, Storeys.Width, length, World.Storey);
        annex.Behind(Art.SidePillar, Storeys.Width + length - 0.7f);
        annex.Floor(Art.Roof, Storeys.Width, length).Trinkets(Art.StreetPlanter, 1.6f).Coins(2.8f, 1, 3);
    }

    private static Node Shed(Node annex, Sprite block, Sprite[] papers)
    {
        annex.Floor(Art.Roof, -Width, Width).Coins(2, 1, 5).Trinkets(Art.RoofDish, 7);
        annex.Wall(block, Storeys.Entrance - Width);
        return annex.Room(-Width, Width, papers);
    }
}
