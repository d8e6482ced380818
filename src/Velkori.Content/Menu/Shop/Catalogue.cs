/*
 * Lists the wares of the four shop tabs as static arrays. Each entry joins a name in the shop
 * table, a title, a backdrop colour, an inventory slot and a delegate that draws the picture. The
 * helpers differ in how they find the slot and the picture. Drawing is put off until ShopCard
 * calls Draw, which it does twice for each card, so a delegate must add to the node it is given
 * and keep no state between calls.
 */
namespace Velkori.Content;

/// <summary>What each tab of the shop shows, in the order in which it comes on sale.</summary>
internal static class Catalogue
{
    private const uint Blue = 0x3D96F5;
    private const uint Orange = 0xFF8A2B;
    private const uint Teal = 0x25C4B5;
    private const uint Violet = 0x9A6CF5;
    private const uint Pink = 0xFF6FB5;
    private const uint Yellow = 0xFFC42E;

    /// <summary>
    /// ShopPage cuts the array into pages of three in this order, so inserting a ware shifts the
    /// later ones along.
    /// </summary>
    public static readonly Ware[] Hats =
    [
        Hat("everydayLook", TextSlot.EverydayLook, Teal, EquipSlot.EverydayLook),
        Hat("vikingHelmet", TextSlot.VikingHelmet, Blue, EquipSlot.VikingHelmet),
        Hat("sheriff", TextSlot.Sheriff, Yellow, EquipSlot.Sheriff),
        Hat("indian", TextSlot.Indian, Orange, EquipSlot.Indian),
        Hat("foxHat", TextSlot.FoxHat, Teal, EquipSlot.FoxHat),
        Hat("frog", TextSlot.Frog, Pink, EquipSlot.Frog),
        Hat("dragonHat", TextSlot.DragonHat, Yellow, EquipSlot.DragonHat),
        Hat("pharaoh", TextSlot.Pharaoh, Orange, EquipSlot.Pharaoh),
        Hat("astronaut", TextSlot.Astronaut, Violet, EquipSlot.Astronaut),
    ];

    public static readonly Ware[] Weapons =
    [
        Weapon("gun", TextSlot.Gun, Orange, UpgradeSlot.Gun),
        Weapon("magnum", TextSlot.Magnum, Blue, UpgradeSlot.Magnum),
        Weapon("shotgun", TextSlot.Shotgun, Teal, UpgradeSlot.Shotgun),
        Weapon("machineGun", TextSlot.MachineGun, Yellow, UpgradeSlot.MachineGun),
        Weapon("rayGun", TextSlot.RayGun, Pink, UpgradeSlot.RayGun),
        Weapon("dualWielding", TextSlot.DualWielding, Violet, UpgradeSlot.DualWielding),
        Weapon("hyperLaser", TextSlot.HyperLaser, Orange, UpgradeSlot.HyperLaser),
        Weapon("automaticLaser", TextSlot.AutomaticLaser, Blue, UpgradeSlot.AutomaticLaser),
        Weapon("xtremePower", TextSlot.XtremePower, Teal, UpgradeSlot.XtremePower),
    ];

    public static readonly Ware[] Vehicles =
    [
        Vehicle("yellowBee", TextSlot.YellowBee, Blue, VehicleId.YellowBee),
        Vehicle("lightning", TextSlot.Lightning, Orange, VehicleId.Lightning),
        Vehicle("landCrasher", TextSlot.LandCrasher, Teal, VehicleId.LandCrasher),
        Vehicle("justice", TextSlot.Justice, Yellow, VehicleId.Justice),
        Vehicle("bulldozer", TextSlot.Bulldozer, Blue, VehicleId.Bulldozer),
        Vehicle("tank", TextSlot.Tank, Pink, VehicleId.Tank),
        Vehicle("thunderChild", TextSlot.ThunderChild, Orange, VehicleId.ThunderChild),
        Vehicle("kingOfTheRoad", TextSlot.KingOfTheRoad, Violet, VehicleId.KingOfTheRoad),
    ];

    /// <summary>
    /// The slots come from several lists, so a number alone does not tell the kind of ware; the
    /// card takes that from the offer.
    /// </summary>
    public static readonly Ware[] Utilities =
    [
        Thing("extraLife", TextSlot.ExtraLife, Teal, UpgradeSlot.Health, Art.ShopHeart),
        Thing("nitro", TextSlot.Nitro, Orange, SingleUseSlot.Nitro, Art.ShopNitro),
        Thing("revive", TextSlot.Revive, Blue, SingleUseSlot.SpareLife, Art.ShopRevive),
        Thing("grenade", TextSlot.Grenade, Pink, StockSlot.Grenades, Art.ShopGrenade),
        Thing("airStrike", TextSlot.AirStrike, Blue, SingleUseSlot.AirStrike, Art.ShopAirStrike),
        Thing("clover", TextSlot.Clover, Yellow, UpgradeSlot.Clover, Art.ShopClover),
        Thing("vest", TextSlot.Vest, Orange, SingleUseSlot.Vest, Art.ShopVest),
        new("jet", TextSlot.PrivateJet, Blue, SingleUseSlot.Jet, stage => Park(stage, VehicleId.Jet)),
    ];

    private static Ware Thing(string name, int title, uint backdrop, int slot, Sprite sprite) =>
        new(name, title, backdrop, slot, stage => stage.Image(sprite));

    /// <summary>
    /// The slot also indexes HeadsByHat. The lookup runs when the card is drawn, so a hat without a
    /// head would fail then and not when the arrays are built.
    /// </summary>
    private static Ware Hat(string name, int title, uint backdrop, int slot) =>
        new(name, title, backdrop, slot, stage => stage.Image(HeroFigure.HeadsByHat[slot], 4, -58).Scaled(1.12f));

    /// <summary>
    /// The slot is looked up in the garage while the static arrays are being built. Single throws
    /// if the id is missing or listed twice, and that would make the whole Catalogue unusable, not
    /// just this vehicle.
    /// </summary>
    private static Ware Vehicle(string name, int title, uint backdrop, int id) =>
        new(name, title, backdrop, StoreManager.Garage.Single(entry => entry.Id == id).Slot, stage => Park(stage, id));

    private static void Park(Node stage, int vehicle) => VehicleLook.Of(vehicle).AddPicture(stage.Stand(0, -62, 0.6f));

    private static Ware Weapon(string name, int title, uint backdrop, int slot) => new(name, title, backdrop, slot, stage =>
    {
        var sprite = WeaponLook.OfUpgrade(slot).Sprite;
        var display = stage.Child("Weapon").Turned(12).Scaled(1.4f);
        // Shifting by the negated centre puts the middle of the sprite on the node's origin, so
        // that the 12-degree turn pivots about the middle whatever the sprite's own pivot is.
        var corner = -sprite.Bounds.Center;
        if (slot == UpgradeSlot.DualWielding)
        {
            display.Image(sprite, corner.X + 18, corner.Y + 12);
            // The pair ends up 34 by 24 apart, on either side of the centre. With a sprite centre
            // of (30, 10), corner starts at (-30, -10), the first gun goes to (-12, 2) and the
            // second to (-46, -22).
            corner -= new Vector2(16, 12);
        }

        display.Image(sprite, corner.X, corner.Y);
    });
}
