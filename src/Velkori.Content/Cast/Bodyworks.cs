/*
 * Fixed descriptions of the vehicles, made once when the class is first used and shared by every
 * spawn, so nothing about a single vehicle may be kept in them. Both sprite arrays must hold three
 * entries in the order back, middle, front, because Bodywork turns the index into a position and
 * pairs each whole part with the broken one at the same index. Length, Height and Axle drive the
 * colliders, sensors and wheels as well, so they have to match the drawings.
 */
namespace Velkori.Content;

/// <summary>The bodywork of every vehicle on the street.</summary>
internal static class Bodyworks
{
    /// <summary>
    /// Each part gets a third of the length: 2.64 / 3 = 0.88, with a panel 0.06 narrower, 0.82. The
    /// panel heights follow from 1.56: 1.56 * 0.95 - 0.3 = 1.18 for the middle and 1.56 * 0.7 - 0.3
    /// = 0.79 for the ends.
    /// </summary>
    public static readonly Bodywork Hatchback = new(
        [Art.HatchbackBack, Art.HatchbackMiddle, Art.HatchbackFront],
        [Art.HatchbackBackBroken, Art.HatchbackMiddleBroken, Art.HatchbackFrontBroken],
        Length: 2.64f, Height: 1.56f, Axle: 0.78f)
    { Window = Art.HatchbackWindow, TakesPaint = true };

    public static readonly Bodywork BubbleCar = new(
        [Art.BubbleCarBack, Art.BubbleCarMiddle, Art.BubbleCarFront],
        [Art.BubbleCarBackBroken, Art.BubbleCarMiddleBroken, Art.BubbleCarFrontBroken],
        Length: 2.36f, Height: 1.66f, Axle: 0.7f)
    { Window = Art.BubbleCarWindow, TakesPaint = true };

    public static readonly Bodywork Pickup = new(
        [Art.PickupBack, Art.PickupMiddle, Art.PickupFront],
        [Art.PickupBackBroken, Art.PickupMiddleBroken, Art.PickupFrontBroken],
        Length: 3.06f, Height: 1.66f, Axle: 0.92f)
    { Window = Art.PickupWindow, TakesPaint = true };

    public static readonly Bodywork Taxi = new(
        [Art.TaxiBack, Art.TaxiMiddle, Art.TaxiFront],
        [Art.TaxiBackBroken, Art.TaxiMiddleBroken, Art.TaxiFrontBroken],
        Length: 3, Height: 1.54f, Axle: 0.9f)
    { Window = Art.TaxiWindow };

    /// <summary>
    /// Window stays null here, so whoever draws the vehicle has to allow for one without a separate
    /// window.
    /// </summary>
    public static readonly Bodywork Minibus = new(
        [Art.MinibusBack, Art.MinibusMiddle, Art.MinibusFront],
        [Art.MinibusBackBroken, Art.MinibusMiddleBroken, Art.MinibusFrontBroken],
        Length: 3.2f, Height: 1.74f, Axle: 0.96f);

    /// <summary>
    /// A radius above the plain 0.3 also switches the wheel to the knobbly sprite, here drawn at
    /// 0.38 / 0.5 = 0.76 of its size.
    /// </summary>
    public static readonly Bodywork ArmouredVan = new(
        [Art.ArmouredBack, Art.ArmouredMiddle, Art.ArmouredFront],
        [Art.ArmouredBackBroken, Art.ArmouredMiddleBroken, Art.ArmouredFrontBroken],
        Length: 3.3f, Height: 1.86f, Axle: 1)
    { Window = Art.ArmouredWindow, WheelRadius = 0.38f };

    public static readonly Bodywork HotRod = new(
        [Art.HotRodBack, Art.HotRodMiddle, Art.HotRodFront],
        [Art.HotRodBackBroken, Art.HotRodMiddleBroken, Art.HotRodFrontBroken],
        Length: 2.9f, Height: 1.3f, Axle: 0.88f)
    { Window = Art.HotRodWindow, TakesPaint = true };

    public static readonly Bodywork Buggy = new(
        [Art.BuggyBack, Art.BuggyMiddle, Art.BuggyFront],
        [Art.BuggyBackBroken, Art.BuggyMiddleBroken, Art.BuggyFrontBroken],
        Length: 2.8f, Height: 1.3f, Axle: 0.84f)
    { WheelRadius = 0.38f };

    public static readonly Bodywork Mower = new(
        [Art.MowerBack, Art.MowerMiddle, Art.MowerFront],
        [Art.MowerBackBroken, Art.MowerMiddleBroken, Art.MowerFrontBroken],
        Length: 2.2f, Height: 1.4f, Axle: 0.66f)
    { Window = Art.MowerWindow, WheelRadius = 0.32f };

    /// <summary>
    /// The shift moves both axles backwards: the back one sits at -0.9 - 0.3 = -1.2 and the front
    /// one at 0.9 - 0.3 = 0.6, both mirrored when the vehicle faces the other way.
    /// </summary>
    public static readonly Bodywork Harvester = new(
        [Art.HarvesterBack, Art.HarvesterMiddle, Art.HarvesterFront],
        [Art.HarvesterBackBroken, Art.HarvesterMiddleBroken, Art.HarvesterFrontBroken],
        Length: 4, Height: 2.6f, Axle: 0.9f)
    { Window = Art.HarvesterWindow, WheelRadius = 0.5f, AxleShift = -0.3f };

    public static readonly Bodywork Thresher = new(
        [Art.ThresherBack, Art.ThresherMiddle, Art.ThresherFront],
        [Art.ThresherBackBroken, Art.ThresherMiddleBroken, Art.ThresherFrontBroken],
        Length: 4, Height: 2.6f, Axle: 0.9f)
    { Window = Art.ThresherWindow, WheelRadius = 0.5f, AxleShift = -0.3f };

    public static readonly Bodywork Caravan = new(
        [Art.CaravanBack, Art.CaravanMiddle, Art.CaravanFront],
        [Art.CaravanBackBroken, Art.CaravanMiddleBroken, Art.CaravanFrontBroken],
        Length: 4.4f, Height: 2.34f, Axle: 1.32f);

    public static readonly Bodywork JuiceTrailer = new(
        [Art.JuiceTrailerBack, Art.JuiceTrailerMiddle, Art.JuiceTrailerFront],
        [Art.JuiceTrailerBackBroken, Art.JuiceTrailerMiddleBroken, Art.JuiceTrailerFrontBroken],
        Length: 5, Height: 2.7f, Axle: 1.5f);
}
