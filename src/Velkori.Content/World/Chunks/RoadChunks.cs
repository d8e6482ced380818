/*
 * Builds the open road in two layers. A chunk is little more than a Home with the paths of its
 * pieces, and a piece is a template of its own, with scenery and a spawner, that is loaded by
 * path. Each fill method dresses one piece and gives its spawner the places for enemies, traffic
 * or houses.
 */
using static Velkori.Content.Chunks;
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The open road: three chunks, each of which lays one of its own pieces. The first districts have only the avenue.</summary>
internal static class RoadChunks
{
    private const int Length = 36;
    /// <summary>
    /// Counts from zero in HouseChunks.All, where the gap is number 3; it has to follow any change
    /// of order there.
    /// </summary>
    private const int SandstoneHouse = 4;

    /// <summary>
    /// The three lists must stay above All, since static fields are set in the order they are
    /// written and Chunk would otherwise be handed null.
    /// </summary>
    private static readonly Template[] Avenue = [Piece(Market), Piece(Park), Piece(FillingStation), Piece(BusStop)];
    private static readonly Template[] Highway = [Piece(Flyover), Piece(Roadworks), Piece(LorryPark)];
    private static readonly Template[] Outskirts = [Piece(Villa), Piece(Depot), Piece(Campsite)];

    public static readonly Template[] All = [Chunk("Avenue", Avenue), Chunk("Highway", Highway), Chunk("Outskirts", Outskirts)];

    /// <summary>What the chunks load by path.</summary>
    public static IEnumerable<Template> Pieces => [.. Avenue, .. Highway, .. Outskirts];

    /// <summary>
    /// The pieces are passed on as paths and not built in, so a list used here must also be part of
    /// Pieces.
    /// </summary>
    private static Template Chunk(string name, Template[] pieces) => new(name, root =>
    {
        var home = Begin(root, Length, Home.RoadPiece, Facades.Town);
        home.PietroStr = World.Paths(pieces);
        // Compares the arrays themselves, not their contents, so just the chunk made from the
        // Avenue field gets the ambush. Its post is at 35 and its trigger at 35 - 34 = 1.
        if (pieces == Avenue)
            Ambush(home, Length - 1, Soldiers.Tourist, Soldiers.Reveller);
    });

    /// <summary>
    /// The method's name becomes part of the template's name, as in Roads/Market. Unlike in
    /// OffroadChunks, the spawner has no HomeSkr when fill runs, so a piece must not use it, for
    /// instance to lay an ambush.
    /// </summary>
    private static Template Piece(Action<Node, droga> fill) => new($"Roads/{fill.Method.Name}", root => fill(root, root.Add(new droga())));

    private static void Market(Node road, droga spawner)
    {
        road.Behind(Art.SideLamp, 2, 11.6f, 21.2f, 33);
        // Six lengths of bunting, 3.2 apart, fill the two spans of 9.6 between the lamps at 2,
        // 11.6 and 21.2.
        foreach (float x in (float[])[3.6f, 6.8f, 10, 13.2f, 16.4f, 19.6f])
            road.BehindAt(Art.RoomBunting, x, 3.5f);
        road.Renewed()
            .Put(4, FruitStall).Put(6.2f, Crate, Pumpkin).Put(9, SnackCart).Put(16, FruitStall).Put(18.2f, Barrel).Put(19.4f, Crate, Crate)
            .Coins(10.8f, 1, 3).Coins(27, 1, 8, arch: 0.8f);
        spawner.WrogSpamer = Posts(road, 13.5f, 22.5f, 24.5f);
        spawner.SpamerUfo = Spots(road, FlyingHeight, 30);
    }

    private static void Park(Node road, droga spawner)
    {
        road.Behind(Art.SideTree, 2, 7, 23, 33);
        road.Behind(Art.SideFountain, 15);
        road.Behind(Art.SideHedge, 11, 19, 28);
        // The coins and the nitro hang past the ramp, above 2, where a vehicle flies after the
        // jump.
        road.Ramp(7);
        road.Renewed().Put(2.5f, Bench).Trinkets(Art.StreetPlanter, 5, 33).Put(22, BeachBall)
            .Coins(11.5f, 2.4f, 4, arch: 0.2f, climb: 0.2f).PowerUp(Rewards.Nitro, 15.6f, 2.1f);
        spawner.WrogSpamer = Posts(road, 17.5f, 19.5f, 29);
        spawner.SpamMebleM = Spots(road, 0, 25);
    }

