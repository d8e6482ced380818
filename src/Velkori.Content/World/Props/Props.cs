/*
 * Defines the loose things as shared, read-only Prop records that furniture sets and other
 * builders place by name. A record holds no state of a placed object: Prop.AddTo reads it and
 * creates a new node, body and Items each time, so one field can be used twice in the same stack.
 * Mass drives most of the behaviour, as AddTo derives both life (3.8 + 0.6 × mass) and toss lift
 * (12 − 1.8 × mass) from it. The flags then switch the collider, the explosion or the soldier's
 * seat.
 */
namespace Velkori.Content;

/// <summary>Every loose thing that the car can send flying.</summary>
public static class Props
{
    /// <summary>
    /// Splinter colours as 0xRRGGBB, turned into a Color by AddTo. Breakables.Materials repeats
    /// several of these values as literals for its fixtures, so a shade changed here has to be
    /// changed there too if both are to match.
    /// </summary>
    private const uint Wood = 0xD38B4F, Red = 0xF5484F, Teal = 0x25C4B5, Blue = 0x3D96F5, Green = 0x4BCB52, Yellow = 0xFFCE2E;
    private const uint White = 0xFFF6E6, Steel = 0xA3ABD1, Dark = 0x6A6094, Pink = 0xFF52BE, Violet = 0x8352E8, Orange = 0xFF8A2B;

    /// <summary>
    /// Explodes replaces the life that mass would give: 0.2 instead of 3.8 + 0.6 × 1.4 = 4.64, so
    /// very little damage sets it off. Its lift still follows mass, 12 − 1.8 × 1.4 = 9.48.
    /// </summary>
    public static readonly Prop Barrel = new(Art.Barrel, 1.4f, Red) { Explodes = true };
    public static readonly Prop Crate = new(Art.Crate, 0.7f, Wood);
    /// <summary>
    /// Among the lightest: life 3.98 and lift 11.46, so it flies higher than the heavier things and
    /// breaks sooner.
    /// </summary>
    public static readonly Prop Carton = new(Art.HomeCarton, 0.3f, Wood);
    /// <summary>
    /// The heaviest entry, with lift 12 − 1.8 × 3 = 6.6 and life 5.6. Lift would reach zero at a
    /// mass of about 6.7, so masses have to stay well below that.
    /// </summary>
    public static readonly Prop Safe = new(Art.HomeSafe, 3, Teal);

    /// <summary>
    /// TemptsSoldiers makes AddTo hang a Seat node 0.8 above the top edge and give the item
    /// Soldiers.Reveller as its enemy.
    /// </summary>
    public static readonly Prop Sofa = new(Art.Sofa, 1.5f, Red) { TemptsSoldiers = true };
    public static readonly Prop Armchair = new(Art.HomeArmchair, 0.9f, Green);
    public static readonly Prop Sideboard = new(Art.HomeSideboard, 0.9f, Wood);
    /// <summary>
    /// Stands on the Sideboard in the living room. Put raises it by Sideboard.Height, which comes
    /// from the sprite's bounds, so new artwork for the lower prop moves the upper one as well.
    /// </summary>
    public static readonly Prop Television = new(Art.Tv, 0.5f, Wood);
    public static readonly Prop FloorLamp = new(Art.HomeFloorLamp, 0.3f, Yellow);
    public static readonly Prop Plant = new(Art.Plant, 0.4f, Teal);
    public static readonly Prop Aquarium = new(Art.HomeAquarium, 1.1f, Blue);
    public static readonly Prop Bookcase = new(Art.Bookcase, 1.4f, Wood);
    public static readonly Prop TallClock = new(Art.HomeGrandfatherClock, 1, Wood);
    public static readonly Prop Globe = new(Art.HomeGlobe, 0.4f, Blue);

    public static readonly Prop Fridge = new(Art.Fridge, 1.6f, Teal);
    public static readonly Prop Stove = new(Art.Stove, 1.2f, White);
    public static readonly Prop Table = new(Art.Table, 0.7f, White);
    public static readonly Prop Chair = new(Art.Chair, 0.3f, Wood);
    public static readonly Prop Counter = new(Art.HomeCounter, 1.3f, Teal);
    public static readonly Prop Stool = new(Art.HomeStool, 0.3f, Red);

    public static readonly Prop Bed = new(Art.HomeBed, 1.5f, Blue) { TemptsSoldiers = true };
    public static readonly Prop Wardrobe = new(Art.HomeWardrobe, 1.5f, Violet);
    public static readonly Prop Nightstand = new(Art.HomeNightstand, 0.4f, Wood);
    public static readonly Prop Teddy = new(Art.HomeTeddy, 0.3f, Wood);
    public static readonly Prop RockingHorse = new(Art.HomeRockingHorse, 0.6f, White);
    public static readonly Prop DollHouse = new(Art.HomeDollHouse, 0.6f, Yellow);
    /// <summary>
    /// The blocks differ only in picture and splinter colour. The nursery stacks them C, B, A,
    /// which leaves A on top.
    /// </summary>
    public static readonly Prop BlockA = new(Art.HomeBlockA, 0.3f, Red);
    public static readonly Prop BlockB = new(Art.HomeBlockB, 0.3f, Blue);
    public static readonly Prop BlockC = new(Art.HomeBlockC, 0.3f, Green);
    /// <summary>
    /// Rolls swaps the chamfered box for a circle of radius Height / 2 and adds RozwVelocity. Width
    /// no longer shapes the collider, though the Hitter zone still uses it.
    /// </summary>
    public static readonly Prop BeachBall = new(Art.HomeBeachBall, 0.3f, Red) { Rolls = true };

