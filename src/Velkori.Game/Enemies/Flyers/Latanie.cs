/*
 * One routine at a time steers the body: Patrol while the base stands, and Rise once bazaKoniec
 * arrives or if the base is already taken at the start. In each round of a patrol the flyer drops
 * a squad, or claims a post in Base.ZajeteCele, flies to it and raises JestAtak, on which a weapon
 * such as FlyFire fires. The claim is visible to others through the base, so LeavePost gives it
 * back after the attack and on disable. JestemPoR decides which posts are considered and from
 * which side they are approached.
 */
namespace Velkori.Game;

/// <summary>Steers a base's flyer: it claims a post on its side, flies in, fires, flies out, and now and then crosses over.</summary>
public sealed class Latanie : CaptureListener
{
    private const int MostParatroopers = 6, SquadSize = 3, MostTriesForAPost = 50;

    public required Body Rig;
    public required SoundClip FlyIn, FlyOut;

    /// <summary>It flies this many times the physics step, in units a second.</summary>
    public float speed = 20;
    public bool MegaBoss;

    // As a transport: how many it may still drop, and from where.
    public bool Desantowiec;
    public int MaxDesant = 100;
    public Node? SpamerPoz;
    public SoundClip? Ha;

    private Node? Target;
    private RoutineHandle? flight;

    public delegate void Atack();

    /// <summary>It has reached its post.</summary>
    public event Atack? JestAtak;

    public int Kierunek { get; private set; } = -1;

    /// <summary>It works the right side of the base.</summary>
    public bool JestemPoR
    {
        get;
        set
        {
            field = value;
            // A mega boss is not mirrored but changes the sign of Kierunek, by which
            // ObracanieLatanie multiplies its lean. For the others Kierunek stays at -1.
            if (MegaBoss)
                Kierunek = value ? -1 : 1;
            else
                Node.LocalMirrored = value;
        }
    }

    private int Outwards => JestemPoR ? 1 : -1;

    protected override void OnFirstFrame() => flight = Base.Exists() ? Start(Base.JestZdobyta ? Rise() : Patrol()) : null;

    protected override void OnDisable()
    {
        base.OnDisable();
        LeavePost();
    }

    protected override void bazaKoniec()
    {
        flight?.Stop();
        flight = Start(Rise());
    }

    private void LeavePost()
    {
        // The base can be gone before its flyer is disabled. With Target null a second call does
        // nothing.
        if (Target is not null && Base.Exists())
            Base.ZajeteCele.Remove(Target);
        Target = null;
    }

    private void Roar(SoundClip clip) => Audio.Audio3S(clip, Pitch(0.56f, 1.34f), Falloff.Over(4, Node));

    private Routine Patrol()
    {
        while (true)
        {
            // The limits are tested once for a squad, not for each soldier: at a DesantEnemy of 6
            // a drop still starts, and its three soldiers bring it to 9.
            if (ExtRandom.SplitChance() && Desantowiec && MaxDesant > 0 && Base.DesantEnemy <= MostParatroopers)
            {
                yield return Wait.For(Drop());
                continue;
            }

            yield return Wait.For(ClaimPost());
            // Without a free post it crosses for certain, to try the other side; otherwise chance
            // decides.
            bool crosses = Target is null || ExtRandom.Chance(20, 80);
            if (Target is not null)
                yield return Wait.For(Attack(Target));
            if (!crosses)
                continue;
            yield return Wait.For(FlyTo(Base.CelSrodek, Outwards * Dice.Whole(6, 10), arrival: 1));
            yield return Wait.For(FlyTo(Base.CelSrodek, -Outwards * Dice.Whole(11, 20), arrival: 1, brakes: true));
            // Flipped only after both legs, because each reckons Outwards from the old side.
            JestemPoR = !JestemPoR;
        }
    }

    private Routine ClaimPost()
    {
        // Takes the first unclaimed post of its side's CelWidzi list. Failing that, it draws from
        // CelR or CelL, once a physics step and at most 50 times, and may end with null.
        var post = (JestemPoR ? Base.CelWidziR : Base.CelWidziL).Find(seeing => !Base.ZajeteCele.Contains(seeing));
        for (int tries = 0; post is null && tries < MostTriesForAPost; tries++)
        {
            yield return Wait.PhysicsStep;
            var drawn = ExtRandom.Choice(JestemPoR ? Base.CelR : Base.CelL);
            if (!Base.ZajeteCele.Contains(drawn))
                post = drawn;
        }

        // No yield lies between the last check and this claim, so another flyer's routine cannot
        // take the post in between.
        if ((Target = post) is not null)
            Base.ZajeteCele.Add(Target);
    }

    private Routine Attack(Node post)
    {
        yield return Wait.For(FlyTo(post, Outwards * Dice.Whole(3, 5), arrival: 0.4f));
        if (!Run.JestemSamochodem)
            View.Przyblizenie = MegaBoss ? 14 : 9;
        Roar(FlyIn);
        yield return Wait.For(FlyTo(post, 0, arrival: 0.4f));
        JestAtak?.Invoke();
        yield return Wait.Seconds(3);
        Roar(FlyOut);
        yield return Wait.For(FlyTo(post, Outwards * Dice.Whole(6, 8), arrival: 1));
        LeavePost();
    }

    private Routine Drop()
    {
        var point = ExtRandom.Choice(Base.CelDesant);
        // A point to its left means that it arrives from the right; the next attack then uses that
        // side's posts.
        JestemPoR = point.X < Node.X;
        Roar(FlyIn);
        yield return Wait.For(FlyTo(point, 0, arrival: 0.4f));
        yield return Wait.Seconds(0.6f);
        for (int i = 0; i < SquadSize; i++)
        {
            yield return Wait.Seconds(0.2f);
            var soldier = Pools.Base.Spawn(ExtRandom.Choice(Road.WrogoiweBaza), SpamerPoz!.Position).Get<Wrog>();
            soldier.Desantownik = true;
            soldier.Wwiezy = true;
            Audio.Audio3S(Ha, Pitch(0.86f, 1.34f), 1);
            MaxDesant--;
            Base.DesantEnemy++;
        }
    }

    private Routine FlyTo(Node point, float aside, float arrival, bool brakes = false)
    {
        yield return Wait.Frame;
        // Starting from MaxValue gives at least one step of flight, even when the flyer is already
        // close enough.
        for (float odl = float.MaxValue; odl > arrival;)
        {
            yield return Wait.PhysicsStep;
            var way = point.Position + new Vector2(aside, 0) - Node.Position;
            odl = way.Length();
            // With steps of 0.02 seconds, a speed of 20 gives 0.4 units a second. A braking flight
            // slows down within 4 units: at 3 the factor is 3 * 10 * 0.02 = 0.6, which leaves
            // 0.24.
            Rig.Velocity = way.Unit() * speed * Clock.Delta * (brakes && odl < 4 ? odl * 10 * Clock.Delta : 1);
        }

        Rig.Velocity = Vector2.Zero;
    }

    private Routine Rise()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            Rig.Velocity = new Vector2(0, speed * Clock.Delta);
        }
    }
}
