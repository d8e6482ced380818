/*
 * Lays out the desert's chunks and supplies OpenCountry, which the farmland uses too. OpenCountry
 * begins the chunk, adds a spawner tied to its Home and then calls the fill method, so a fill
 * method can rely on spawner.HomeSkr. Each one shapes its terrain first, because plants, props and
 * posts take their height from it.
 */
using static Velkori.Content.Chunks;
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The desert's six chunks. The second is the most common.</summary>
internal static class OffroadChunks
{
    /// <summary>
    /// The farmland's chunks get this length too, through OpenCountry, but write their terrain's
    /// end as a plain 40, so a change here must be made there as well.
    /// </summary>
    private const int Length = 40;
    private const uint Clay = 0xD08858, Sand = 0xFFDC90;

    public static readonly Template[] All = [Chunk(Washboard), Chunk(Dunes), Chunk(Mesa), Chunk(Gulch), Chunk(Leap), Chunk(Fiesta)];

    /// <summary>A chunk that carries its own ground and its own spawner.</summary>
    public static Template OpenCountry(Action<Node, droga> fill, Template[] backgrounds) => new(fill.Method.Name, root =>
        fill(root, root.Add(new droga { HomeSkr = Begin(root, Length, Home.Nothing, backgrounds) })));

    private static Template Chunk(Action<Node, droga> fill) => OpenCountry(fill, Facades.Desert);

    private static void Washboard(Node chunk, droga spawner)
    {
        // Crests at 3, 9, 15 and 21 alternate with hollows at 6, 12, 18 and 24. The plants stand
        // on the crests, and the first two soldiers in hollows.
        var land = new Terrain(
            chunk, Clay, Sand, (0, 0), (3, 0.45f), (6, 0), (9, 0.55f), (12, 0), (15, 0.6f), (18, 0), (21, 0.5f), (24, 0), (Length, 0));
        land.Plant(Art.WildPricklyPear, 3, 15, 21);
        land.Plant(Art.WildSkull, 9);
        land.At(4).Coins(0, 1.1f, 6).Coins(10, 1.2f, 6);
        // Places after At count from 27, so -3 puts the nitro at 24, where the washboard ends.
        land.At(27).PowerUp(Rewards.Nitro, -3).Put(0, Wagon).Put(2, Barrel);
        spawner.WrogSpamer = land.Posts(12, 18, 32);
        spawner.RoboSpawner = Spots(chunk, 0, 36);
    }

    private static void Dunes(Node chunk, droga spawner)
    {
        var land = new Terrain(chunk, Clay, Sand, (0, 0), (9, 1.7f), (17, 0.3f), (28, 2.4f), (Length, 0));
        land.Plant(Art.WildCactus, 4, 21, 33);
        land.Plant(Art.WildPricklyPear, 13, 37);
        // A negative climb lowers the row with the dune, which falls by 1.4 between 9 and 17; a
        // level row would end up hanging high over the hollow.
        land.At(9).Put(0, Boulder).Coins(1, 1, 6, arch: 0.4f, climb: -1.2f);
        land.At(28).Put(0, Barrel).Coins(1, 1, 7, arch: 0.5f, climb: -1.6f);
        spawner.WrogSpamer = land.Posts(17, 38);
        // One higher than usual, 6.5 in all, which leaves 4.1 above the tallest dune.
        spawner.SpamerUfo = Spots(chunk, FlyingHeight + 1, 20);
    }

    private static void Mesa(Node chunk, droga spawner)
    {
        // A plateau 3.2 high runs from 14 to 29. The first coins climb its near slope, and the
        // second row, from 16 + 14 = 30, goes down the far one.
        var land = new Terrain(chunk, 0xC06850, 0xF8B878, (0, 0), (14, 3.2f), (29, 3.2f), (36, 0), (Length, 0));
        land.Plant(Art.WildSignpost, 2);
        land.Plant(Art.WildCactus, 8, 28);
        land.At(4).Coins(0, 1.5f, 8, climb: 2.1f);
        land.At(16).Put(0, Pot).Put(1.6f, Outhouse).Put(3.4f, Crate, Barrel).Coins(14, 1, 6, arch: 0.7f, climb: -2.4f);
        spawner.WrogSpamer = land.Posts(22, 25.5f);
    }

    private static void Gulch(Node chunk, droga spawner)
    {
        var land = new Terrain(chunk, 0xC06850, 0xF8B878, (0, 0), (8, 1.6f), (14, 0), (26, 0), (33, 1.3f), (Length, 0));
        chunk.Behind(Art.SideTrestle, 13, 20, 27);
        land.Plant(Art.WildSkull, 15);
        land.Plant(Art.WildCactus, 5, 34);
        land.At(18).Put(0, Barrel).Put(1.2f, Barrel, Barrel);
        // Started from the chunk and not from the land, so the deck is not tied to the slope. It
        // runs from 10 to 31 and bridges the valley floor between 14 and 26.
        chunk.Renewed().Floor(Art.DeckPlanks, 10, 21).Coins(2, 1, 16).PowerUp(Rewards.AirStrike, 18);
        spawner.WrogSpamer = land.Posts(22, 25);
        spawner.SmokSp = Spots(chunk, 0, 39);
    }

    private static void Leap(Node chunk, droga spawner)
    {
        // A run-up to a lip 2.5 high at 14, then a steep drop to 16, with the spikes just past its
        // foot. The coins start at the lip and sink by 2.2 to show the jump that clears them.
        var land = new Terrain(chunk, Clay, Sand, (0, 0), (3, 0), (14, 2.5f), (16, 0), (Length, 0));
        land.Plant(Art.WildSignpost, 2);
        land.Plant(Art.WildPricklyPear, 27, 38);
        chunk.Spikes(16.9f);
        land.At(14).Coins(0, 1.1f, 7, arch: 0.9f, climb: -2.2f);
        spawner.WrogSpamer = land.Posts(22, 24);
        spawner.ScigaczSpawner = Spots(chunk, 0, 34);
    }

    private static void Fiesta(Node chunk, droga spawner)
    {
        var land = new Terrain(chunk, Clay, Sand, (0, 0), (Length, 0));
        chunk.Behind(Art.SideTrestle, 6, 15.6f, 25.2f);
        // The trestles are 9.6 apart, room for three lengths of bunting at 3.2 each. The first is
        // centred at 6 + 1.6 = 7.6 and the last ends at 23.6 + 1.6 = 25.2, on the last trestle.
        foreach (float x in (float[])[7.6f, 10.8f, 14, 17.2f, 20.4f, 23.6f])
            chunk.BehindAt(Art.RoomBunting, x, 3.7f);
        land.Plant(Art.WildCactus, 2, 38);
        land.At(5).Put(0, Pot).Put(2, FruitStall).Put(4, Guitar).Put(5.4f, Drums).Put(15, Pot, Pot).Put(17, Table);
        Crates.Pinata.BuildInto(chunk, 15.6f);
        Trailers.JuiceTrailer.BuildInto(chunk, 31);
        spawner.WrogSpamer = land.Posts(12.5f, 25);
        // The trigger lies 34 before the post, at 18 - 34 = -16, so the player sets it off while
        // still on the chunk before.
        Ambush(spawner.HomeSkr, 18, Soldiers.Reveller);
    }
}
