/*
 * Drives the ape from its entrance to its death through two routines started on the first frame.
 * CoJakisCzas sets the camera's zoom until the base is taken, while Paczatek walks the ape to its
 * side of the base and then hands over to LosujAtak, which leaps and plays attack animations while
 * the boss has life. The shooting itself is in FireArmE and FireFaceE, which share Burst. OnFrame
 * turns the neck after the player, except while FaceFire holds it level.
 */
namespace Velkori.Game;

/// <summary>The mechanical ape. It walks up to the base, then leaps between the perches of its side and fires from arms and face.</summary>
public sealed class KinkKong : Component
{
    private const int Ground = 0;
    private const int FlightFrames = 30;

    private static readonly string[] StandingAttacks = ["stoi_Atak1", "stoi_Atak2", "stoi_Atak3"];
    private static readonly string[] HangingAttacks = ["_atak1", "_atak2", "_atak3"];

    /// <summary>The body's animator, and that of the face.</summary>
    public required Animator Anim, AnimMorda;
    public required EnemyBoss EnemyBossSkr;
    public required Node Szyja;
    public required Node[] GubReka, GunFace;
    public required Template Kula;
    public float SpeedWalk = 10;
    public bool JestemZ_Prawej;

    private float AngleSmoth, Vel;
    private bool FaceFire;
    /// <summary>
    /// Index into Perches, with Ground as 0; it stays 0 when there are no perches, which keeps the
    /// ape on its standing attacks.
    /// </summary>
    private int GdzieJestem;

    private Node[] Perches => JestemZ_Prawej ? Base.MalaCelR : Base.MalaCelL;

    private float VoiceVolume => Falloff.Within(50, Node);

    public void MordaArgh()
    {
        AnimMorda.Play("Morda");
        Audio.Audio3FromString("Troll01_Groan_01", Pitch(), VoiceVolume);
    }

    public void Smiech()
    {
        AnimMorda.Play("Smiech");
        Audio.Audio3FromString("Troll01_L", Pitch(), 1);
    }

    public Routine FireArmE()
    {
        // There is no yield here, so the neck is let go at the call itself, whereas FireFaceE sets
        // the flag only once its routine runs.
        FaceFire = false;
        return Burst(GubReka, shots: 20, KulaEn.Small, pause: 0.08f);
    }

    public Routine FireFaceE()
    {
        FaceFire = true;
        MordaAtack();
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(Burst(GunFace, shots: 30, KulaEn.Big, pause: 0.05f));
        FaceFire = false;
    }

    protected override void OnFirstFrame()
    {
        Node.Mirrored = JestemZ_Prawej;
        Start(CoJakisCzas());
        Start(Paczatek());
    }

    protected override void OnFrame()
    {
        var way = Player.Position - Szyja.Position;
        // For an ape on the right the horizontal part is flipped, so the angle is measured from
        // the way it faces on either side.
        float angle = FaceFire ? 0 : Maths.AngleOf(JestemZ_Prawej ? way with { X = -way.X } : way);
        Szyja.Angle = AngleSmoth = Maths.Smooth(AngleSmoth, angle, ref Vel, 0.1f);
    }

    private static void Shout(string sound) => Audio.Audio4FromString(sound, Pitch(), 1);

    // On another bank than the guns, which would cut it off at once.
    private void MordaAtack()
    {
        AnimMorda.Play("Atak");
        Audio.Audio2FromString("Troll01_Attack_05", Pitch(), VoiceVolume);
    }

    private Routine CoJakisCzas()
    {
        // Ticks 0 to 7 last one second and tick 8 four, so the zoom is 18 for the first 12 seconds
        // and 15 from then on, set again every 4 seconds.
        for (int tick = 0; !Base.JestZdobyta; tick++)
        {
            View.Przyblizenie = tick < 9 ? 18 : 15;
            yield return Wait.Seconds(tick < 8 ? 1 : 4);
        }
    }

    private Routine Paczatek()
    {
        yield return Wait.Frame;
        bool hasPerches = Base.MalaCelL.Length > 0 && Base.MalaCelR.Length > 0;
        float goal = hasPerches ? Perches[Ground].X : Base.Node.X + (JestemZ_Prawej ? 40 : 10);
        // Multiplying by Right.X gives the distance still ahead in either direction: facing left
        // at 40 with the goal at 10, -30 times -1 leaves 30. The walk ends within 2 units of the
        // goal.
        while ((goal - Node.X) * Node.Right.X > 2)
        {
            Node.Position += Node.Right * SpeedWalk * Clock.Delta;
            yield return Wait.Frame;
        }

        Anim.CrossFade("Hellou", 0.5f);
        yield return Wait.Seconds(0.5f);
        MordaArgh();
        if (!Base.JestZdobyta)
            View.Przyblizenie = 18;
        yield return Wait.Seconds(1);
        yield return Wait.For(LosujAtak());
    }

    private Routine LosujAtak()
    {
        while (EnemyBossSkr.Life > 0)
        {
            // The draw leaves out the present perch: from 2 of 4, adding 1 to 3 and wrapping gives
            // 3, 0 or 1. It needs at least two perches to choose from.
            if (Perches.Length > 1 && ExtRandom.Chance(40, 60))
                yield return Wait.For(JumpTo((GdzieJestem + 1 + Dice.Below(Perches.Length - 1)) % Perches.Length));
            // Life is checked again because the boss may have died during the seconds that a leap
            // takes.
            if (EnemyBossSkr.Life > 0)
                Anim.CrossFade(ExtRandom.Choice(GdzieJestem == Ground ? StandingAttacks : HangingAttacks), 0.5f);
            yield return Wait.Seconds(6);
        }
    }

    private Routine JumpTo(int perch)
    {
        // Read before GdzieJestem takes the new perch, since the take-off and flight animations
        // depend on where the leap began.
        bool fromGround = GdzieJestem == Ground;
        GdzieJestem = perch;
        Anim.CrossFade(fromGround ? "StoiJump" : "WisiJump", 0.5f);
        if (perch != Ground)
            yield return Wait.Seconds(1);
        Shout("Troll01_AttackLong_01");
        yield return Wait.Seconds(1);
        if (perch == Ground)
            Anim.CrossFade("JumoZiemia", 0.01f);
        else if (fromGround)
            Anim.CrossFade("_Jump", 0.01f);
        else
            Anim.CrossFade("JumpWiszacy", 0.1f);

        var start = Node.Position;
        // Progress grows with elapsed time, so the flight lasts as long as FlightFrames at the
        // nominal rate. The loop stops short of placing the ape at 1, hence the exact position set
        // after it.
        for (float progress = 0; progress < 1; progress += Clock.Delta * Clock.FramesPerSecond / FlightFrames)
        {
            Node.Position = Maths.Lerp(start, Perches[perch].Position, progress);
            yield return Wait.Frame;
        }

        Shout("mechanical_001");
        Node.Position = Perches[perch].Position;
        yield return Wait.Seconds(1);
    }

    private Routine Burst(Node[] muzzles, int shots, int kind, float pause)
    {
        for (int shot = 1; shot <= shots && EnemyBossSkr.Life > 0; shot++)
        {
            // Shots take the muzzles in turn, starting from the second if there are several: two
            // give 1, 0, 1, 0. The array must not be empty.
            var muzzle = muzzles[shot % muzzles.Length];
            muzzle.Active = true;
            Audio.Audio3FromString("weap", Pitch(), Falloff.Within(40, Node));
            Fx.Shoot(Kula, kind, muzzle);
            yield return Wait.Seconds(pause);
            muzzle.Active = false;
        }
    }
}
