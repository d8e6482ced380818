/*
 * Builds the street cars from bodywork descriptions. Each template's callback hands its root node
 * to Cruiser, which lets Build assemble body, shell, wheels, drive and crash script and then gives
 * the crash script its direction. The pieces come back in a Car record, so a template can adjust
 * them afterwards, as ArmouredVan does. CarCrash sits at the centre: the trigger on the body and
 * the sensor of each part refer to it, so it is made before them. Cars must stay below the
 * templates that it lists, because static fields are initialised in textual order and it would
 * otherwise hold nulls.
 */
namespace Velkori.Content;

/// <summary>The cars on the street, there to be smashed. Each stands on its origin.</summary>
public static partial class Traffic
{
    /// <summary>
    /// The two directions are used as numbers too: the sign goes to AddWheel and ends up in
    /// CarCrash.Predkosc.
    /// </summary>
    private const int Ahead = 1;
    private const int Oncoming = -1;

    public static readonly Template Hatchback = new("Hatchback", root => Cruiser(root, Bodyworks.Hatchback, Ahead, speed: 3));

    public static readonly Template BubbleCar = new("BubbleCar", root => Cruiser(root, Bodyworks.BubbleCar, Oncoming, speed: 1.5f));

    public static readonly Template Pickup = new("Pickup", root => Cruiser(root, Bodyworks.Pickup, Ahead, speed: 2));

    public static readonly Template Taxi = new("Taxi", root => Cruiser(root, Bodyworks.Taxi, Oncoming, speed: 2));

    public static readonly Template Minibus = new("Minibus", root => Cruiser(root, Bodyworks.Minibus, Ahead, speed: 1.5f));

    public static readonly Template ArmouredVan = new("ArmouredVan", root =>
    {
        var car = Cruiser(root, Bodyworks.ArmouredVan, Ahead, speed: 2.5f);
        (car.Crash.Nagroda, car.Crash.BigExplo) = (5, true);
        // Build creates the sensors, so this search has to follow Cruiser; before it there would
        // be none to mark.
        foreach (var sensor in root.AllInChildren<czujCar>())
            sensor.Czolg = true;
    });

    /// <summary>What the gaps between houses draw their traffic from.</summary>
    public static readonly Template[] Cars = [Hatchback, BubbleCar, Pickup, Taxi, Minibus, ArmouredVan];

    /// <summary>The colours in which the grey bodyworks are painted.</summary>
    public static Color[] Paints =>
        [.. new uint[] { 0x25C4B5, 0xFF6A6A, 0x56A8FF, 0xFF9C42, 0x6EDB6A, 0xFF8AD2, 0xB594FF }.Select(rgb => Color.Hex(rgb))];

    private static Car Cruiser(Node root, Bodywork bodywork, int facing, float speed)
    {
        var car = Build(root, bodywork, facing, speed);
        // Takes the direction alone, 1 or -1. The pace is kept apart, as MaxSpeed of the drive.
        car.Crash.Predkosc = facing;
        return car;
    }

    private static Car Build(Node root, Bodywork bodywork, int facing, float speed)
    {
        var body = bodywork.AddBody(root, mass: 6);
        // Only the shell is mirrored for an oncoming car. The wheels hang on the unflipped body,
        // which is why AddWheel is told the facing separately.
        var shell = body.Child("Shell").Flipped(facing == Oncoming);
        var underside = shell.Fill(new Rect(-bodywork.Axle, -0.42f, bodywork.Axle, -0.2f), Color.Hex(0x2B1B47));
        var (whole, broken) = bodywork.AddParts(shell);
        if (bodywork.TakesPaint)
        {
            whole[0].Sprite(Art.TrafficTailLight, -bodywork.Length / 6, -0.32f);
            whole[^1].Sprite(Art.TrafficHeadlight, bodywork.Length / 6, -0.32f);
        }

        // Index 0 becomes the back wheel and index 1 the front one. Kola and KolaPivoty keep this
        // order, so a wheel and its pivot share an index.
        Node[] wheels = [bodywork.AddWheel(body, -1, facing).With(new Wheel2D()), bodywork.AddWheel(body, 1, facing).With(new Wheel2D())];
        var drive = body.Add(new CarController2D
        {
            BackWheelObj = wheels[0],
            FrontWheelObj = wheels[1],
            PivotParent = root,
            DriveType = CarController2D.DriveTyp.AllWheelDrive,
            Acceleration = 60,
            MaxSpeed = speed,
            BackwardAccelerationFactor = 1,
            BackwardMaxSpeedFactor = 1,
            VelocityLimit = 25,
        });
        var crash = root.Add(new CarCrash
        {
            Czesci = [.. whole.Select(part => part.Get<SpriteRenderer>())],
            CzesciRozw = [.. broken.Select(part => part.Get<SpriteRenderer>())],
            Szyba = bodywork.Window is { } window ? shell.Sprite(window) : null,
            NieKoloruj = !bodywork.TakesPaint,
            carRig = body.Get<Body>(),
            Kola = wheels,
            KolaPivoty = [.. wheels.Select(wheel => wheel.Parent!)],
            CarCont2d = drive,
            JesWidSkr = underside.Add(new JesliWidoczny()),
        });
        body.With(new carKorpus { CarSkr = crash }).Box(bodywork.Length / 2, 0.5f).AsTrigger();
        // The loop index both places the sensor and becomes its idCar, so the two cannot drift
        // apart.
        for (int part = 0; part < Bodywork.Parts; part++)
            bodywork.AddSensor(shell, part).Add(new czujCar { CarSkr = crash, idCar = part });
        return new Car(crash, drive, shell, whole[^1], facing);
    }

    private sealed record Car(CarCrash Crash, CarController2D Drive, Node Shell, Node Front, int Facing);
}
