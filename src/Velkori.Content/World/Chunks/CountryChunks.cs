/*
 * Lays out three farmland chunks, each by a fill method that OffroadChunks.OpenCountry wraps in a
 * template with its own spawner. A fill method shapes the ground from points of place and height,
 * sets plants and props on it, and then gives the spawner the places where enemies may appear.
 */
using static Velkori.Content.Chunks;
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The farmland's chunks, where the harvesters and mowers are.</summary>
internal static class CountryChunks
{
    private const uint Soil = 0xA06C50, Grass = 0x84E060;

    /// <summary>
    /// OpenCountry names each template after its method, so renaming a method renames its chunk.
    /// </summary>
    public static readonly Template[] All =
        [.. new[] { Farmyard, Meadow, Harvest }.Select(fill => OffroadChunks.OpenCountry(fill, Facades.Farms))];

    private static void Farmyard(Node chunk, droga spawner)
    {
        // The last point lies at 40, the length OpenCountry gives the chunk; ground that stopped
        // sooner would leave a hole before the next one.
        var land = new Terrain(chunk, Soil, Grass, (0, 0), (40, 0));
        land.Plant(Art.WildFence, 2, 26);
        land.At(4).Put(0, Churn).Put(0.8f, Churn);

        // Places in the barn count from its left wall: the 14 wide room covers 8 to 22 of the
        // chunk, so the soldiers posted at 17.5 and 19.5 are inside.
        var barn = land.At(8);
        barn.Room(0, 14, [Art.PaperBarn]).Hang(3, 2.2f, Art.RoomTools).Hang(7, Structures.RoomHeight, Art.RoomLamp).BackWindow(11);
        barn.Wall(Art.WallPlank, 0.3f);
        barn.WindowWall(Art.WallPlank, 13.9f);
        barn.Put(2.4f, Hay, Hay).Put(3.7f, Hay, Hay, Hay).Put(5.4f, Barrel).Put(6.8f, Pumpkin);
        barn.Floor(Art.RoofShingles, 0, 14).Coins(2, 1, 11, arch: 0.8f).Trinkets(Art.RoofAerial, 13);
        spawner.WrogSpamer = land.Posts(17.5f, 19.5f);
        spawner.KosiarkaSpamer = Spots(chunk, 0, 31, 35);
    }

    private static void Meadow(Node chunk, droga spawner)
    {
        var land = new Terrain(chunk, Soil, Grass, (0, 0), (10, 1.8f), (13, 1.8f), (24, 0), (40, 0));
        // Trees are sunk by 0.1 so that no trunk hovers on a slope; on the hilltop, 1.8 high, the
        // one at 12 stands at 1.7.
        foreach (float x in (float[])[5, 12, 29])
            chunk.BehindAt(Art.SideTree, x, land.HeightAt(x) - 0.1f);
        land.Plant(Art.WildSunflower, 2, 3, 4.2f, 19, 20);
        land.At(11.5f).Put(0, HayRoll).Coins(2, 1, 7, arch: 0.4f, climb: -1.3f);
        land.At(25).Put(0, Beehive).Put(1.2f, Beehive);
        spawner.WrogSpamer = land.Posts(23, 29);
        spawner.SpamerUfo = Spots(chunk, FlyingHeight, 27);
        // Spots takes a fixed height and ignores the terrain, so 35 is chosen on the flat, past
        // the hill's foot at 24.
        spawner.KosiarkaSpamer = Spots(chunk, 0, 35);
    }

    private static void Harvest(Node chunk, droga spawner)
    {
        var land = new Terrain(chunk, Soil, 0xFFD85C, (0, 0), (40, 0));
        land.Plant(Art.WildFence, 1);
        land.Plant(Art.WildSunflower, 12, 13, 14.2f, 37, 38.2f);
        land.At(4).Put(0, Pumpkin).Put(1.2f, Pumpkin).Put(3, Scarecrow).Put(5.5f, HayRoll).Coins(14, 5.6f, 8, arch: 0.5f);
        spawner.WrogSpamer = land.Posts(17);
        spawner.KombainSpamer = Spots(chunk, 0, 26, 30);
    }
}
