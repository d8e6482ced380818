/*
 * Chases the player from the left, lunges when close and carries off what the jaws catch. OnFrame
 * chooses between walking, lunging, crushing and giving up. Lunge opens the catching zone, which
 * reports the car or a piece of furniture to Zjedzony or ZjedzonyMebel; both go through Swallow,
 * and KoniecZjadania ends the meal. If nothing is caught, Snap takes the jaws back to rest. wAtaku
 * and MamGo tie these steps together, so a change to one must keep to the order in which the
 * others read them.
 */
namespace Velkori.Game;

/// <summary>The monster that comes after a player who dawdles, and eats the car if it can.</summary>
public sealed class Godzilla : Component
{
    private const float LungeRange = 5, CrushRange = 9, GiveUpRange = 25, StompRange = 15;

    private static readonly Vector2 AimAtRest = new(2, 3);

    /// <summary>The body's animator, and that of the jaws.</summary>
    public required Animator Anim, AnimSczeki;

    /// <summary>What the jaws reach for; where that goes and what the head looks at during a meal; the mouth.</summary>
    public required Node target, celZjadaj, cel, Wgebie;
    public required Node Lapacz, Rozwalacz;
    public required LookAt LookAtTarget;
    public required Collider[] SczekiKol;
    public float speed, speedTemp;

    /// <summary>It has given up the chase.</summary>
    public bool WidzeBaze;

    /// <summary>
    /// The distance starts at GiveUpRange, beyond StompRange, so a footfall before the first
    /// measurement is silent.
    /// </summary>
    private float OdlOdPlay = GiveUpRange, speedTempDamp, vel;
    /// <summary>
    /// wAtaku bars a new lunge and a return to walking speed; MamGo keeps Snap from ending the
    /// attack.
    /// </summary>
    private bool wAtaku, MamGo;
    /// <summary>
    /// The meal and the set it came from. The car has no set here, which is how KoniecZjadania
    /// tells them apart.
    /// </summary>
    private Node? tocoZjadam, ParentMebla;
    private Tween? _tween;

    public bool IsEating => tocoZjadam is not null;

    /// <summary>Leaves a revived player in peace: it attacks no more, and gives up once he is away.</summary>
    public void Freeze()
    {
        speed = 0;
        wAtaku = true;
        // Lets OnFrame give up beyond 25 although speed is already 0.
        MamGo = true;
        Rozwalacz.Active = false;
        View.Przyblizenie = 0;
    }

    public void Zjedzony()
    {
        if (Inventory.IsEquipped(EquipSlot.Frog))
            Inventory.Unlock(Achievement.DumbWayToDie);
        View.Przyblizenie = 8;
        Car.carSprKola.Active = true;
        Swallow(Car.carSprity);
        Fx.Spawn(Run.PartikleDymPuff, Wgebie.Position);
    }

    public void ZjedzonyMebel(Node mebel)
    {
        Log.Debug("zjedzonyMebel");
        // Must be read before Swallow, which moves the piece into the mouth.
        ParentMebla = mebel.Parent;
        mebel.Get<Body>().IsKinematic = true;
        mebel.Get<Body>().Halt();
        Swallow(mebel);
        Start(LookBackAtPlayer());
    }

    /// <summary>Ends the meal; true if that was the car.</summary>
    public bool KoniecZjadania()
    {
        if (tocoZjadam is not { } meal)
            return false;

        if (ParentMebla is null)
        {
            tocoZjadam = null;
            meal.Destroy();
            return true;
        }

        meal.Send<IDostalem>(furniture => furniture.Dostalem(Items.Overkill));
        GiveFurnitureBack();
        // Must be cleared before Snap, which would otherwise return early and leave wAtaku set.
        MamGo = false;
        AnimSczeki.Set("Zjadaj", false);
        Log.Debug("dupka");
        Snap();
        return false;
    }

    /// <summary>Goes away, taking neither furniture nor the camera with it. It stays while it has the car in its mouth.</summary>
    public void Leave()
    {
        // Giving furniture back clears tocoZjadam, so the test below holds for the car.
        GiveFurnitureBack();
        if (IsEating)
            return;
        if (View.Target == Node)
            View.Target = Player;
        Node.Active = false;
    }

    public void StopaBoom()
    {
        if (OdlOdPlay >= StompRange)
            return;
        View.Shake(Falloff.Over(1, Node), 1);
        Audio.Audio3FromString("StopaGodzilla", Pitch(), Falloff.Within(StompRange, Node));
    }

    protected override void OnEnable()
    {
        Run.ZmianaTlaF(Backgrounds.Dusk, 0.3f);
        _tween?.Kill();
        WidzeBaze = false;
        MamGo = false;
        wAtaku = false;
        Lapacz.Active = false;
        target.LocalPosition = AimAtRest;
        // Keeps the last walking speed, as speed itself is often set to 0; if it is 0 now, the
        // earlier value stands.
        speedTemp = speed > 0 ? speed : speedTemp;
        OdradzaSie();
        Master.OdradzaSie += OdradzaSie;
    }

    protected override void OnDisable()
    {
        Master.OdradzaSie -= OdradzaSie;
        View.pozKamStart = View.PozKamStartTemp;
    }

