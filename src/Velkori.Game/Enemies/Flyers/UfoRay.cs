/*
 * The body chases an anchor: Drift draws a new tilt and height at intervals, OnFrame smooths
 * towards them, and OnPhysicsStep steers to StartPoz raised by PozTemp. For a UFO, OnFrame also
 * lays the beam's end, FinishPunkt, on what lies below, until Pull takes that node over and lifts
 * a body with it. UfoWykrywacz starts Pull and waits while Wsysam is set. For a helicopter, KeepUp
 * decides whether and how fast the anchor moves along x. A blast or a fast car ends either kind
 * through Wreck.
 */
namespace Velkori.Game;

/// <summary>A flyer of the road: the UFO that hovers over its post with a tractor beam, or the helicopter that flies along.</summary>
public sealed class UfoRay : SwipeListener
{
    private const float BeamRange = 15;
    private const int SwipesToEscape = 4;

    public required Body myRig;
    public required Template UfoSkrawki;

    /// <summary>Where the beam starts, and where it ends.</summary>
    public required Node PozStart;
    public Node FinishPunkt = null!;

    /// <summary>The beam, one unit long around its node.</summary>
    public Node Linia = null!;
    public LayerMask LayerCelWidzi;
    public bool JestemUfo = true;
    public int Nagroda = 20;
    public float RotFloat = 10, speedRot = 1, speedPoz = 1, speedCoJakisCZas = 1, offsetMoveY = 1.23f, SpeedHeli = 5;

    private Vector2 StartPoz;
    private float RotTempFloat, RotTemp, PozTemp, wantedRise, vel, vel2, SpeedHeliTemp;
    private int IloscSwipow;
    private bool Widzi, wSwipie;
    private Body? ObjektWciagany;
    private Cooldown bylDzwik;

    /// <summary>It has something in its beam, or is resting after that.</summary>
    public bool Wsysam { get; private set; }

    public float Odleglosc => PozStart.DistanceTo(FinishPunkt);

    public bool HoldsPlayer => ObjektWciagany is { Node.Layer: Layers.Player };

    /// <summary>
    /// Four things end the pull: the body stops running, the player has swiped down four times, the
    /// player reaches the top and loses a life, or another body has spent a second there. The rest
    /// of two seconds follows in each case.
    /// </summary>
    public Routine Pull(Body body)
    {
        Audio.Audio3FromString("UfoWciaganie", Pitch(0.78f, 1.45f), 1);
        Wsysam = true;
        ObjektWciagany = body;
        IloscSwipow = 0;
        FinishPunkt.Position = body.Node.Position;
        // Keeps the body's height but centres the point below the UFO, so the body is drawn in
        // sideways as well.
        FinishPunkt.LocalX = 0;
        for (float held = 0; held <= 1;)
        {
            yield return Wait.PhysicsStep;
            if (!body.IsRunning)
                break;

            // The speed follows the gap: with steps of 0.02 seconds it is ten times the gap, in
            // units a second.
            body.Velocity = (FinishPunkt.Position - body.Node.Position) * 500 * Clock.Delta;
            // Local y climbs towards -1, slower for a heavy body: 10 units a second at mass 2, but
            // 2.5 at mass 8.
            if (FinishPunkt.LocalY < -1.1f)
                FinishPunkt.LocalY += 20 / body.Mass * Clock.Delta;
            if (HoldsPlayer && IloscSwipow >= SwipesToEscape)
                break;
            if (FinishPunkt.LocalY > -1 && HoldsPlayer)
            {
                Run.Life--;
                break;
            }

            held += FinishPunkt.LocalY > -1 ? Clock.Delta : 0;
        }

        // Let go before the rest, so HoldsPlayer is already false while Wsysam still holds off the
        // next pull.
        ObjektWciagany = null;
        yield return Wait.Seconds(2);
        Wsysam = false;
    }

    protected override void OnEnable()
    {
        // The flyer may have been disabled in the middle of a pull or swipe, so that state is
        // cleared, and the anchor is set to where it stands now.
        base.OnEnable();
        Wsysam = false;
        Widzi = false;
        wSwipie = false;
        ObjektWciagany = null;
        bylDzwik = default;
        SpeedHeliTemp = SpeedHeli;
        StartPoz = Node.Position;
        PozTemp = 0;
        Start(Drift());
    }

    protected override void OnReturn()
    {
        if (Node.Active)
            Fx.Spawn(Run.PartikleDymPuff, Node.Position);
    }

    protected override void OnPhysicsStep()
    {
        var way = StartPoz + new Vector2(0, PozTemp) - Node.Position;
        // The speed equals the distance, up to 70: 3 units away gives 3, 100 away gives 70. A
        // flyer that was pushed aside so glides back.
        myRig.Velocity = way.Unit() * MathF.Min(way.Length(), 70);
        myRig.AngularVelocity = 0;
    }

