/*
 * Runs the living soldier: it wanders at random while its eyes look left and right for the player.
 * A sighting, by ray in OnFrame or through WylOczkoL and WylOczkoR, starts LookAndShoot, which
 * waits out the reaction time, turns the soldier and starts the attack. Strzelaj only animates
 * that attack; the bullet comes from SpamujKule. StandUp resets the state for a spawn as well as
 * for a revival, and zbity, which the death code sets, stops the attack, the patrol and the eyes.
 */
namespace Velkori.Game;

/// <summary>The alien foot soldier, in the city or in a base: it patrols, looks out for the player and shoots.</summary>
public sealed partial class Wrog : Component, IDostalem
{
    private const float SightRange = 10;
    private const float CityReaction = 0.1f;
    private const float FirstBaseReaction = 5;
    private const int Left = 0, Right = 1;

    public required Body myRig;
    public required Animator Anim;

    /// <summary>The collider of the living soldier, and that of the dead one.</summary>
    public required Collider MainCol, BoxCol;

    /// <summary>The left and the right eye, under a holder that does not turn with the soldier.</summary>
    public required Node[] Oczka;
    public required Node OczkaKont, Lufa, Gun1_FireSprit, impaktHiter;
    public required LayerMask MaskaWidzi;
    public Template? Kula, pickUpSpam;
    public SoundClip? KulaSound, OberalAudio, HaHa, juuu;
    public wapon? Waponskr;
    public float predkosc = 10, Lifee = 100, TimeToShotInW = 0.5f;
    public int Nagroda = 1, StartKierunek = -1, RodzajAmmo;

    /// <summary>How often it gets up again after being run over.</summary>
    public int LiveRevive;
    public bool Zabawa, SpecialWeapon, Laser;

    /// <summary>It carries the base's key; it came by parachute.</summary>
    public bool Key, Desantownik;

    /// <summary>
    /// Seconds between seeing and shooting, set by Wwiezy.
    /// </summary>
    private float TimeToShot;
    /// <summary>
    /// Shared by both eyes, so that one attack runs at a time.
    /// </summary>
    private bool Strzelam;
    private RoutineHandle? patrol;
    private Node? TutOpis;

    /// <summary>It stands in a base.</summary>
    public bool Wwiezy
    {
        get;
        set
        {
            // The setter does work even when the value stays the same: it sets the eyes by zbity
            // and, for true, adds the node to the base's list once more.
            field = value;
            Oczka[Left].Active = !zbity;
            Oczka[Right].Active = value && !zbity;
            TimeToShot = value ? BaseReaction : CityReaction;
            if (!value || zbity)
                return;
            Base.WrogieWbazie.Add(Node);
            TutOpis = UIBazaTut.Mark(Node, UIBazaTut.Soldier);
        }
    }

    /// <summary>The way it faces: -1 left, 1 right.</summary>
    public int Kierunek
    {
        get;
        set
        {
            field = value;
            // A dead soldier keeps its picture as it fell, though the value still changes.
            if (!zbity)
                Node.LocalMirrored = value > 0;
            // Undoes the turn for the eyes, so that the left one goes on looking left.
            OczkaKont.Mirrored = false;
        }
    }

    /// <summary>
    /// District 0 gives 5 seconds to react; later ones use TimeToShotInW, 0.5 by default.
    /// </summary>
    private float BaseReaction => District == 0 ? FirstBaseReaction : TimeToShotInW;

    public void WylOczkoL() => Start(LookAndShoot(Left));

    public void WylOczkoR() => Start(LookAndShoot(Right));

    public Routine Strzelaj()
    {
        if (zbity || Strzelam)
            yield break;
        Strzelam = true;
        Anim.Set("Atakuj", true);
        Anim.Play("Atak");
        yield return Wait.Frame;
        Anim.Set("Atakuj", false);
        yield return Wait.Seconds(2);
        Strzelam = false;
    }

    public void SpamujKule()
    {
        if (zbity)
            return;
        // A special weapon needs Waponskr to be set; without one, Kula is needed.
        if (SpecialWeapon)
        {
            Waponskr!.Strzelaj();
            return;
        }

        Audio.Audio2S(KulaSound, 1, Falloff.Over(5, Node));
        Fx.Shoot(Kula!, RodzajAmmo, Lufa);
    }

    public void Smiech()
    {
        // Goes back to idling only if no laugh was played and it is alive.
        if (!MaybeCry(HaHa) && !zbity)
            Anim.CrossFade("Idle", 0.5f);
    }

    protected override void OnSpawn()
    {
        myRig.Halt();
        // Has to run before Kierunek is set, since that turns the picture only once zbity is
        // cleared.
        StandUp();
        Kierunek = StartKierunek;
        // Kept out of StandUp, or each revival would refill the count and never use it up.
        LiveReviveTemp = LiveRevive;
        myPrel = null;
    }

    protected override void OnReturn() => LeaveDisplay();

    protected override void OnFrame()
    {
        for (int side = Left; side <= Right; side++)
        {
            var gaze = side == Left ? -Vector2.UnitX : Vector2.UnitX;
            if (Oczka[side].Active && Physics.Raycast(Oczka[side].Position, gaze, SightRange, MaskaWidzi, out _))
                Start(LookAndShoot(side));
        }
    }

    private void StandUp()
    {
        Key = false;
        zbity = false;
        Strzelam = false;
        // Contacts in the frame in which it gets up are ignored.
        contactFrame = Clock.Frame;
        LifeTemp = Lifee;
        Gun1_FireSprit.Active = impaktHiter.Active = false;
        Anim.Set("zabity", false);
        Anim.Set("Atakuj", false);
        Anim.Set("dostalem", false);
        Anim.Play(Zabawa ? "zabawa" : "Idle");
        Node.Layer = Layers.Enemy;
        MainCol.IsEnabled = true;
        BoxCol.IsEnabled = false;
        // In a base the eyes are switched on directly, as assigning true would list the node
        // again. In the city, assigning false leaves the left eye alone and restores the short
        // reaction.
        if (Wwiezy)
            Oczka.SetActive(true);
        else
            Wwiezy = false;
        // A revival can come after 0.4 seconds, while the old patrol still sleeps for at least
        // 0.534; unstopped, it would wake to a living soldier and run beside the new one.
        patrol?.Stop();
        patrol = Start(Patrol());
    }

    private bool MaybeCry(SoundClip? cry)
    {
        bool cries = ExtRandom.Chance(3, 7);
        if (cries)
            Audio.Audio3S(cry, Pitch(0.99f, 1.52f), Falloff.Over(4, Node));
        return cries;
    }

    private Routine Patrol()
    {
        for (bool walks = true; ; walks = !walks)
        {
            yield return Wait.Seconds(Dice.Between(0.534f, 1.23f));
            if (zbity)
                yield break;
            myRig.VelocityX = walks ? predkosc : 0;
            // The velocity is already set, so a change of sign shows only in the next walk.
            if (walks && ExtRandom.SplitChance())
                predkosc = -predkosc;
        }
    }

    private Routine LookAndShoot(int side)
    {
        // A closed eye casts no ray, so one sighting does not start a routine every frame.
        Oczka[side].Active = false;
        yield return Wait.Seconds(TimeToShot);
        // In the city the eye reopens after 1.1 seconds, but an attack lasts over 2, so a second
        // look at 1.2 neither turns nor shoots.
        if (!Strzelam)
        {
            Kierunek = side == Left ? -1 : 1;
            Start(Strzelaj());
        }

        yield return Wait.Seconds(1);
        Oczka[side].Active = !zbity;
    }
}
