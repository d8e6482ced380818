/*
 * Holds the street between two houses as one template with seven hidden fillers, sorted into lists
 * by the length they are laid out for. Filler makes the node and its spawner, and the fill method
 * then adds scenery and sets the places where cars, saucers, soldiers and furniture may appear.
 * The fillers are built together with the template, so choosing one needs no further loading.
 */
using static Velkori.Content.Chunks;
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The gap between two houses, where the traffic is. It holds a filler or two for each of its lengths.</summary>
internal static class GapChunk
{
    /// <summary>
    /// Each length here needs a list of fillers in the template below, which has them for 10, 20,
    /// 30 and 50; a new value needs a new list as well.
    /// </summary>
    public static readonly int[] Lengths = [10, 20, 20, 30, 30, 50];

    public static readonly Template Template = new("Gap", root =>
    {
        // Built at the first length, 10: the centre falls at 5, the end at 10, and the marker at
        // 10 - 45 = -35, ahead of the gap's own beginning.
        var home = Begin(root, Lengths[0], Home.Nothing, Facades.Town);
        home.Przerwa = true;
        home.MiedzyPrzerwami10 = [Filler(home, Alley), Filler(home, Kerb)];
        home.MiedzyPrzerwami20 = [Filler(home, Abduction), Filler(home, BuildingSite)];
        home.MiedzyPrzerwami30 = [Filler(home, Jam), Filler(home, Square)];
        home.MiedzyPrzerwami50 = [Filler(home, RushHour)];
    });

    /// <summary>
    /// The filler node takes the method's name, so fill should be a named method and not a lambda.
    /// </summary>
    private static Node Filler(Home home, Action<Node, MiedzyDomami> fill)
    {
        var filler = home.Node.Child(fill.Method.Name).Hidden();
        // The spawner is added before fill runs, with its cars and saucers already set, so a fill
        // method has just the places to give.
        fill(filler, filler.Add(new MiedzyDomami { HomeSkr = home, Cars = Traffic.Cars, Ufos = [Flyers.Saucer] }));
        return filler;
    }

    private static void Alley(Node gap, MiedzyDomami spawner)
    {
        // The hoarding's second number is its width, so it closes the full 10 of this gap.
        gap.Hoarding(0, 10);
        gap.Renewed().Put(2, Bin).Put(3.2f, Barrel).Put(4.4f, Carton, Carton).Coins(1, 5, 8, arch: 0.8f);
        spawner.WrogSpamer = Posts(gap, 7.5f);
    }

    private static void Kerb(Node gap, MiedzyDomami spawner)
    {
        gap.Behind(Art.SideTree, 2.5f, 7.5f);
        gap.Renewed().Trinkets(Art.StreetMeter, 1.5f, 8.5f);
        spawner.SpamerCar = Spots(gap, 0, 5);
    }

    private static void Abduction(Node gap, MiedzyDomami spawner)
    {
        gap.Behind(Art.SideLamp, 3, 17);
        gap.Behind(Art.SideHedge, 7, 13);
        gap.Renewed().Trinkets(Art.Hydrant, 13).Coins(1, 1, 4);
        spawner.SpamerCar = Spots(gap, 0, 9);
        spawner.SpamerUfo = Spots(gap, FlyingHeight, 10);
        spawner.SpamMebleM = Spots(gap, 0, 16);
    }

    private static void BuildingSite(Node gap, MiedzyDomami spawner)
    {
        gap.Hoarding(0, 20);
        gap.Behind(Art.SideTrestle, 3, 10, 17);
        var site = gap.Renewed().Put(2, Cone).Put(4, Roadblock).Put(8, Crate, Barrel);
        site.Floor(Art.DeckGirder, 2, 16).Coins(2, 1, 7).PowerUp(Rewards.AirStrike, 9.2f).Put(12, Barrel);
        // Post adds a soldier's 0.8 to the floor it is given. The second man is raised by a storey
        // to stand on the girder deck, which runs from 2 to 18.
        spawner.WrogSpamer = [Post(gap, 13), Post(gap, 16, World.Storey)];
    }

    private static void Jam(Node gap, MiedzyDomami spawner)
    {
        gap.Behind(Art.SideLamp, 2, 15, 28);
        gap.Behind(Art.SideBillboard, 9);
        gap.Renewed().Coins(5, 5.6f, 7, arch: 0.6f);
        spawner.SpamerCar = Spots(gap, 0, 8, 15);
        spawner.SpamerScigacz = Spots(gap, 0, 22);
        spawner.SpamMebleM = Spots(gap, 0, 2);
    }

    private static void Square(Node gap, MiedzyDomami spawner)
    {
        gap.Behind(Art.SideFountain, 15);
        gap.Behind(Art.SideTree, 3, 9, 21, 27);
        gap.Renewed().Coins(12, 1, 7, arch: 0.8f);
        spawner.SpamMebleM = Spots(gap, 0, 3, 7);
        spawner.WrogSpamer = Posts(gap, 11, 20);
        spawner.SpamerUfo = Spots(gap, FlyingHeight, 25);
    }

    private static void RushHour(Node gap, MiedzyDomami spawner)
    {
        gap.Fence(Art.SideRailing, 0, 50);
        gap.Behind(Art.SideLamp, 4, 18, 32, 46);
        // The coins begin at 7, beyond the ramp, and sink by 1 along the row, as a vehicle does
        // after the jump.
        gap.Ramp(2);
        gap.Renewed().Coins(7, 2.6f, 6, arch: 0.8f, climb: -1);
        spawner.SpamerCar = Spots(gap, 0, 14, 21);
        spawner.SpamerTruck = Spots(gap, 0, 33);
        spawner.SpamerUfo = Spots(gap, FlyingHeight, 22);
        spawner.WrogSpamer = Posts(gap, 45);
    }
}
