namespace Velkori.Content;

/// <summary>Builds what all of the player's vehicles have in common, and adds the fittings that tell them apart.</summary>
internal sealed partial class VehicleRig
{
    /// <summary>From the ground to the body's origin. The one-way floors count on it, so it is the same for every vehicle.</summary>
    private const float RideHeight = 0.75f;

    private readonly VehicleLook look;
    private readonly Handling handling;
    private readonly Node body;
    private readonly Node shell;
    private readonly Node[] axles;

    public VehicleRig(Node root, int id, Handling handling)
    {
        look = VehicleLook.Of(id);
        this.handling = handling;

        // The jet's hull is round, so that the ground never levers its nose about.
        body = root.Sorted(SortLayer.Player).Child("Body").OnLayer(Layers.Player);
        body.Add(new Body { Mass = handling.Mass, CenterOfMass = new(0, -0.25f), LinearDamping = 0.3f, AngularDamping = 3 });
        body.Add(id == VehicleId.Jet ? Collider.Circle(0.65f) : Hull()).Friction = 0;
        axles = [Mark("Front axle", look.FrontAxle), Mark("Back axle", look.BackAxle)];

        shell = body.Child("Sprites").Sorted(SortLayer.Player).Child("Shell", 0, -RideHeight);
        var driver = new DriverFigure(shell, look.Seat, astride: id == VehicleId.ThunderChild);
        Wings = look.AddBody(shell);

        Drive = AddDrive(root);
        if (shell.FindInChildren<BeltRenderer>() is { } tread)
            body.Add(new TreadDrive { Belt = tread, Wheel = Drive.BackWheelObj, Radius = look.BackAxle.Y / tread.Node.LocalScale.X });

        Controls = AddControls();
        State = AddState(driver);
        AddSmashers(root);
        AddRoadEffects(root);
    }

    public CarController2D Drive { get; }

    public NewCarControll Controls { get; }

    public CarControler State { get; }

    /// <summary>The loose parts of its body, such as wings or a pennant.</summary>
    public Node[] Wings { get; }

    /// <summary>Plays whatever flaps and flashes on it.</summary>
    public Animator Trim => field ??= shell.Add(new Animator());

    private static SoundSource Drone(SoundClip clip, float volume) =>
        new() { Clip = clip, Loop = true, PlayOnEnable = true, Volume = volume };

    /// <summary>A point of the body, given as the looks give theirs: from the ground.</summary>
    private Node Mark(string name, Vector2 point) => body.Child(name, point.X, point.Y - RideHeight);

    private CarController2D AddDrive(Node root) => body.Add(new CarController2D
    {
        FrontWheelObj = AddWheel(look.FrontAxle),
        BackWheelObj = AddWheel(look.BackAxle),
        PivotParent = root,
        DriveType = CarController2D.DriveTyp.AllWheelDrive,
        Acceleration = handling.WheelForce,
        MaxSpeed = handling.Cruise,
        BrakingForce = handling.BrakingForce,
        AutoBrake = true,
        BackwardAccelerationFactor = 1,
        AngularVelocityControl = true,
        MuAngularForce = 15,
        AngularControlSettings = { AlwaysControl = true, AngularVelocityForce = 150, DeadZoneAngle = new(35, 325) },
    });

    private NewCarControll AddControls() => body.Add(new NewCarControll
    {
        CarSkrypt = Drive,
        Rig = body.Get<Body>(),
        GroundCheck = axles,
        GroundRadious = 0.7f,
        whatIsGround = LayerMask.Of(Layers.Ground, Layers.Floor, Layers.Item, Layers.Traffic, Layers.Crate),
        SkokFrontForce = handling.Cruise,
        MaxSpeedGaz = handling.Nitro,
        Rozwalacz = AddJumpCrusher(),
        RozwalaczKill = AddBoost(),
        PartikleNitro = AddNitroSparks(),
        NitroAudio = body.Child("Nitro").Add(Drone(Sfx.Nitro, volume: 1)),
    });

    private CarControler AddState(DriverFigure driver)
    {
        var spareWheels = shell.Child("Wheels in the chaser's mouth").Hidden();
        look.AddWheels(spareWheels);
        return body.Add(new CarControler
        {
            Rig = body.Get<Body>(),
            CArControl2dSkr = Drive,
            NewCarContSkr = Controls,
            KolaTrans = axles,
            carSprity = shell.Parent!,
            carSprKola = spareWheels,
            Kontener = driver.Seat,
            Anim = driver.Animator,
            OutPoz = Mark("Exit", DriverFigure.Landing),
            HiterItemsow = AddBumper(),
            CzestotliowscZgniecen = handling.BumperRest,
            EngineAudio = body.Child("Engine").Add(Drone(handling.Engine, volume: 0.8f)),
            OponaAudio = body.Child("Tyres").Add(Drone(Sfx.TyreSqueal, volume: 0.35f)),
            AudioStartEngine = Sfx.EngineStart,
        });
    }

    /// <summary>Its chin slides up slopes and over kerbs, and its sloping nose throws what it hits into the air.</summary>
    private Collider Hull()
    {
        var (nose, tail) = (handling.Reach, look.BackAxle.X - look.BackAxle.Y);
        return Collider.Polygon(
            new(look.BackAxle.X, -0.42f), new(look.FrontAxle.X, -0.42f), new(nose, -0.25f), new(nose - 0.55f, 0.35f),
            new(0.2f, 0.6f), new(-0.5f, 0.6f), new(tail, 0.25f), new(tail, -0.15f));
    }

    private Node AddWheel(Vector2 axle)
    {
        var pivot = Mark("Pivot", axle).With(new Body { Mass = handling.WheelMass }).With(new SliderJoint()).With(new SpringJoint());
        var wheel = pivot.Child("Wheel").OnLayer(Layers.Player).Sorted(1).With(new Body { Mass = handling.WheelMass });
        wheel.With(new HingeJoint()).With(new Wheel2D()).Circle(axle.Y).Friction = 1;
        wheel.Sprite(look.Wheel).Scaled(axle.Y / VehicleLook.WheelArtRadius);
        return wheel;
    }
}
