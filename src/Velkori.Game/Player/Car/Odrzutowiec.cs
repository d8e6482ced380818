/*
 * Flies the jet in two phases. Until Launch has run its 2.2 seconds, OnPhysicsStep only keeps the
 * jet level and rising slowly. After that each step limits the forward speed, pushes along the
 * nose and lets Steer choose a turning speed from the touch and the present angle, which is then
 * smoothed into the body. Launch also quickens the camera, and OnDisable puts it back.
 */
namespace Velkori.Game;

/// <summary>Flies the jet: it climbs while a finger is down and noses over when that lifts.</summary>
public sealed class Odrzutowiec : SwipeListener
{
    private const float Ceiling = 15;
    private const float ClimbSpeed = 20;
    private const float LaunchSpeed = 40;

    // At its usual pace the camera would lose a climbing jet over the top of the screen.
    private const float CameraSeconds = 0.14f;

    public required Body Rig;
    public required Node Przod, Tyl;

    /// <summary>The parts that unfold before the launch.</summary>
    public required Animator Anim;
    public required SoundClip Rozkladanie;
    public float maxSpeed = 10;
    public LayerMask whatIsWall;

    private float MyAngleRot, Vel, Zmiekczone;
    /// <summary>
    /// Stop is false until Launch is done and true in flight, the reverse of what its name
    /// suggests.
    /// </summary>
    private bool Dotyk, Stop;
    private Cooldown poczka;
    private (float YTime, float SpeedZoom)? usualCamera;

    private bool IsGrounded => Physics.OverlapCircle(Przod.Position, 1, whatIsWall) || Physics.OverlapCircle(Tyl.Position, 1, whatIsWall);

    protected override void OnTouchStart() => Dotyk = true;

    protected override void OnTouchUp() => Dotyk = false;

    protected override void OnFirstFrame() => Start(Launch(Node.Get<CarControler>()));

    protected override void OnDisable()
    {
        base.OnDisable();
        // This is null until Launch has changed the camera, so a jet switched off earlier leaves
        // the camera untouched.
        if (usualCamera is { } usual)
            (View.YTime, View.SpeedZoom) = usual;
    }

    protected override void OnPhysicsStep()
    {
        if (!Stop)
        {
            Rig.AngularVelocity = 0;
            Rig.VelocityY = 2;
            return;
        }

        Node.Get<SoundSource>().Pitch = Rig.VelocityX / 20;
        Rig.VelocityX = Math.Clamp(Rig.VelocityX, -maxSpeed, maxSpeed);
        Rig.AddForce(50 * Node.Right);
        Steer(Node.Angle);
        Rig.AngularVelocity = Zmiekczone = Maths.Smooth(Zmiekczone, MyAngleRot, ref Vel, 0.2f);
    }

    protected override void OnCollision(in Contact contact)
    {
        if (poczka.TryStart(0.5f))
            Audio.Audio1S(Run.Audio_MetalCrash1, Pitch(0.78f, 1.45f));
    }

    private void Steer(float myAngle)
    {
        if (Dotyk)
        {
            // Above the ceiling, or with the nose steeply down (180 to 300 degrees), a touch still
            // turns the jet but no longer lifts it.
            if (myAngle is < 180 or > 300 && Node.Y < Ceiling)
                Rig.VelocityY = ClimbSpeed;
            // A jet on its back turns six times as fast, to come upright again.
            MyAngleRot = myAngle is > 90 and < 270 ? 600 : 100;
        }
        else if (!IsGrounded)
        {
            // The turn leads back to level from either side: at 45 degrees -250 lowers the nose,
            // and at 350 degrees 200 raises it. Between 90 and 270 the last turn goes on, so a
            // loop is not broken off halfway.
            MyAngleRot = myAngle switch { < 90 => -250, > 270 => 200, _ => MyAngleRot };
        }
    }

    private Routine Launch(CarControler car)
    {
        Anim.Node.Active = car.Anim.Node.Active = false;
        yield return Wait.Seconds(1.2f);
        Anim.Node.Active = car.Anim.Node.Active = true;
        car.Anim.Play("Odzywaanie");
        Audio.Audio4S(Rozkladanie, 1);
        yield return Wait.Seconds(1);
        Stop = true;
        Rig.VelocityX = LaunchSpeed;
        car.EngineAudio.Mute = false;
        usualCamera = (View.YTime, View.SpeedZoom);
        View.YTime = View.SpeedZoom = CameraSeconds;
    }
}
