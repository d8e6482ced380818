/*
 * Lays out the insides of houses, one method to each kind of storey, all with the signature of
 * HouseStyle.Plan, which is called with a root node and the house's wall block. A storey begins
 * with Frame, called directly or through Eatery or Hall, which lays the ceiling and the soldier's
 * post. An entrance wall or pane and the papered rooms follow, then whatever stands on the floor.
 * Positions depend on the node that a chain hangs from: Room and Floor return nodes with origins
 * of their own, so the same x can mean different places within one method.
 */
using static Velkori.Content.Props;
using static Velkori.Content.Structures;

namespace Velkori.Content;

/// <summary>
/// The storeys of houses, each with its origin at its bottom left corner. A storey carries its own entrance and its ceiling; the far
/// wall comes as a separate piece, except on the lower half of a hall.
/// </summary>
internal static class Storeys
{
    /// <summary>
    /// Keep this and the two room widths even: Room divides by a paper width of 2 in whole numbers,
    /// so 18, 10 and 8 give 9, 5 and 4 strips, while an odd width would lose its last unit.
    /// </summary>
    public const int Width = 18;

    /// <summary>Where the front room, with the furniture, meets the back room, with the soldiers.</summary>
    public const int Partition = 10;

    /// <summary>
    /// Annexes also reckons from Entrance: less its own width of 8, it puts the front wall of a
    /// shed at -7.7.
    /// </summary>
    public const float Entrance = 0.3f, Exit = Width - 0.1f;

    /// <summary>
    /// The underside of a hall's upper ceiling, as RoomHeight is for a single storey. It must agree
    /// with the slab that Frame lays at a height of 2.
    /// </summary>
    private const float HallCeiling = 2 * World.Storey - SlabThickness;

    public static void Flat(Node storey, Sprite block)
    {
        Frame(storey, 1).Wall(block, Entrance);
        storey.Room(0, Partition, Rooms.Homely)
            .Hang(2, 2.4f, Rooms.Pictures).BackWindow(4.6f).Hang(7, RoomHeight, Rooms.Pendants).Hang(8.6f, 2.5f, Rooms.Ornaments);
        // Measured from the partition, so the pendant at 4 hangs at 14 in the storey, while the
        // trinkets below count from the storey's own corner.
        BackRoom(storey)
            .Hang(1.7f, 0, Rooms.Fittings).Hang(4, RoomHeight, Rooms.Pendants).Hang(6, 2.4f, [.. Rooms.Pictures, .. Rooms.Ornaments]);
        storey.Trinkets(Art.HomeVase, 16.9f).Coins(11, 1.6f, 3);
    }

    public static void Parlour(Node storey, Sprite block)
    {
        Frame(storey, 1).WindowWall(block, Entrance);
        storey.Room(0, Partition, Rooms.Homely).Hang(2, RoomHeight, Rooms.Pendants).Gallery(4.4f).BackWindow(8.2f);
        BackRoom(storey).Hang(2, 2.5f, [Art.RoomCupboards, .. Rooms.Ornaments]).CeilingFan(4.2f).Hang(6.2f, 0, Rooms.Fittings);
        storey.Trinkets(Art.HomePottedCactus, 10.9f).Trinkets(Art.HomeBust, 16.9f);
    }

    public static void Office(Node storey, Sprite block)
    {
        // The entrance is all glass, so the block goes unused; the parameter stays to fit the
        // delegate.
        Frame(storey, 1).Pane(Entrance);
        storey.Room(0, Partition, [Art.PaperSky, Art.PaperLagoon, Art.PaperMint])
            .BackWindow(2.2f).Hang(5, 2.5f, Art.RoomMap, Art.RoomClock).BackWindow(7.8f);
        BackRoom(storey).Hang(1.6f, 0, Art.RoomDoor).Hang(4, RoomHeight, Art.RoomLamp).Hang(6.2f, 2.4f, Rooms.Pictures);
        storey.Trinkets(Art.HomeBooks, 10.9f).Trinkets(Art.HomePottedCactus, 16.9f);
    }

    public static void Cafe(Node storey, Sprite block)
    {
        Eatery(storey, [Art.PaperMint, Art.PaperRose]);
        storey.Put(1.8f, Jukebox).Put(3.6f, Stool).Put(4.4f, Stool).Put(5.8f, Counter).Put(8.4f, Fridge).Trinkets(Art.HomeVase, 16.9f);
    }

    public static void Pizzeria(Node storey, Sprite block)
    {
        Eatery(storey, [Art.PaperPeach, Art.PaperLoft]);
        storey.Put(1.7f, Chair).Put(2.9f, Table).Put(4.7f, Chair).Put(5.9f, Table).Put(7.7f, Stove).Put(8.9f, Barrel);
    }

    /// <summary>Two storeys high, with a gallery all the way along.</summary>
    public static void Ballroom(Node storey, Sprite block)
    {
        // RoomHeight is the underside of the gallery here, so the bunting hangs below it and the
        // chandeliers above, between the three windows of Hall.
        Hall(storey, block, [Art.PaperLilac, Art.PaperButter, Art.PaperLagoon])
            .Hang(4.5f, HallCeiling, Art.RoomChandelier).Hang(13.5f, HallCeiling, Art.RoomChandelier)
            .Hang(2.6f, RoomHeight, Art.RoomBunting).Hang(5.8f, RoomHeight, Art.RoomBunting).Hang(8, 2.4f, Art.RoomMirror)
            .Hang(12, 0, Art.RoomDoor, Art.RoomFireplace).Hang(14.8f, RoomHeight, Art.RoomBunting).Hang(14.8f, 2.1f, Rooms.Pictures);
        storey.Put(3, Speaker).Put(5, Piano).Put(7.4f, Table).Trinkets(Art.HomeBust, 9, 16.9f);
        // Floor returns the deck's left end, one storey up, so the rest of this chain stands on
        // the gallery.
        storey.Floor(Art.DeckPlanks, 0, Width).Coins(3, 1, 7, arch: 0.7f).Put(12, Armchair).Put(14, TallClock);
    }

