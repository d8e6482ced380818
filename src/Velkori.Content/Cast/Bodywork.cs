namespace Velkori.Content;

/// <summary>The looks and measures of a vehicle that is drawn in three parts: back, middle and front.</summary>
/// <param name="Whole">The intact parts.</param>
/// <param name="Broken">What is left of each.</param>
/// <param name="Length">From bumper to bumper.</param>
/// <param name="Height">From the ground to the roof.</param>
/// <param name="Axle">How far each axle is from the middle.</param>
internal sealed record Bodywork(Sprite[] Whole, Sprite[] Broken, float Length, float Height, float Axle)
{
    /// <summary>How high above the ground the parts pivot, and the body with them.</summary>
    public const float PivotHeight = 0.7f;

    public const int Parts = 3;

    private const float Clearance = 0.3f;
    private const float PlainWheelRadius = 0.3f;
    private const float KnobblyWheelRadius = 0.5f;

    /// <summary>The window with the driver behind it.</summary>
    public Sprite? Window { get; init; }

    /// <summary>Drawn in greys, to take a new colour at every spawn.</summary>
    public bool TakesPaint { get; init; }

    public float WheelRadius { get; init; } = PlainWheelRadius;

    /// <summary>How far the axles are moved towards the front.</summary>
    public float AxleShift { get; init; }

    /// <summary>
    /// The body, with a floor pan that only the ground meets: all that stops the player is the parts still intact, so that he ploughs
    /// through a vehicle one crunch at a time.
    /// </summary>
    public Node AddBody(Node root, float mass)
    {
        var body = root.Sorted(SortLayer.Default, 2).Child("Body", 0, PivotHeight).OnLayer(Layers.Traffic);

        // A wreck that the player pushes along must not stop at the next wall.
        body.Add(new RozwalajCegly());
        body.Add(new Body { Mass = mass, CenterOfMass = new(0, -0.3f), LinearDamping = 0.3f, AngularDamping = 3 });
        body.Child("FloorPan").OnLayer(Layers.Debris).Chamfered(Length - 0.2f, 0.5f, 0.15f, -0.1f).Friction = 0.6f;
        RestingShadow.AddTo(body, Length - 0.3f, PivotHeight);
        return body;
    }

    public (Node[] Whole, Node[] Broken) AddParts(Node shell)
    {
        Node[] broken = [.. Broken.Select((sprite, part) => shell.Sprite(sprite, PartX(part)).Hidden())];
        Node[] whole = [.. Whole.Select((sprite, part) => shell.Sprite(sprite, PartX(part)).OnLayer(Layers.Traffic))];
        for (int part = 0; part < Parts; part++)
        {
            float height = Height * (part == CarCrash.Cabin ? 0.95f : 0.7f) - Clearance;
            var panel = whole[part].Chamfered(Length / Parts - 0.06f, height, 0.15f, Clearance + height / 2 - PivotHeight);

            // A part that holds bounces away, so that its sensor gets to judge the next hit afresh.
            (panel.Friction, panel.Bounce) = (0.1f, 0.4f);
        }

        return (whole, broken);
    }

    /// <summary>A trigger that reaches just past its part, so that whatever bumps into the part also sets it off.</summary>
    public Node AddSensor(Node shell, int part) => shell.Zone(
        "Sensor", Layers.Traffic, Length / Parts + 0.06f, Height - Clearance, PartX(part), (Height + Clearance) / 2 - PivotHeight);

    /// <summary>A wheel under its sprung pivot. <paramref name="end"/> is -1 for the back and 1 for the front.</summary>
    public Node AddWheel(Node body, int end, int facing)
    {
        const float SpringSag = 0.07f;
        var pivot = body.Child("Pivot", (end * Axle + AxleShift) * facing, WheelRadius - PivotHeight + SpringSag);
        pivot.With(new Body { Mass = 0.6f }).With(new SliderJoint()).With(new SpringJoint());

        var wheel = pivot.Child("Wheel").OnLayer(Layers.Debris).Sorted(1).With(new Body { Mass = 0.6f, AngularDamping = 1 });
        wheel.With(new HingeJoint()).Circle(WheelRadius).Friction = 1;
        if (WheelRadius > PlainWheelRadius)
            wheel.Sprite(Art.TrafficWheelKnobbly).Scaled(WheelRadius / KnobblyWheelRadius);
        else
            wheel.Sprite(Art.TrafficWheel);
        return wheel;
    }

    private float PartX(int part) => (part - CarCrash.Cabin) * Length / Parts;
}
