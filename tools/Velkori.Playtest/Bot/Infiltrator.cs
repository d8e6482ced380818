/*
 * Think picks a goal from the state of the base, then dodges, roams or approaches it. ChooseGoal
 * ranks the targets, Approach keeps a fight at firing distance or asks Route for the next swipe,
 * and Move flicks and sets the time before which no new decision is made. Two clocks guard against
 * getting stuck: one for a goal that is not reached, one for a hero hanging in the air.
 */
namespace Velkori.Playtest;

/// <summary>The bot on foot: door, enemies, key, prisoners, lift, diamond. The hero fires by himself once he is there.</summary>
internal sealed class Infiltrator(Headless game, Hand hand, Random whims)
{
    private const float FiringDistance = 8;
    private const float DodgingDistance = 5;
    private const float SightRange = 15;
    private const double PatienceSeconds = 25;
    private const double RoamingSeconds = 3;

    // Caught in the air, between a tall soldier's head and a roof say, he walks on the spot until he is turned round.
    private const double WedgedSeconds = 1;
    private const float Stirring = 0.1f;

    private Node? goal;
    private double goalSince;
    private double busyUntil;
    /// <summary>
    /// Where he last stood on the ground or noticeably moved in the air.
    /// </summary>
    private Vector2 perch;
    private double perchedSince;

    private static PlayerClass Hero => PlayerClass.instance;

    public void Think()
    {
        // Driver shares this hand and may have left the finger down.
        hand.Release();
        if (!Hero.Exists() || !Baza.instance.Exists() || Baza.instance.JestZdobyta)
            return;
        // Asked before the returns below, because it also records the position and would otherwise
        // compare with a stale one.
        bool wedged = IsWedged();
        if (Hero.Stop || Clock.Now < busyUntil)
            return;
        if (!Hero.grounded)
        {
            if (wedged)
                TurnRound();
            return;
        }

        var (next, isEnemy) = ChooseGoal();
        // After 25 seconds on one goal he roams for 3, then the clock restarts and the same goal
        // gets another try.
        if (next != goal || Clock.Now > goalSince + PatienceSeconds + RoamingSeconds)
            (goal, goalSince) = (next, Clock.Now);

        // He jumps in two thoughts out of three. A rocket is closing in when its speed has the
        // sign of the offset from it to him.
        if (IsShotAt() && whims.Next(3) > 0)
            Move(Swipe.Up, seconds: 0.5f);
        else if (goal is null || Clock.Now > goalSince + PatienceSeconds)
            Move((Swipe)whims.Next(4), seconds: 1);
        else
            Approach(goal, isEnemy);
    }

    private (Node? Goal, bool IsEnemy) ChooseGoal()
    {
        var (fortress, lift) = (Baza.instance, DrzwiWgore.instance);
        // The order matters: the diamond once this flag is set, the door while he is less than a
        // storey above the base's origin, and the lift only when it is unlocked, after any
        // prisoners if no boss remains.
        if (lift.RobieT0)
            return (fortress.Diamentt, false);
        if (Hero.Node.Y < fortress.Node.Y + World.Storey)
            return (Nearest(game.All<StartDrzwi>()), false);
        if (lift.Odblokowane)
            return ((game.All<EnemyBoss>().Count == 0 ? NearestPrisoner() : null) ?? lift.celinDorr, false);
        // With a key lying about he goes for it instead of the enemies in view. Left is searched
        // before right.
        if (game.All<key>().Count == 0 && (InSight(-1) ?? InSight(1)) is { } foe)
            return (foe, true);
        if ((Nearest(game.All<key>()) ?? Nearest(game.All<PickUp>().Where(_ => game.Master.WybranaBron == 0))) is { } loot)
            return (loot, false);

        var soldiers = game.All<Wrog>().Where(soldier => soldier.Wwiezy && !soldier.zbity && !soldier.Desantownik);
        return (Nearest(soldiers) ?? Nearest(game.All<BossKollider>().Where(BarsTheLift)), true);
    }

    /// <summary>
    /// Height counts threefold: 10 paces along beat 4 up, which count as 12. No candidates give
    /// null, which lets the callers fall through to the next kind.
    /// </summary>
    private static Node? Nearest(IEnumerable<Component> candidates) =>
        candidates.Select(candidate => candidate.Node).MinBy(node => ((node.Position - Hero.Node.Position) * new Vector2(1, 3)).Length());

    private static bool BarsTheLift(BossKollider zone) => zone.EnemyBossSkr is { MegaBoss: true } or { ZabijWszystkoSkr.MegaBoss: true };

    private static Node? InSight(int side) =>
        Physics.Raycast(Hero.OczyR.Position, new Vector2(side, 0), SightRange, LayerMask.Of(Layers.Enemy), out var hit)
            ? hit.Collider.Node
            : null;

    private Node? NearestPrisoner() => Nearest(game.All<Wiezien>().Where(prisoner => !prisoner.uwolniony));

    /// <summary>Whether a rocket is about to hit him. He stands his ground against bullets, or he would never get to fire.</summary>
    private bool IsShotAt() => game.All<RocketEn>().Exists(rocket =>
        Hero.Node.Position - rocket.Node.Position is var offset
        && MathF.Abs(offset.Y) < 1 && MathF.Abs(offset.X) < DodgingDistance && offset.X * rocket.Rig.VelocityX > 0);

    private void Approach(Node target, bool isEnemy)
    {
        var offset = target.Position - Hero.Node.Position;
        // Height rules out only targets on the enemy layer.
        bool inSight = (Hero.WidzizL || Hero.WidzizR) && (MathF.Abs(offset.Y) < 2 || target.Layer != Layers.Enemy);
        bool headsAway = offset.X * Hero.kierunek < 0;
        if (isEnemy && inSight)
        {
            // A fight in view does not use up his patience.
            goalSince = Clock.Now;
            // He turns when nearer than 8 and facing the enemy, or farther and walking away. At 6
            // and facing it he backs off; at 10 and walking away he comes back.
            if (whims.Next(10) == 0)
                game.TapUtility(hand);
            else if (MathF.Abs(offset.X) < FiringDistance != headsAway)
                Move(Hero.kierunek > 0 ? Swipe.Left : Swipe.Right, seconds: 0.3f);
        }
        else if (Route.FirstMove(Hero.Node.Position, Hero.kierunek, target.Position) is { } move)
        {
            // Changing storeys takes time, so he waits half a second before deciding again; after
            // a turn he need not.
            Move(move, seconds: move is Swipe.Up or Swipe.Down ? 0.5f : 0);
        }
    }

    private bool IsWedged()
    {
        var here = Hero.Node.Position;
        // Ground or movement restarts the clock, so it runs only while he hangs on one spot.
        if (Hero.grounded || Vector2.Distance(here, perch) > Stirring)
            (perch, perchedSince) = (here, Clock.Now);
        return Clock.Now - perchedSince > WedgedSeconds;
    }

    private void TurnRound()
    {
        // Gives the turn a full second to work before the next one.
        perchedSince = Clock.Now;
        Move(Hero.kierunek > 0 ? Swipe.Left : Swipe.Right, seconds: 0);
    }

    private void Move(Swipe swipe, float seconds)
    {
        hand.Flick(swipe);
        busyUntil = Clock.Now + seconds;
    }
}