    /// <summary>Two storeys high, with shelves on both levels.</summary>
    public static void Library(Node storey, Sprite block)
    {
        Hall(storey, block, [Art.PaperMint, Art.PaperPeach, Art.PaperSky])
            .Hang(5.7f, 5.8f, Art.RoomPortrait).Hang(12.3f, 5.8f, Art.RoomMap).Hang(3, RoomHeight, Art.RoomLamp)
            .Hang(14.5f, RoomHeight, Art.RoomLamp).Hang(12, 0, Art.RoomFireplace).Hang(12, 2.7f, Rooms.Pictures)
            .Hang(8.6f, 2.5f, Rooms.Ornaments);
        storey.Put(2.4f, Globe).Put(4, Armchair).Put(6, Bookcase).Put(7.3f, Bookcase).Trinkets(Art.HomeBooks, 8.8f, 16.9f);
        storey.Floor(Art.DeckPlanks, 0, Width).Put(3, Bookcase).Put(4.4f, Plant).Coins(7, 1, 8).Put(15, Aquarium);
    }

    /// <summary>Two storeys high, with a catwalk that ends half way.</summary>
    public static void Warehouse(Node storey, Sprite block)
    {
        Hall(storey, block, [Art.PaperLoft, Art.PaperConcrete, Art.PaperButter])
            .CeilingFan(5.7f, HallCeiling).Hang(12.3f, HallCeiling, Art.RoomLamp)
            .Hang(1.8f, RoomHeight, Art.RoomLamp).Hang(12, 2.3f, Art.RoomTools).Hang(14.3f, 2.7f, Art.RoomClock).Hang(16, 0, Art.RoomDoor);
        storey.Put(3, Crate, Carton).Put(4.6f, Barrel).Put(6.2f, Crate, Crate, Crate).Put(7.8f, Barrel, Barrel);
        storey.Floor(Art.DeckGirder, 0, 9).Coins(2, 1, 3).PowerUp(Rewards.Nitro, 5.4f).Put(7.6f, Barrel);
        // Starts one unit past the end of the catwalk and 0.8 above its top; the negative climb
        // leads the coins down towards the ground floor.
        storey.Coins(10, World.Storey + 0.8f, 5, arch: 0.8f, climb: -3);
    }

    /// <summary>A striped awning over the pavement, in one of several colours.</summary>
    public static void Awning(Node parent, float x)
    {
        var awning = parent.Child("Awning", x, 2.75f).Sorted(Depths.Walls - 1);
        // Only the tinted cloth goes to Striped, which leaves the stripes out of the colouring.
        Striped(awning, [awning.Sprite(Art.AwningTint)]).Sprite(Art.AwningStripes);
    }

    private static void Eatery(Node storey, Sprite[] papers)
    {
        Frame(storey, 1).Pane(Entrance);
        storey.Room(0, Partition, papers)
            .Hang(2.6f, 2.2f, Art.RoomMenu).Hang(5, RoomHeight, Art.RoomLamp).Hang(7.6f, 2.4f, Art.RoomCupboards);
        storey.Room(Partition, Width - Partition, papers).BackWindow(2.2f, 1.9f).BackWindow(5.8f, 1.9f);

        var valance = storey.Child("Valance", 0, RoomHeight).Sorted(SortLayer.Rooms, 2);
        // One sprite for each unit of width, at 0 to 17, all handed to a single DaszekRest.
        Striped(valance, [.. Enumerable.Range(0, Width).Select(x => valance.Sprite(Art.ValanceTint, x))]);
        valance.Tiles(Art.ValanceStripes, 1, Width);
    }

    /// <summary>
    /// Each stripe must already carry a SpriteRenderer, since it is fetched here.
    /// </summary>
    private static Node Striped(Node cloth, Node[] stripes) => cloth.With(new DaszekRest
    {
        Daszki = Array.ConvertAll(stripes, stripe => stripe.Get<SpriteRenderer>()),
        Kolory = Districts.Colors(0xFF545A, 0x30D4C4, 0x4CA4FF, 0xFF9838, 0x58D860),
    });

    private static Node Hall(Node storey, Sprite block, Sprite[] papers)
    {
        Frame(storey, 2).Wall(block, Entrance);
        storey.WindowWall(block, Entrance, World.Storey);
        storey.Wall(block, Exit);
        // Covers the joint at mid-height, where a hall has no slab of its own between the lower
        // and upper walls.
        foreach (float x in (float[])[Entrance, Exit])
            storey.Sprite(Art.DeckEnd, x, World.Storey).Scaled(3, 1).Sorted(Depths.Floors);
        // One Room of two tiers rather than two Rooms, so that both levels change paper together.
        return storey.Room(0, Width, papers, storeys: 2)
            .BackWindow(2.4f, 5.7f, 1.25f).BackWindow(9, 5.7f, 1.25f).BackWindow(15.6f, 5.7f, 1.25f);
    }

    private static Node BackRoom(Node storey) => storey.Room(Partition, Width - Partition, Rooms.Homely);

    private static Node Frame(Node storey, int height)
    {
        storey.Floor(Art.Slab, 0, Width, height * World.Storey);
        // A hall too has just this one post, at ground level behind the partition line. Furniture
        // on the ground floor stops at 8.9, which keeps it out of the soldier's half.
        return storey.With(new pietro { WrogSpam = [Chunks.Post(storey, 13.8f)] });
    }
}
