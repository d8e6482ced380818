/*
 * Drives a car through its wheels: each physics step turns the throttle into force and torque on
 * the driven wheels, brakes both, turns the body in the air and limits its speed. OnWake builds a
 * Wheel record for each wheel and hangs it on its spring. Wheel2D writes ground contact and
 * direction into that record, and the driving code reads them from there. Other code steers by
 * setting vertical and space.
 */
namespace Velkori.Game;

/// <summary>A body on two sprung wheels. Nothing steers it but the throttle and the brake.</summary>
public sealed class CarController2D : Component
{
    public required Node FrontWheelObj, BackWheelObj;

    /// <summary>Receives the body, the wheels and their pivots as siblings.</summary>
    public required Node PivotParent;
    public bool Enabled = true;
    public DriveTyp DriveType;
    public float DamperSize = 0.1f, DamperStiffness = 6;
    public float Acceleration = 100, MaxSpeed = 30, BrakingForce = 20, VelocityLimit = 100;
    public float BackwardAccelerationFactor = 0.75f, BackwardMaxSpeedFactor = 0.5f;

    /// <summary>Brakes instead of driving while the throttle opposes the motion.</summary>
    public bool AutoBrake;
    public bool AngularVelocityControl;
    public float MuAngularForce = 100;
    public AngularControlData AngularControlSettings = new();

    /// <summary>Rights itself in the air.</summary>
    public bool RownajKaty = true;

    /// <summary>The throttle, from -1 to 1, and the brake.</summary>
    public float vertical, space;

    /// <summary>
    /// Worked out anew at the start of each step, then read by the force and torque helpers.
    /// </summary>
    private float CurrentEngineAcceleration;

    public enum DriveTyp
    {
        FrontWheelDrive,
        BackWheelDrive,
        AllWheelDrive,
    }

    public Body myRig { get; private set; } = null!;

    public Wheel FrontWheel { get; private set; } = null!;

    public Wheel BackWheel { get; private set; } = null!;

    public float AngleMy { get; private set; }

    /// <summary>
    /// On the ground it pushes against the motion and draws the wheel's mass towards half the
    /// body's; the spin is slowed in the air too. With a step of 0.02 seconds and a BrakingForce of
    /// 20, a tenth of the spin goes in each step.
    /// </summary>
    public void Break(Wheel wheel)
    {
        var body = wheel.Body;
        if (wheel.IsGrounded)
        {
            body.AddForce(-body.Velocity * BrakingForce);
            body.Mass = Maths.Lerp(body.Mass, 0.5f * myRig.Mass, Clock.PhysicsStep * BrakingForce);
        }

        body.AngularVelocity = Maths.Lerp(body.AngularVelocity, 0, Clock.PhysicsStep * BrakingForce * 0.25f);
    }

    /// <summary>A push that turns the body; a positive one turns it clockwise.</summary>
    public void AddAngularForce(float input)
    {
        if (!AngularControlSettings.AlwaysControl && (FrontWheel.IsGrounded || BackWheel.IsGrounded))
            return;
        // The spin is tested before the push, not after. With input 1 and a limit of 80, a spin of
        // -79 still drops by 30 to -109, and the next push is refused.
        if (input != 0 && MathF.Sign(input) * myRig.AngularVelocity > -AngularControlSettings.AngularVelocityForce)
            myRig.AngularVelocity -= 30 * input;
    }

    protected override void OnWake()
    {
        // Needed first, because ConfigureWheel hangs both wheels on this body.
        myRig = Node.Get<Body>();
        FrontWheel = ConfigureWheel(FrontWheelObj);
        BackWheel = ConfigureWheel(BackWheelObj);
        Node.SetParent(PivotParent);
    }

    protected override void OnPhysicsStep()
    {
        if (!Enabled)
            return;

        // Reverse is weaker: full reverse with the default values gives -1 × 100 × 0.75 = -75.
        CurrentEngineAcceleration = vertical * Acceleration * (vertical > 0 ? 1 : BackwardAccelerationFactor);
        if (DriveType != DriveTyp.BackWheelDrive)
            Drive(FrontWheel);
        if (DriveType != DriveTyp.FrontWheelDrive)
            Drive(BackWheel);
        // Follows the driving, because it also puts back the mass that automatic braking in
        // AddWheelForce may have changed.
        ApplyBrake(FrontWheel);
        ApplyBrake(BackWheel);

        AngleMy = Node.Angle;
        if (AngularVelocityControl)
            ControlRotation();
        // Each axis is limited by itself, so a diagonal speed may exceed VelocityLimit.
        myRig.Velocity = new Vector2(Limit(myRig.VelocityX), Limit(myRig.VelocityY));
    }

