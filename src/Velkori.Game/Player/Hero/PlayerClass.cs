/*
 * Moves the walking hero: physics steps push him along kierunek and measure the ground, frames
 * turn him at walls, and swipes start the jump and stomp routines. Enabling him runs Aktywuj,
 * which takes the camera and Run.Player over from the car. Spadochron glides him back and ends in
 * Koniec, which gives both to the car again. Stop, kierunek and grounded are shared by these
 * paths, and the setters of the last two also drive the animator.
 */
namespace Velkori.Game;

/// <summary>The hero on foot. He walks by himself and turns at walls; swipes turn him, make him jump and make him stomp.</summary>
public sealed partial class PlayerClass : SwipeListener
{
    public static PlayerClass instance = null!;

    public required Body myRig;
    public required Animator Anim;
    public required Node LCheck, RChecl, GroundCheck;
    public required LayerMask whatIsGround, whatIsWall;
    public required float MaxSpeed, ForceSpeed, JumpVel;
    public required SoundSource Footsteps;
    public required spadochron SpadochronSkr;
    /// <summary>
    /// The radii are those of the overlap circles that look for ground under him and for walls
    /// beside him.
    /// </summary>
    public float GroundRadious = 0.1f, bokiRadious = 0.1f, SkalaWdol = 3;
    public int StartKierunek = 1;

    /// <summary>He neither walks nor listens to swipes.</summary>
    public bool Stop;

    /// <summary>Nothing can hurt him: a door has him, or the base is won.</summary>
    public bool IsSheltered;

    /// <summary>
    /// bylSwipe marks a touch whose swipe is used up. Wskoku marks a jump or stomp whose landing
    /// has yet to clear hitJump.
    /// </summary>
    private bool bylSwipe, Wskoku;

    /// <summary>The way he walks: -1, 0 or 1.</summary>
    public int kierunek
    {
        get;
        // Zero keeps the way he last faced. While WidzizL or WidzizR is set, only the number
        // changes: facing and animation stay, and TurnTo sets the facing itself.
        set
        {
            field = value;
            if (WidzizL || WidzizR)
                return;
            wPrawoPatrz = value == 0 ? wPrawoPatrz : value > 0;
            Anim.Set("kierunek", value);
        }
    }

    public bool grounded
    {
        get;
        // Footsteps sound only on the ground. Setting true also ends a pending jump or stomp, so
        // assigning the value it already has still has effects.
        set
        {
            field = value;
            Footsteps.Mute = !value;
            Anim.Set("ground", value);
            if (!value || !Wskoku)
                return;
            Wskoku = false;
            Anim.Set("hitJump", false);
        }
    }

    /// <summary>
    /// Has no field of its own: the mirroring of the animator's node is the only record of his
    /// facing.
    /// </summary>
    public bool wPrawoPatrz
    {
        get => !Anim.Node.LocalMirrored;
        set => Anim.Node.LocalMirrored = !value;
    }

    /// <summary>Stands him still, for a door or the lift to move him.</summary>
    public void Hold()
    {
        kierunek = 0;
        myRig.Velocity = Vector2.Zero;
        Stop = true;
        grounded = true;
    }

    /// <summary>
    /// Undoes Hold, but leaves IsSheltered alone; whoever set that has to clear it.
    /// </summary>
    public void Release(int direction)
    {
        kierunek = direction;
        myRig.Velocity = Vector2.Zero;
        Stop = false;
    }

    public void OdradzaniePoSmierci() => Start(ComeBack());

    /// <summary>Glides back to the car.</summary>
    public void Spadochron()
    {
        // Must come before the mute below, because Hold sets grounded, which turns the footsteps
        // back on.
        Hold();
        IsSheltered = true;
        // A kinematic body also skips the ground check in OnPhysicsStep, so grounded stays true
        // and the footsteps stay mute through the glide.
        myRig.IsKinematic = true;
        Footsteps.Mute = true;
        PutWeaponsAway();
        Anim.Play("Player_Spadochron");
        SpadochronSkr.Node.Active = true;
        SpadochronSkr.AnimStart();
        // Closes at 2.25 of the 3 seconds that the glide takes, so the canopy folds just before he
        // arrives.
        Start(CloseParachute());
        Tween.Move(Node, Car.Node.Position, 3, Ease.QuadOut).Then(Koniec);
    }

    /// <summary>Hands the run back to the car, in the next district.</summary>
    public void Koniec()
    {
        Road.StworzPoola();
        Node.Active = false;
        // These three lines take back what Spadochron and Hold set; otherwise he would be frozen
        // when next enabled.
        myRig.IsKinematic = false;
        Stop = false;
        IsSheltered = false;
        // Aktywuj switched the car off when the hero took over.
        Car.IsEnabled = Car.Kontener.Active = true;
        Car.Odpal();
        View.Target = Run.Player = Car.Node;
        View.SpeedZoom = 0.4f;
        View.YTime = 0.2f;
        View.Ramka = false;
        View.PozXKamery = 0;
        View.PozYKamery = -3;
        View.PozYPrzed = 5;
        View.MocPRzyblizenia = 1;
        View.Przyblizenie = 4;

        // At the pace at which it follows a walker, the camera would lose the car.
        View.xSmooth = 3.5f;
        View.TakeOffset();
        Road.spamujBaze = false;
        Road.NowyLewel();
    }

