/*
 * Builds the furniture arrangements as two lists of templates, one for rooms and one for
 * pavements. Each entry pairs a name with a lambda that places Props by hand through
 * Breakables.Put and Trinkets, and Set wraps that lambda into a Template. The x values are centres
 * relative to the root, and within one Put the first prop is the lowest. Put works out heights
 * only, so gaps between neighbours and the stated widths depend on the numbers written here.
 */
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The sets of furniture that are dealt out to rooms and pavements.</summary>
public static class FurnitureSets
{
    /// <summary>Each is at most 7.6 wide, around its origin.</summary>
    public static readonly Template[] All =
    [
        Set("Living room", room => room.Put(-3.2f, FloorLamp).Put(-1.5f, Sofa).Put(1.2f, Sideboard, Television).Put(3, Plant)),
        Set("Kitchen", room => room.Put(-3.1f, Fridge).Put(-1.9f, Stove).Put(-0.2f, Chair).Put(1, Table).Put(3, Barrel)),
        Set("Bedroom", room => room.Put(-3, Nightstand).Put(-1.4f, Bed).Put(0.7f, Teddy).Put(2.4f, Wardrobe).Trinkets(Art.HomeBooks, 3.5f)),
        Set("Bathroom", room => room.Put(-3, Toilet).Put(-1.7f, Basin).Put(0.4f, Bath).Put(2.2f, Basket).Put(3.2f, Plant)),
        Set("Laundry", room => room
            .Put(-3, Washer, Basket).Put(-1.8f, Washer, Washer).Put(0.3f, IroningBoard).Put(2, Barrel).Put(3.1f, Carton, Carton)),
        Set("Music room", room => room.Put(-3.2f, Guitar).Put(-1.7f, Drums).Put(0.6f, Piano).Put(2.8f, Speaker, Speaker)),
        Set("Office", room => room
            .Put(-3.2f, Cooler).Put(-1.7f, OfficeChair).Put(-0.3f, Desk, Computer).Put(1.7f, Cabinet, Carton).Put(3, Safe)),
        Set("Games room", room => room.Put(-3, Jukebox).Put(-0.8f, PoolTable).Put(1.1f, Stool).Put(2, Arcade).Put(3.2f, Arcade)),
        Set("Nursery", room => room
            .Put(-3.2f, BeachBall).Put(-1.7f, RockingHorse).Put(0, BlockC, BlockB, BlockA).Put(1.2f, Teddy).Put(2.8f, DollHouse)),
        Set("Library", room => room.Put(-3.2f, Globe).Put(-1.8f, Armchair).Put(0, TallClock).Put(1.5f, Bookcase).Put(2.9f, Aquarium)),
        Set("Gym", room => room.Put(-2.8f, Treadmill).Put(-0.6f, Barbell).Put(0.8f, BeachBall).Put(2, PunchBag).Put(3.2f, Cooler)),
        Set("Store room", room => room
            .Put(-3, Carton, Carton).Put(-1.8f, Barrel).Put(-0.5f, Crate, Crate, Carton).Put(1.1f, Barrel, Barrel)
            .Put(2.8f, Crate, Barrel)),
    ];

    /// <summary>Each is at most 3 wide.</summary>
    public static readonly Template[] Street =
    [
        Set("Bench", spot => spot.Put(-0.4f, Bench).Put(1, Bin)),
        Set("Post", spot => spot.Put(-0.7f, Postbox).Put(0.6f, PhoneBox)),
        Set("Snacks", spot => spot.Put(0, SnackCart)),
        Set("Drinks", spot => spot.Put(-0.8f, Bin).Put(0.4f, Vending)),
        Set("Parking", spot => spot.Put(-0.4f, Scooter).Trinkets(Art.StreetMeter, 1)),
        Set("Delivery", spot => spot.Put(-0.6f, Barrel).Put(0.5f, Crate, Carton)),
    ];

    /// <summary>
    /// The Meble goes onto the root before the arrangement runs, and With hands back that same root
    /// for the props to be placed under. It is created inside the lambda, so each run gets its own
    /// Meble instead of sharing one across copies of a set.
    /// </summary>
    private static Template Set(string name, Action<Node> arrange) => new(name, root => arrange(root.With(new Meble())));
}