    private static void FillingStation(Node road, droga spawner)
    {
        road.Behind(Art.SidePillar, 7, 13, 19);
        road.Behind(Art.SideBillboard, 27);
        var forecourt = road.Renewed().Put(3, Tyre, Tyre, Tyre).Put(9, Pump).Put(12, Barrel).Put(16, Pump).Put(21, Vending).Coins(24, 1, 4);
        // The deck covers 6 to 20, over the pillars at 7, 13 and 19. What follows Floor counts
        // from the deck's left end, so the air strike is at 6 + 12 = 18.
        forecourt.Floor(Art.DeckConcrete, 6, 14).Coins(2, 1, 9, arch: 0.5f).PowerUp(Rewards.AirStrike, 12);
        spawner.WrogSpamer = Posts(road, 14, 18.5f);
        spawner.ScigaczSpawner = Spots(road, 0, 31);
    }

    private static void BusStop(Node road, droga spawner)
    {
        road.Hoarding(14, 9);
        road.Behind(Art.SideShelter, 9);
        road.Behind(Art.SideLamp, 3, 26);
        // From 6.5 and 5 wide, the ledge is centred on the shelter at 9. It is 3 high, so the
        // coins at 4 and the nitro at 4.2 float above it.
        road.Ledge(6.5f, 5, 3);
        road.Renewed().Trinkets(Art.StreetSign, 5.5f).Coins(7, 4, 3).PowerUp(Rewards.Nitro, 10.4f, 4.2f).Coins(18, 1, 5);
        Crates.Doughnut.BuildInto(road, 26);
        spawner.WrogSpamer = Posts(road, 8, 10.5f, 30);
        spawner.SpamMebleM = Spots(road, 0, 2.5f, 14.5f);
    }

    private static void Flyover(Node road, droga spawner)
    {
        road.Behind(Art.SidePillar, 4, 13, 22, 31);
        // Start, width and height match the deck laid below, so the two must be changed together.
        road.Fence(Art.SideRailing, 2, 31, World.Storey);
        // The barrel comes before Floor and stays on the street. The rest counts from the deck's
        // start at 2, which puts the nitro at 31.5, just short of the end at 33.
        road.Renewed().Put(6, Barrel).Floor(Art.DeckConcrete, 2, 31).Coins(4, 1, 8).Put(14, Cone).Put(16, Roadblock)
            .Coins(23, 1, 6, arch: 0.8f).PowerUp(Rewards.Nitro, 29.5f);
        spawner.ScigaczSpawner = Spots(road, 0, 14, 27);
        spawner.WrogSpamer = [Post(road, 9), Post(road, 22, World.Storey)];
        spawner.SmokSp = Spots(road, 0, 33);
    }

    private static void Roadworks(Node road, droga spawner)
    {
        road.Hoarding(4, 22);
        road.Ramp(11);
        // The spikes lie beyond the ramp at 11, under the row of coins that begins at 15.5 and
        // leads the player over them.
        road.Spikes(17.1f);
        road.Renewed()
            .Trinkets(Art.StreetSign, 2).Put(4, Cone).Put(5.5f, Cone).Put(7.5f, Roadblock).Coins(15.5f, 2.4f, 6, arch: 0.7f, climb: -0.8f)
            .Put(25, Barrel).Put(26.2f, Crate, Barrel);
        spawner.WrogSpamer = Posts(road, 23, 29);
        spawner.RoboSpawner = Spots(road, 0, 33);
    }

    private static void LorryPark(Node road, droga spawner)
    {
        road.Fence(Art.SideRailing, 0, Length);
        road.Behind(Art.SideBillboard, 8, 28);
        road.Renewed().Put(3, Tyre, Tyre).Coins(10, 5.6f, 8, arch: 0.5f);
        Crates.GasTank.BuildInto(road, 6);
        // One lorry, set near the middle of the 36, with the coins high above at 5.6.
        spawner.SpamerTruck = Spots(road, 0, 17);
        spawner.SpamerUfo = Spots(road, FlyingHeight, 27);
        spawner.WrogSpamer = Posts(road, 32);
    }

    private static void Villa(Node road, droga spawner)
    {
        road.Behind(Art.SideHedge, 1.4f);
        // A city house is 32 long, so one that starts at 3 ends at 35, inside the road's 36.
        spawner.HomeSpawner = Spots(road, 0, 3);
        spawner.idKtoyDom = SandstoneHouse;
    }

    private static void Depot(Node road, droga spawner)
    {
        road.Renewed().Put(1.5f, Cone);
        spawner.HomeSpawner3 = Spots(road, 0, 3);
    }

    private static void Campsite(Node road, droga spawner)
    {
        road.Behind(Art.SideTree, 3, 8, 19, 24, 33);
        road.Renewed().Trinkets(Art.WildFence, 1).Put(3, DeckChair).Put(5, Parasol).Coins(17, 1, 4);
        // BuildInto lays the caravan, and the rocket trap after it, into the piece as it is built,
        // whereas the spawner is given mere places to fill later.
        Trailers.Caravan.BuildInto(road, 11);
        RocketTrap.Template.BuildInto(road, 14);
        spawner.WrogSpamer = Posts(road, 22, 33);
        spawner.KosiarkaSpamer = Spots(road, 0, 27);
    }
}
