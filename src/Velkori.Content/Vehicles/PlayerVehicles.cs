/*
 * Builds the templates of the player's vehicles and files them where the road generator looks them
 * up. Each template's builder wraps the root in a VehicleRig with its own Handling, then adds what
 * sets that vehicle apart, such as guns, trails, glows or a looping trim animation. All must stay
 * in VehicleId order and below the template fields, because static initializers run from top to
 * bottom and a field not yet set would go in as null. Register fills Resources under the same
 * strings that Paths returns, so it has to run before a path is looked up.
 */
namespace Velkori.Content;

/// <summary>The nine vehicles that the player can own. The origin of each is the middle of its body.</summary>
public static class PlayerVehicles
{
    public static readonly Template YellowBee = new("YellowBee", root =>
    {
        // Mass and Pickup give each driven wheel a push of 27 * (8 + 4 * 1) / 2 = 162. BumperRest
        // stays at its default of half a second.
        var rig = new VehicleRig(root, VehicleId.YellowBee, new(Mass: 8, Cruise: 11, Nitro: 24, Pickup: 27, Reach: 1.5f, Sfx.Engine));
        rig.Trim.Loop("Buzz", 0.1f).Angle(rig.Wings[0], -10, 12).Angle(rig.Wings[1], 12, -10);
    });

    public static readonly Template Lightning = new("Lightning", root =>
    {
        // The wheels push with the same 162 as YellowBee's, from 36 * (6 + 4 * 0.75) / 2, but move
        // 9 units of mass instead of 12.
        var rig = new VehicleRig(root, VehicleId.Lightning, new(Mass: 6, Cruise: 14, Nitro: 27, Pickup: 36, Reach: 1.6f, Sfx.EngineSport));
        rig.AddLightTrail(-1.5f, 0.72f, Color.Hex(0x6FEBFF));
    });

    public static readonly Template LandCrasher = new("LandCrasher", root =>
    {
        var handling = new Handling(Mass: 14, Cruise: 11.5f, Nitro: 23, Pickup: 28, Reach: 1.6f, Sfx.EngineBig) { BumperRest = 0.2f };
        var rig = new VehicleRig(root, VehicleId.LandCrasher, handling);
        rig.Drive.DamperSize = 0.16f;
        rig.Drive.DamperStiffness = 4.7f;
        rig.AddSmokestack(-1.25f, 1.98f);
    });

    public static readonly Template Justice = new("Justice", root =>
    {
        var handling = new Handling(Mass: 11, Cruise: 13, Nitro: 26, Pickup: 31, Reach: 1.55f, Sfx.EngineSport) { BumperRest = 0.3f };
        var rig = new VehicleRig(root, VehicleId.Justice, handling);
        rig.AddGun(bulletCode: 2);
        var red = rig.AddGlow(-0.98f, 1.56f, Color.Hex(0xF5484F));
        var blue = rig.AddGlow(-0.72f, 1.56f, Color.Hex(0x3D96F5));
        // Both lamps share one loop with opposite keys, so one is out when the other is brightest.
        rig.Trim.Loop("Siren", 0.5f).Alpha(red, 1, 0).Alpha(blue, 0, 1);
    });

    /// <summary>
    /// Its Pickup of 0 makes WheelForce 0, and its builder switches the wheels off; an Odrzutowiec
    /// gets the speed instead.
    /// </summary>
    public static readonly Template Jet = new("Jet", PrivateJet.Build);

    public static readonly Template Bulldozer = new("Bulldozer", root =>
    {
        var handling = new Handling(Mass: 18, Cruise: 10.5f, Nitro: 22, Pickup: 25, Reach: 1.7f, Sfx.EngineDiesel) { BumperRest = 0.15f };
        var rig = new VehicleRig(root, VehicleId.Bulldozer, handling);
        rig.State.PiczEngine = false;
        rig.AddBlade();
        rig.AddSmokestack(0.72f, 1.9f);
        rig.Trim.Loop("Beacon", 0.8f).Alpha(rig.AddGlow(-1.16f, 1.4f, Color.Hex(0xFF8A2B)), 1, 0);
    });

    public static readonly Template Tank = new("Tank", root =>
    {
        var handling = new Handling(Mass: 20, Cruise: 10.5f, Nitro: 22, Pickup: 24, Reach: 1.6f, Sfx.EngineDiesel) { BumperRest = 0.1f };
        var rig = new VehicleRig(root, VehicleId.Tank, handling);
        // The tank is given a muzzle and a shell template directly, where Justice and
        // KingOfTheRoad pass AddGun a bullet code.
        rig.State.LufaCzolg = rig.AddMuzzle();
        rig.State.CzolgPocisk = TankShell.Template;
        rig.State.pociskAudio = Sfx.TankShot;
        rig.State.PiczEngine = false;
        rig.Trim.Loop("Flutter", 0.45f).Angle(rig.Wings[0], 2, 13);
    });

    public static readonly Template ThunderChild = new("ThunderChild", root =>
    {
        var handling = new Handling(Mass: 5, Cruise: 13, Nitro: 27, Pickup: 38, Reach: 1.25f, Sfx.EngineBike);
        var rig = new VehicleRig(root, VehicleId.ThunderChild, handling);
        rig.Controls.SkokFrontForce = 15;
        rig.AddLightTrail(-1.15f, 0.78f, Color.Hex(0xB48CFF));
        rig.AddGlow(0.8f, 1.13f, Color.Hex(0xFFCE2E, 0.6f));
    });

    public static readonly Template KingOfTheRoad = new("KingOfTheRoad", root =>
    {
        var handling = new Handling(Mass: 15, Cruise: 13, Nitro: 27, Pickup: 33, Reach: 1.7f, Sfx.Engine) { BumperRest = 0.2f };
        var rig = new VehicleRig(root, VehicleId.KingOfTheRoad, handling);
        rig.AddGun(bulletCode: 5);
        rig.AddLightTrail(-1.45f, 0.9f, Color.Hex(0xFFCE2E));
    });

    /// <summary>By <see cref="VehicleId"/>.</summary>
    public static readonly Template[] All = [YellowBee, Lightning, LandCrasher, Justice, Jet, Bulldozer, Tank, ThunderChild, KingOfTheRoad];

    /// <summary>Where the road generator finds each, by <see cref="VehicleId"/>.</summary>
    public static string[] Paths => Array.ConvertAll(All, PathOf);

    public static void Register()
    {
        foreach (var vehicle in All)
            Resources.Add(PathOf(vehicle), vehicle);
    }

    /// <summary>
    /// Register and Paths both come through here, so renaming a template moves its key and its path
    /// together: "Tank" gives "Vehicles/Tank".
    /// </summary>
    private static string PathOf(Template vehicle) => $"Vehicles/{vehicle.Name}";
}