    protected override void OnFrame()
    {
        Node.Angle = RotTemp = Maths.Smooth(RotTemp, RotTempFloat, ref vel, speedRot);
        PozTemp = Maths.Smooth(PozTemp, wantedRise, ref vel2, speedPoz);
        // Moves just the anchor; the body follows in the physics step. KeepUp alone sets Widzi,
        // and a UFO does not call it.
        StartPoz.X += Widzi ? SpeedHeliTemp * Clock.Delta : 0;
        if (!JestemUfo)
            return;

        // During a pull FinishPunkt belongs to Pull and must not be moved here.
        if (!Wsysam)
            FinishPunkt.Position = Below(BeamRange) ?? Node.ToWorld(new Vector2(0, -BeamRange));
        Linia.Span(PozStart.Position, FinishPunkt.Position, 2);
    }

    protected override void OnTouchUp() => wSwipie = false;

    protected override void OnSwipe(Swipe swipe)
    {
        // One touch counts once, until OnTouchUp. Swipes count with an empty beam too, which is
        // why Pull starts from zero.
        if (swipe != Swipe.Down || wSwipie)
            return;
        (wSwipie, IloscSwipow) = (true, IloscSwipow + 1);
        if (HoldsPlayer)
            FinishPunkt.LocalY -= 2;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Blast)
            return;
        Wreck();
        Fx.Spawn(Run.Bomba, Node.Position);
    }

    protected override void OnCollision(in Contact contact)
    {
        // A heavier car needs less speed: more than 15 at mass 5, more than 8 at mass 12.
        if (contact.Layer == Layers.Player && Car.OldVel.Length() > 20 - Car.Rig.Mass)
        {
            var wreck = Wreck().Find<Body>();
            wreck?.AddForce((Node.Position - Car.Node.Position) * 300);
            wreck?.AngularVelocity = Dice.Whole(-550, 549);
            if (JestemUfo)
                Audio.Audio1S(Run.Audio_Explo, Pitch(0.78f, 1.45f));
            else
                Audio.Audio3FromString("impacttMet", Pitch(0.78f, 1.45f), 1);
        }

        // The random pause keeps a run of contacts from sounding at each one.
        if (bylDzwik.TryStart(Dice.Between(0.25f, 1.78f)))
            Audio.Audio1S(Run.Audio_MetalCrash1, Pitch(0.78f, 1.45f));
    }

    /// <summary>
    /// Gives null for a miss and also when the ray meets the flyer's own body.
    /// </summary>
    private Vector2? Below(float range) =>
        Physics.Raycast(PozStart.Position, -PozStart.Up, range, LayerCelWidzi, out var hit) && hit.Collider.Body != myRig
            ? hit.Point
            : null;

    private Node Wreck()
    {
        Node.Active = false;
        Fx.Pay(Nagroda, Node, above: 0.3f);
        Fx.Spawn(Node.Position, Run.PartikleBomba, Run.PartikleDymPuff);
        return Fx.Spawn(UfoSkrawki, Node.Pose);
    }

    private Routine Drift()
    {
        yield return Wait.Frame;
        while (true)
        {
            RotTempFloat = Dice.Between(-RotFloat, RotFloat);
            int Kietunek = ExtRandom.SplitChance() ? -1 : 1;
            // An offset from StartPoz. A UFO's comes from its tilt: 10 gives 2 up or down. A
            // helicopter's is the y of what lies below, or -3, plus 2 or offsetMoveY: 1 gives 3 or
            // 2.23.
            wantedRise = JestemUfo ? RotTempFloat / 5 * Kietunek : (Below(2000)?.Y ?? -3) + (Kietunek < 0 ? 2 : offsetMoveY);
            if (!JestemUfo && Player.Exists())
                KeepUp(Run.Kamera.WorldToViewport(Node.Position).X);
            yield return Wait.Seconds(speedCoJakisCZas + Dice.Between(-0.1f, 0.2f));
        }
    }

    private void KeepUp(float acrossScreen)
    {
        // Past 0.9 of the screen's width the helicopter stops and halves its speed for later. It
        // sets off again below 0.9 when less than 50 units ahead of the player, and doubles its
        // speed once the player has overtaken it.
        if (acrossScreen > 0.9f && Widzi)
            (Widzi, SpeedHeliTemp) = (false, SpeedHeli / 2);
        Widzi |= Node.X < Player.X + 50 && acrossScreen < 0.9f;
        if (Widzi && Player.X > Node.X)
            SpeedHeliTemp = SpeedHeli * 2;
    }
}
