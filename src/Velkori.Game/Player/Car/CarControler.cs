/*
 * Looks after the car while CArControl2dSkr and NewCarContSkr drive it. On the first frame
 * TakeOver makes this node the player and the camera's target, and starts CoSekunda, which goes on
 * checking the wheels. OnFrame keeps the last two velocities and sets the engine and tyre sounds
 * from the newer one and the back wheel's torque. The power-up raises settings of CArControl2dSkr
 * for a second and leaves the speed cap to NewCarContSkr.RefreshBoost.
 */
namespace Velkori.Game;

/// <summary>The player's vehicle while it drives: its speed of a frame ago, its sounds, its power-up and its gun.</summary>
public sealed partial class CarControler : Component
{
    public static CarControler instance = null!;

    public required Body Rig;
    public required CarController2D CArControl2dSkr;
    public required NewCarControll NewCarContSkr;

    /// <summary>The look of the car, and spare pictures of its wheels for when the chaser has it in its mouth.</summary>
    public required Node carSprity, carSprKola;

    /// <summary>The driver's seat and figure, and where the hero stands when he gets out.</summary>
    public required Node Kontener, OutPoz;
    public required Animator Anim;
    public required Node HiterItemsow;
    public required Node[] KolaTrans;
    public required SoundSource EngineAudio, OponaAudio;
    public required SoundClip AudioStartEngine;
    public Node? KontTriger, LufaCzolg;
    public Template? CzolgPocisk;
    public SoundClip? pociskAudio;
    public Collider? KoliderSpychary;
    public float CzestotliowscZgniecen = 0.5f, MaxOdlKola = 1;
    public bool PiczEngine = true;

    private Vector2 newVel;
    private float PitczSmoth, VelSmotg;

    public bool inPowerUp { get; private set; }

    /// <summary>The velocity of the frame before, which is the velocity before an impact.</summary>
    public Vector2 OldVel { get; private set; }

    public float OldVelY => OldVel.Y;

    public float VelocityY => newVel.Y;

    /// <summary>
    /// Front wheel first, then back. KolaTrans must keep the same order, as CoSekunda pairs the two
    /// by index.
    /// </summary>
    private CarController2D.Wheel[] Wheels => field ??= [CArControl2dSkr.FrontWheel, CArControl2dSkr.BackWheel];

    public void PowerUpNitro()
    {
        // A pickup during a power-up is ignored, or it would save the raised values as the usual
        // ones and put those back at the end.
        if (!inPowerUp)
            Start(PowerUpNitroE());
    }

    public void FireCzolg()
    {
        if (LufaCzolg is null)
            return;
        Fx.Spawn(CzolgPocisk!, LufaCzolg.Pose);
        Audio.Audio1S(pociskAudio, Pitch(0.89f, 1.45f));
    }

    public void HitniecieItmem()
    {
        // HitCarTriger calls this before it switches its node off, so the hitter must still be
        // active here for the timer to start.
        if (HiterItemsow.Active)
            Start(RearmHitter());
    }

    public void Hit() => Rig.AddForce(new Vector2(-2000, 200));

    protected override void OnEnable() => instance = this;

    protected override void OnFirstFrame() => Start(TakeOver());

    protected override void OnPhysicsStep() => KontTriger?.Pose = Node.Pose;

    /// <summary>
    /// The two velocities shift by one each frame. If the car falls at -40 and lands, newVel.Y
    /// becomes 0 while OldVelY is still -40 for that frame, which is how Zgniatacz can tell a hard
    /// landing (below -35) after the impact.
    /// </summary>
    protected override void OnFrame()
    {
        Anim.Set("angle", CArControl2dSkr.AngleMy);
        (OldVel, newVel) = (newVel, Rig.Velocity);
        FollowWheelWithSounds();
    }

    private void FollowWheelWithSounds()
    {
        float spin = CArControl2dSkr.BackWheel.CurWheelTorque;
        // A torque of 1 or less idles at 0.3. Above that, a torque of 6 gives 6 / 15 + 0.8 = 1.2,
        // or a flat 1 without PiczEngine.
        float pitch = spin <= 1 ? 0.3f : PiczEngine ? spin / 15 + 0.8f : 1;
        EngineAudio.Pitch = PitczSmoth = Maths.Smooth(PitczSmoth, pitch, ref VelSmotg, 0.3f);
        // The squeal starts below a speed of 0.1 and ends above 1; in between it keeps its state,
        // so it does not flicker. The &= unmutes a car that is free to drive, but leaves a stopped
        // one as it was.
        if (spin > 0 && newVel.X < 0.1f)
            OponaAudio.Mute &= NewCarContSkr.Stop;
        else if (newVel.X > 1)
            OponaAudio.Mute = true;
    }

    private Routine TakeOver()
    {
        EngineAudio.Mute = OponaAudio.Mute = true;
        yield return Wait.Frame;
        if (!NewCarContSkr.Stop)
            Run.JestemSamochodem = true;
        View.Target = Run.Player = Node;
        Start(CoSekunda());
        Kontener.Active = true;
        yield return Wait.Frames(3);
        // The jet stays silent here, and Odrzutowiec.Launch turns its engine on.
        EngineAudio.Mute = NewCarContSkr.Stop || NewCarContSkr.Odrzutowiec;
    }

    /// <summary>Snaps back a wheel that has been wrenched away.</summary>
    private Routine CoSekunda()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            for (int i = 0; i < Wheels.Length; i++)
            {
                // Wheel and pivot are moved together, or the pivot would stay where the wheel was
                // torn to. A wheel that is switched off is left alone.
                if (Wheels[i].WheelObj.DistanceTo(KolaTrans[i]) > MaxOdlKola && Wheels[i].WheelObj.Active)
                    Wheels[i].WheelObj.Position = Wheels[i].WheelPivot.Position = KolaTrans[i].Position;
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    private Routine RearmHitter()
    {
        yield return Wait.Seconds(CzestotliowscZgniecen);
        HiterItemsow.Active = true;
    }

    private Routine PowerUpNitroE()
    {
        Audio.Audio2S(Run.Audio_Zebrane, 1, 1);
        Audio.Audio1S(Run.Audio_Boost1, 1);
        var (car, air) = (CArControl2dSkr, CArControl2dSkr.AngularControlSettings);
        var usual = (car.Acceleration, air.DeadZoneAngle, car.MuAngularForce);
        car.Acceleration *= 1.5f;
        air.DeadZoneAngle = new Vector2(10, 350);
        car.MuAngularForce = 5;
        NewCarContSkr.RefreshBoost(inPowerUp = true);
        yield return Wait.Seconds(1);
        (car.Acceleration, air.DeadZoneAngle, car.MuAngularForce) = usual;
        // If nitro is still burning, the cap falls to MaxSpeedGaz here and not to its usual value.
        NewCarContSkr.RefreshBoost(inPowerUp = false);
    }
}