    private Wheel ConfigureWheel(Node node)
    {
        // Made before Suspension.Hang, which moves the wheel to another parent; until then its
        // parent is the pivot.
        var wheel = new Wheel(node.Get<Body>(), node.Parent!);
        var sensor = node.Get<Wheel2D>();
        // The sensor writes its contacts into this same object, which is how the car learns of the
        // ground.
        sensor.Wheel = wheel;
        var (size, stiffness) = sensor.UseThisSettings ? (sensor.DamperSize, sensor.DamperStiffness) : (DamperSize, DamperStiffness);
        Suspension.Hang(node, wheel.WheelPivot, myRig, size, stiffness, PivotParent);
        return wheel;
    }

    private void Drive(Wheel wheel)
    {
        bool allWheels = DriveType == DriveTyp.AllWheelDrive;
        if (wheel.IsGrounded)
            AddWheelForce(wheel);
        // In the air the stored spin follows the wheel, doubled with all-wheel drive. On the
        // ground all-wheel drive lets it fade, faster at higher speed. It uses the CurWheelTorque
        // of the previous step, as AddWheelTorque renews it afterwards.
        if (!wheel.IsGrounded)
            wheel.WheelStoredForce = wheel.CurWheelTorque * (allWheels ? 2 : 1);
        else if (allWheels)
            wheel.WheelStoredForce = Maths.Lerp(wheel.WheelStoredForce, 0, Clock.Delta * myRig.Speed);
        AddWheelTorque(wheel);
    }

    /// <summary>
    /// Compares the speed along the car's nose with the throttle. Full throttle while rolling back
    /// at 6 gives -6 &lt; -5, so it brakes; no throttle gives 0 and opposes nothing.
    /// </summary>
    private bool ThrottleOpposes(float fasterThan) =>
        AutoBrake && MathF.Sign(vertical) * Vector2.Dot(myRig.Velocity, Node.Right) < -fasterThan;

    private void AddWheelForce(Wheel wheel)
    {
        if (ThrottleOpposes(5))
            Break(wheel);
        else if (wheel.Body.Speed < MaxSpeed * (vertical < 0 ? BackwardMaxSpeedFactor : 1))
            wheel.Body.AddForce(wheel.VectorForce * (CurrentEngineAcceleration + wheel.WheelStoredForce));
    }

    private void AddWheelTorque(Wheel wheel)
    {
        // The minus makes clockwise spin, which rolls the car forwards, positive. A radius of 0.5
        // and a spin of -1000 give 27.
        wheel.CurWheelTorque = wheel.Collider.Radius * wheel.Body.AngularVelocity * -0.054f;
        // A lower threshold than for the force: rolling against the throttle at between 2.5 and 5,
        // the wheel is pushed but not spun.
        if (vertical == 0 || ThrottleOpposes(2.5f))
            return;
        // Beyond twice MaxSpeed, 60 by default, the spin is damped instead of driven.
        if (MathF.Abs(wheel.CurWheelTorque) <= 2 * MaxSpeed)
            wheel.Body.AddTorque(CurrentEngineAcceleration * -0.15f);
        else
            wheel.Body.AngularVelocity = Maths.Lerp(wheel.Body.AngularVelocity, 0, 2 * Clock.Delta);
    }

    private void ApplyBrake(Wheel wheel)
    {
        if (space != 0)
            Break(wheel);
        else
            wheel.Body.Mass = wheel.DefaultMass;
    }

    private void ControlRotation()
    {
        bool inZone = AngleMy > AngularControlSettings.DeadZoneAngle.X && AngleMy < AngularControlSettings.DeadZoneAngle.Y;
        // In the zone it turns back the shorter way: 120 degrees gives 1, clockwise, and 200 gives
        // -1. Outside it, or without RownajKaty, the player's input decides.
        float push = RownajKaty && inZone ? (AngleMy < 180 ? 1 : -1) : Input.Horizontal;
        if (!inZone || !AngularControlSettings.DeadZone)
            AddAngularForce(push * MuAngularForce);
    }

    /// <summary>
    /// The excess sets the strength of the pull: with a limit of 100 and a frame of 0.02 seconds,
    /// 120 gives a factor of 0.4 and drops to 112. CopySign keeps the direction.
    /// </summary>
    private float Limit(float speed) =>
        Maths.Lerp(speed, MathF.CopySign(VelocityLimit, speed), Clock.Delta * (MathF.Abs(speed) - VelocityLimit));

    /// <summary>What the car knows of one of its wheels.</summary>
    public sealed class Wheel(Body body, Node pivot)
    {
        public bool IsGrounded;

        /// <summary>The way that the wheel drives along the ground; zero in the air.</summary>
        public Vector2 VectorForce;

        /// <summary>Its spin, and the spin that it gathered in the air and gives off after landing.</summary>
        public float CurWheelTorque, WheelStoredForce;

        public Body Body => body;

        public Node WheelObj => body.Node;

        public Node WheelPivot => pivot;

        public Collider Collider { get; } = body.Node.Get<Collider>();

        /// <summary>
        /// Read when the record is made, before braking can change the mass, so that ApplyBrake can
        /// restore it.
        /// </summary>
        public float DefaultMass { get; } = body.Mass;
    }
}
