/*
 * Builds the hostile vehicles on top of the shared Build of this class. Racer adds the reward and
 * the chasing component, Gunner puts an armed figure on the shell, and Reaper makes the two big
 * machines with a spinning reel. Racer and Gunner each create a detector of their own, so a
 * vehicle may chase at one distance and shoot at another.
 */
namespace Velkori.Content;

public static partial class Traffic
{
    public static readonly Template HotRod = new("HotRod", root =>
        Racer(Build(root, Bodyworks.HotRod, Ahead, speed: 8), reward: 2, sight: 9));

    public static readonly Template GunBuggy = new("GunBuggy", root =>
        Gunner(Racer(Build(root, Bodyworks.Buggy, Oncoming, speed: 2), reward: 2, sight: 16), x: 0, reload: 2));

    /// <summary>
    /// The gunner stands over the back part, whose middle is at -3.06 / 3 = -1.02.
    /// </summary>
    public static readonly Template GunPickup = new("GunPickup", root =>
        Gunner(Racer(Build(root, Bodyworks.Pickup, Ahead, speed: 6), reward: 3, sight: 11), x: -0.95f, reload: 1.3f));

    public static readonly Template Mower = new("Mower", root =>
        Racer(Build(root, Bodyworks.Mower, Oncoming, speed: 4), reward: 2, sight: 16).Crash.JestemKosiarka = true);

    public static readonly Template Harvester = new("Harvester", root => Reaper(root, Bodyworks.Harvester, speed: 3));

    public static readonly Template Thresher = new("Thresher", root => Reaper(root, Bodyworks.Thresher, speed: 5));

    /// <summary>In the order in which the districts bring them in; the street spawner knows the last three by their places.</summary>
    public static Template[] Racers => [HotRod, GunBuggy, GunPickup, Mower, Harvester, Thresher];

    private static Car Racer(Car car, int reward, float sight)
    {
        car.Crash.Nagroda = reward;
        // CarSciga goes on the node of Crash but steers Drive, whereas CarAtak further down is
        // given Crash.
        car.Crash.Node.Add(new CarSciga { WykrSkr = Detector(car, sight), CarSkr = car.Drive, KierunekJAzdy = car.Facing });
        return car;
    }

    private static void Reaper(Node root, Bodywork bodywork, float speed)
    {
        var car = Racer(Build(root, bodywork, Oncoming, speed), reward: 5, sight: 16);
        car.Crash.BigExplo = true;
        // CarSciga is there to be found only because Racer has already run. The reel hangs on the
        // front part and goes with it.
        root.Get<CarSciga>().RotSk = car.Front.Sprite(Art.HarvesterReel, 0.4f, 0.2f).Add(new Rot { RotSpeed = -540 });
    }

    /// <summary>The gunner always faces the way the player comes from.</summary>
    private static void Gunner(Car car, float x, float reload)
    {
        var figure = car.Shell.Child("Gunner", x, 0.42f).Flipped(car.Facing == Ahead).Sorted(-1);
        var body = figure.Sprite(Art.GunnerBody, -0.1f, 0.2f).Scaled(0.85f);
        var cannon = figure.Sprite(Art.GunnerCannon, 0.2f, 0.12f).Turned(-3).Sorted(2);
        var flash = cannon.Sprite(Art.EnemyFlash, 0.95f).Hidden();

        var animator = figure.Add(new Animator());
        animator.Loop("Idle", 0.7f).Y(body, 0, 0.04f).When(a => a.Is("Atak"), "Atak");
        // The cannon swells until 0.75, then kicks back from 0.08 to -0.25 while the flash shows
        // from 0.8 to 0.9. The recoil and the flash have to be retimed together.
        animator.Once("Atak", 1.2f)
            .ScaleY(cannon, (0, 1), (0.75f, 1.45f), (0.82f, 0.9f), (1, 1))
            .X(cannon, (0, 0), (0.78f, 0.08f), (0.86f, -0.25f), (1.2f, 0))
            .Angle(body, (0, 0), (0.78f, -10), (0.88f, 16), (1.2f, 0))
            .Show(flash, (0.8f, 0.9f))
            .Then("Idle");

        car.Crash.Node.Add(new CarAtak
        {
            WykrSkt = Detector(car, 17),
            Anim = animator,
            Cel = RoadCast.Muzzle(cannon, 1),
            Pocisk = EnemyShots.Bullet,
            CarSkr = car.Crash,
            RodzajAmmo = KulaEn.Small,
            Czestotliw = reload,
        });
    }

    /// <summary>Watches the street on the side from which the player comes.</summary>
    private static wykyrwacz Detector(Car car, float reach) =>
        car.Drive.Node.Zone("Detector", Layers.PlayerSensor, reach, 8, -reach / 2, 3).Add(new wykyrwacz());
}