    public void GdyZabity()
    {
        Node.Active = false;
        Run.Bury(Node.Position);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so that repeated enabling does not add the handler
        // twice.
        Master.GdyZabity += GdyZabity;
        Aktywuj();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Master.GdyZabity -= GdyZabity;
    }

    protected override void OnPhysicsStep()
    {
        // Pushes only while his speed along kierunek is below MaxSpeed. With a limit of 5, walking
        // right while drifting at -3 still gets the push, which brakes the drift first.
        if (!Stop && myRig.VelocityX * kierunek < MaxSpeed)
            myRig.AddForce(new Vector2(kierunek * ForceSpeed, 0));
        if (!Stop)
            myRig.VelocityX = Math.Clamp(myRig.VelocityX, -MaxSpeed, MaxSpeed);
        // Assigns only on a change, so the setter's landing work runs once for each landing found
        // here.
        if (!myRig.IsKinematic && Physics.OverlapCircle(GroundCheck.Position, GroundRadious, whatIsGround) != grounded)
            grounded = !grounded;
    }

    protected override void OnFrame()
    {
        bool dotykLewy = Physics.OverlapCircle(LCheck.Position, bokiRadious, whatIsWall);
        bool dotykPrawy = Physics.OverlapCircle(RChecl.Position, bokiRadious, whatIsWall);
        // Turns only when one side touches and he walks towards it. Touching on the left with
        // kierunek -1 gives 1; the next frame may still touch but no longer matches, so he does
        // not flicker. Touching on both sides changes nothing.
        if (dotykLewy != dotykPrawy && kierunek == (dotykLewy ? -1 : 1))
            kierunek = -kierunek;
        Anim.Set("SppedY", myRig.VelocityY);
    }

    protected override void OnTouchUp() => bylSwipe = false;

    protected override void OnSwipe(Swipe swipe)
    {
        // An upward swipe in the air is refused before the touch is marked as used, so the same
        // touch can still give another swipe.
        if (Stop || bylSwipe || (swipe == Swipe.Up && !grounded))
            return;

        bylSwipe = true;
        if (swipe is Swipe.Left or Swipe.Right)
            TurnTo(swipe == Swipe.Left ? -1 : 1);
        else if (grounded)
            Start(swipe == Swipe.Up ? Jump() : JumpDown());
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Coin)
            return;
        Run.Coins++;
        Fx.TakeCoin(other.Node);
    }

    private void Aktywuj()
    {
        // Must precede the assignment of kierunek, whose setter would otherwise skip the facing
        // and the animator.
        WidzizL = WidzizR = bylSwipe = false;

        // Tells the animator again, which has forgotten it while he was hidden.
        grounded = grounded;
        kierunek = Stop ? 0 : StartKierunek;
        if (Car.Exists())
            Car.IsEnabled = false;
        View.Rownaj();
        View.Target = Run.Player = Node;
        View.Ramka = true;
        View.xSmooth = 1;
        View.PozYPrzed = 2;
        View.MocPRzyblizenia = 3;
        SpadochronSkr.Node.Active = false;
        RodzajBroni = Run.WybranaBron;
        Start(CoJakisCZas());
    }

    private void TurnTo(int direction)
    {
        Log.Debug(direction < 0 ? "LEFT" : "RIGHT");
        // Only reverses a walk: when he stands, kierunek is 0 and matches neither direction.
        if (kierunek == -direction)
            kierunek = direction;
        // With the flag of that side set, the kierunek setter has left his facing alone, so it is
        // turned here.
        if (direction < 0 ? WidzizL : WidzizR)
            wPrawoPatrz = direction > 0;
    }

    private Routine Jump()
    {
        Log.Debug("UP");
        yield return Wait.PhysicsStep;
        // Asked again after the wait, since Hold may have stopped him in the meantime.
        if (!Stop)
        {
            myRig.VelocityY = JumpVel;
            Wskoku = true;
        }
    }

    private Routine JumpDown()
    {
        Log.Debug("DOWN");
        // A short hop comes first; after 0.2 seconds the speed is turned downwards.
        myRig.VelocityY = 15;
        Anim.Set("hitJump", true);
        yield return Wait.Seconds(0.2f);
        if (kierunek != 0)
            Run.Wdol(Node.Position + new Vector2(kierunek > 0 ? 0.3f : -1, -1), SkalaWdol);
        // If he was stopped during the hop, he is left without vertical speed instead of being
        // thrown down.
        myRig.VelocityY = Stop ? 0 : -12;
        yield return Wait.Seconds(0.01f);
        // Set last, so that it is the landing after the drop that clears hitJump.
        Wskoku = true;
    }

    /// <summary>
    /// Stop and Run.JestemMartwy are lifted only after the 1.4 seconds, when his weapon is chosen
    /// again from Run.WybranaBron.
    /// </summary>
    private Routine ComeBack()
    {
        Stop = true;
        PutWeaponsAway();
        Anim.Play("Odzywanie");
        yield return Wait.Seconds(1.4f);
        RodzajBroni = Run.WybranaBron;
        Stop = false;
        Run.JestemMartwy = false;
    }

    private Routine CloseParachute()
    {
        yield return Wait.Seconds(2.25f);
        SpadochronSkr.AnimKoniec();
    }
}