    public static readonly Prop Bath = new(Art.HomeBath, 1.6f, Pink);
    public static readonly Prop Toilet = new(Art.HomeToilet, 0.7f, White);
    public static readonly Prop Basin = new(Art.HomeBasin, 0.6f, White);
    public static readonly Prop Washer = new(Art.Washer, 1.2f, White);
    public static readonly Prop Basket = new(Art.HomeBasket, 0.3f, Yellow);
    public static readonly Prop IroningBoard = new(Art.HomeIroningBoard, 0.4f, Teal);

    /// <summary>
    /// Second in mass only to the Safe: lift 7.68 and life 5.24.
    /// </summary>
    public static readonly Prop Piano = new(Art.HomePiano, 2.4f, Dark);
    public static readonly Prop Drums = new(Art.HomeDrums, 0.6f, Red);
    public static readonly Prop Guitar = new(Art.HomeGuitar, 0.3f, Orange);
    public static readonly Prop Speaker = new(Art.HomeSpeaker, 0.7f, Dark);
    public static readonly Prop Arcade = new(Art.HomeArcade, 1.3f, Blue);
    public static readonly Prop Jukebox = new(Art.HomeJukebox, 1.2f, Red);
    public static readonly Prop PoolTable = new(Art.HomePoolTable, 1.6f, Green);
    public static readonly Prop Treadmill = new(Art.HomeTreadmill, 1.2f, Dark);
    public static readonly Prop Barbell = new(Art.HomeBarbell, 1.5f, Red);
    public static readonly Prop PunchBag = new(Art.HomePunchBag, 0.7f, Red);

    public static readonly Prop Desk = new(Art.HomeDesk, 1, Wood);
    public static readonly Prop Computer = new(Art.HomeComputer, 0.4f, White);
    public static readonly Prop OfficeChair = new(Art.HomeOfficeChair, 0.4f, Blue);
    public static readonly Prop Cabinet = new(Art.HomeCabinet, 1, Steel);
    public static readonly Prop Cooler = new(Art.HomeCooler, 0.6f, Blue);

    public static readonly Prop Bin = new(Art.StreetBin, 0.4f, Steel);
    public static readonly Prop Postbox = new(Art.StreetPostbox, 0.8f, Blue);
    public static readonly Prop Bench = new(Art.StreetBench, 0.9f, Green);
    public static readonly Prop PhoneBox = new(Art.StreetPhoneBox, 1.6f, Red);
    public static readonly Prop Vending = new(Art.StreetVending, 1.5f, Orange);
    public static readonly Prop FruitStall = new(Art.StreetFruitStall, 1.2f, Orange);
    public static readonly Prop Scooter = new(Art.StreetScooter, 0.9f, Pink);
    public static readonly Prop Roadblock = new(Art.StreetBarrier, 0.4f, Red);
    public static readonly Prop Cone = new(Art.StreetCone, 0.3f, Orange);
    public static readonly Prop Tyre = new(Art.StreetTyre, 0.3f, Dark);
    /// <summary>
    /// Explodes like the Barrel, so its life is 0.2 whatever its mass; the mass of 1.5 only affects
    /// how it moves and hits.
    /// </summary>
    public static readonly Prop Pump = new(Art.StreetPump, 1.5f, Red) { Explodes = true };
    public static readonly Prop WaterTank = new(Art.RoofTank, 1.8f, Wood);
    public static readonly Prop Vent = new(Art.Vent, 0.7f, Steel);
    public static readonly Prop DeckChair = new(Art.RoofDeckChair, 0.3f, Teal);
    public static readonly Prop Parasol = new(Art.RoofParasol, 0.4f, Orange);

    // The balloon stays upright however the cart tumbles.
    public static readonly Prop SnackCart = new(Art.StreetSnackCart, 1, Yellow)
    {
        Extra = cart => cart.Sprite(Art.StreetBalloon, -0.82f, -0.22f).Sorted(-1).With(new RotStay { Rot = 12 }),
    };

    /// <summary>
    /// Combines a circle collider with a high mass: it rolls readily, yet a toss lifts it by only
    /// 12 − 1.8 × 2 = 8.4.
    /// </summary>
    public static readonly Prop Boulder = new(Art.StreetBoulder, 2, Steel) { Rolls = true };
    public static readonly Prop Wagon = new(Art.WildWagon, 1.8f, Wood);
    public static readonly Prop Outhouse = new(Art.WildOuthouse, 1.2f, Wood);
    public static readonly Prop Pot = new(Art.WildPot, 0.3f, Orange);
    public static readonly Prop Hay = new(Art.WildHay, 0.5f, Yellow);
    /// <summary>
    /// Without Rolls it gets the chamfered box, whose corners are cut by a fifth of the shorter
    /// side, and no RozwVelocity.
    /// </summary>
    public static readonly Prop Pumpkin = new(Art.WildPumpkin, 0.3f, Orange);
    public static readonly Prop Churn = new(Art.WildChurn, 0.4f, Steel);
    public static readonly Prop Scarecrow = new(Art.WildScarecrow, 0.4f, Yellow);
    public static readonly Prop Beehive = new(Art.WildBeehive, 0.4f, Yellow);

    // The hen keeps her place on top while it rolls.
    public static readonly Prop HayRoll = new(Art.WildHayRoll, 1, Yellow)
    {
        Rolls = true,
        Extra = roll => roll.Add(new NieObracaj { Matka = roll, Obiekty = [roll.Child("Perch").Sprite(Art.WildHen, 0, 0.6f).Parent!] }),
    };
}