    protected override void OnFrame()
    {
        if (!Player.Exists())
            return;

        // With the player at 20, it walks up to 15 and lunges from beyond 15 until 20. During an
        // attack, or once it has given up, speed stays as it is.
        if (Node.X <= Player.X - LungeRange)
            speed = wAtaku || WidzeBaze ? speed : speedTemp;
        else if (!wAtaku && !Run.JestemMartwy && Player.X > Node.X)
            Start(Lunge());

        OdlOdPlay = Node.DistanceTo(Player);
        bool near = OdlOdPlay < CrushRange;
        // Acts only when the range is crossed, not on each frame.
        if (near != Rozwalacz.Active)
            SetCrushing(near);
        if (OdlOdPlay > GiveUpRange && (speed > 0 || MamGo))
            Start(GiveUp());
        if (Player.X <= Node.X)
            speed = 0;

        speedTempDamp = Maths.Smooth(speedTempDamp, speed, ref vel, 0.1f);
        Node.X += speedTempDamp * Clock.Delta;
        Anim.Set("speed", speed);
    }

    private static Routine LookBackAtPlayer()
    {
        yield return Wait.Seconds(0.7f);
        View.Target = Player;
    }

    private void OdradzaSie()
    {
        LookAtTarget.IsEnabled = true;
        LookAtTarget.Target = Player;
    }

    private void SetCrushing(bool near)
    {
        Rozwalacz.Active = near;
        View.pozKamStart = near ? 8 : View.PozKamStartTemp;
        // Near the player the jaws are solid; farther off they are triggers and let things
        // through.
        foreach (var jaw in SczekiKol)
            jaw.IsTrigger = !near;
    }

    private Tween Aim(Tween tween)
    {
        // One tween at a time may drive the target, or two would pull it different ways.
        _tween?.Kill();
        return _tween = tween;
    }

    private void Swallow(Node meal)
    {
        MamGo = true;
        AnimSczeki.Set("Zjadaj", true);
        LookAtTarget.IsEnabled = true;
        LookAtTarget.Target = cel;
        tocoZjadam = meal;
        // Closes the catching zone, so that nothing more is taken into a full mouth.
        Lapacz.Active = false;
        meal.SetParent(Wgebie, keepWorldPose: false);
        meal.LocalPose = default;
        meal.Active = true;
        Aim(Tween.Move(target, celZjadaj.Position, 4, Ease.ElasticOut));
    }

    /// <summary>Its set gets the piece back hidden, and shows it again at its next use.</summary>
    private void GiveFurnitureBack()
    {
        // Does nothing for the car, or on a second call, since both fields are cleared together.
        if (tocoZjadam is not { } furniture || ParentMebla is not { } set)
            return;

        tocoZjadam = ParentMebla = null;
        furniture.Active = false;
        furniture.Get<Body>().IsKinematic = false;
        if (set.Exists())
            furniture.SetParent(set, keepWorldPose: false);
        else
            furniture.Destroy();
    }

    private Routine GiveUp()
    {
        // Stops OnFrame from restoring the speed. With speed and MamGo cleared as well, GiveUp is
        // not started again during the wait.
        WidzeBaze = true;
        Rozwalacz.Active = false;
        speed = 0;
        MamGo = false;
        yield return Wait.Seconds(2);
        Run.ZmianaTlaF(Run.idTloLewelu, 0.5f);
        if (IsEating)
            View.Przyblizenie = 0;
        Leave();
    }

    private Routine Lunge()
    {
        LookAtTarget.IsEnabled = false;
        speed = 0;
        wAtaku = true;
        View.Przyblizenie = 7;
        View.Target = Node;
        // The aim creeps after the player for 40 frames at most, and stops early once within 5.
        for (int frame = 0; frame < 40 && target.DistanceTo(Player) > LungeRange; frame++)
        {
            target.Position = Maths.Lerp(target.Position, Player.Position, 0.7f * Clock.Delta);
            yield return Wait.Frame;
        }

        Audio.Audio3S(Run.Audio_Ryki[1], Pitch(0.59f, 1.14f), 1);
        AnimSczeki.Set("atak", true);
        Lapacz.Active = true;
        // The strike goes to where the player is now, less 0.3: from 0 towards a player at 4 it
        // ends at 3.7. A player who moves on can escape it.
        Aim(Tween.Move(target, Player.Position - 0.3f * (Player.Position - target.Position).Unit(), 0.5f, Ease.BackIn)).Then(Snap);
    }

    private void Snap()
    {
        Audio.Audio4S(Run.Audio_Ryki[0], Pitch(0.69f, 1.44f));
        Audio.Audio2S(Run.Audio_Ryki[2], Pitch(0.69f, 1.14f), 1);
        Lapacz.Active = false;
        // With a meal in the mouth, or after Freeze, the attack is left open and the jaws do not
        // return to rest.
        if (MamGo)
            return;

        if (Node.Active)
        {
            View.Przyblizenie = 0;
            View.Target = Player;
        }

        OdradzaSie();
        AnimSczeki.Set("atak", false);
        // The next lunge has to wait until the target is back at rest; if MamGo has been set
        // meanwhile, wAtaku stays set.
        Aim(Tween.MoveLocal(target, AimAtRest, 0.5f, Ease.QuadInOut)).Then(() => wAtaku = MamGo);
    }
}
