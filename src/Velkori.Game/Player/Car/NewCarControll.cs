namespace Velkori.Game;

/// <summary>Turns each touch into at most one action of the car: reverse, nitro, jump or ground-pound.</summary>
public sealed partial class NewCarControll : SwipeListener
{
    private const float PowerUpSpeed = 20;
    private const float NitroPerTick = 0.2f;

    public required CarController2D CarSkrypt;
    public required Body Rig;
    public required Node[] GroundCheck;
    public required LayerMask whatIsGround;

    /// <summary>The crushers of a jump and of nitro.</summary>
    public required Node Rozwalacz, RozwalaczKill;
    public required ParticleEmitter PartikleNitro;
    public required SoundSource NitroAudio;
    public float JumpForce = 40, SkokFrontForce = 10, SkalaWdol = 3, GroundRadious = 1, MaxSpeedGaz = 10;
    public bool Stop;

    private float usualMaxSpeed;

    /// <summary>The present touch has had its one action.</summary>
    private bool wSwipie;
    private bool Nito;
    private RoutineHandle? burn;

    public bool graunded { get; private set; }

    /// <summary>This vehicle is the jet.</summary>
    public bool Odrzutowiec { get; private set; }

    private bool Gaz
    {
        get;
        set
        {
            if (!value)
                SetBurning(false);
            else if (!field && !Car.inPowerUp && Run.Nitro > 0)
                burn = Start(NitoOn());
            field = value;
        }
    }

    /// <summary>Nitro and the power-up may overlap, so the cap and the crusher follow from both rather than being put back.</summary>
    public void RefreshBoost(bool inPowerUp)
    {
        CarSkrypt.MaxSpeed = inPowerUp ? PowerUpSpeed : Nito ? MaxSpeedGaz : usualMaxSpeed;
        RozwalaczKill.Active = inPowerUp || Nito;
    }

    /// <summary>Cuts the nitro, brakes, and takes no more swipes.</summary>
    public void Halt()
    {
        Stop = true;
        Gaz = false;
        CarSkrypt.vertical = 0;
        CarSkrypt.space = 1;
    }

    public void Resume()
    {
        Stop = false;
        CarSkrypt.space = 0;
        DriveOn();
    }

    protected override void OnWake()
    {
        usualMaxSpeed = CarSkrypt.MaxSpeed;
        Odrzutowiec = Road.WybranyCarPlayer == VehicleId.Jet;
        SetBurning(false);
    }

    protected override void OnFirstFrame() => Start(TakeOver());

    protected override void OnFrame() =>
        graunded = Physics.OverlapCircle(GroundCheck[0].Position, GroundRadious, whatIsGround)
            || Physics.OverlapCircle(GroundCheck[1].Position, GroundRadious, whatIsGround);

    protected override void OnTouchUp()
    {
        Gaz = false;
        wSwipie = false;
    }

    protected override void OnSwipe(Swipe swipe)
    {
        // A car that is held still while it revives would jump off its wheels.
        if (Stop || Rig.IsKinematic || wSwipie || (swipe == Swipe.Up && !graunded))
            return;

        wSwipie = true;
        if (swipe == Swipe.Left)
            Start(Cofaj());
        else if (swipe == Swipe.Right && graunded)
            Accelerate();
        else if (swipe == Swipe.Up && !Odrzutowiec)
            Start(Jump());
        else if (swipe == Swipe.Down && graunded)
            Start(JumpDown());
    }

    private Routine TakeOver()
    {
        if (Odrzutowiec)
        {
            CarSkrypt.FrontWheelObj.Active = CarSkrypt.BackWheelObj.Active = false;
            Master.UseUp(SingleUseSlot.Jet);
        }

        yield return Wait.Frame;
        View.Target = Run.Player = Node;
        DriveOn();
    }

    private void DriveOn() => CarSkrypt.vertical = Stop ? 0 : 1;

    private void Accelerate()
    {
        DriveOn();
        Gaz = true;
    }

    private Routine Cofaj()
    {
        CarSkrypt.Break(CarSkrypt.BackWheel);
        CarSkrypt.Break(CarSkrypt.FrontWheel);
        CarSkrypt.vertical = -1;
        yield return Wait.Seconds(0.4f);
        DriveOn();
    }

    private void SetBurning(bool burning)
    {
        burn?.Stop();
        Nito = PartikleNitro.Emitting = burning;
        NitroAudio.Mute = !burning;
        RefreshBoost(Node.Get<CarControler>().inPowerUp);
    }

    private Routine NitoOn()
    {
        SetBurning(true);
        while (Nito)
        {
            yield return Wait.Seconds(0.01f);
            if ((Run.Nitro -= NitroPerTick) <= 0)
                SetBurning(false);
        }
    }
}
