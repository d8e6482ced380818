namespace Velkori.Playtest;

/// <summary>The bot on foot: door, enemies, key, lift, diamond, way out. The hero fires by himself, so it only has to get him there.</summary>
internal sealed class Infiltrator(Headless game, Hand hand, Random whims)
{
    private const float FiringDistance = 6;
    private const double PatienceSeconds = 25;
    private const double RoamingSeconds = 3;

    private Baza? entered;
    private Node? goal;
    private double goalSince;
    private double busyUntil;

    private static PlayerClass Hero => PlayerClass.instance;

    public void Think()
    {
        hand.Release();
        if (!Hero.Exists() || !Baza.instance.Exists())
            return;
        if (game.All<StartDrzwi>().Exists(door => door.Otwieram))
            entered = Baza.instance;
        if (Hero.Stop || !Hero.grounded || Clock.Now < busyUntil)
            return;

        var (next, isEnemy) = ChooseGoal();
        if (next != goal || Clock.Now > goalSince + PatienceSeconds + RoamingSeconds)
            (goal, goalSince) = (next, Clock.Now);

        if (goal is null || Clock.Now > goalSince + PatienceSeconds)
            Move((Swipe)whims.Next(4), seconds: 1);
        else
            Approach(goal, isEnemy);
    }

    private (Node? Goal, bool IsEnemy) ChooseGoal()
    {
        var (fortress, lift) = (Baza.instance, DrzwiWgore.instance);
        if (fortress.TrigerSpadacz.Active)
            return (fortress.TrigerSpadacz, false);
        if (lift.RobieT0)
            return (fortress.Diamentt, false);
        if (entered != fortress)
            return (Nearest(game.All<StartDrzwi>()), false);
        if (lift.Odblokowane)
            return (lift.celinDorr, false);
        if ((Nearest(game.All<key>()) ?? Nearest(game.All<PickUp>().Where(_ => game.Master.WybranaBron == 0))) is { } loot)
            return (loot, false);

        var soldiers = game.All<Wrog>().Where(soldier => soldier.Wwiezy && !soldier.zbity && !soldier.Desantownik);
        return (Nearest(soldiers) ?? Nearest(game.All<BossKollider>()), true);
    }

    private static Node? Nearest(IEnumerable<Component> candidates) =>
        candidates.Select(candidate => candidate.Node).MinBy(node => ((node.Position - Hero.Node.Position) * new Vector2(1, 3)).Length());

    private void Approach(Node target, bool isEnemy)
    {
        var offset = target.Position - Hero.Node.Position;
        bool inSight = Hero.WidzizL || Hero.WidzizR;
        bool headsAway = offset.X * Hero.kierunek < 0;
        if (isEnemy && inSight)
        {
            goalSince = Clock.Now;
            if (whims.Next(10) == 0)
                game.TapUtility(hand);
            else if (MathF.Abs(offset.X) < FiringDistance != headsAway)
                Move(Hero.kierunek > 0 ? Swipe.Left : Swipe.Right, seconds: 0.3f);
        }
        else if (Route.FirstMove(Hero.Node.Position, Hero.kierunek, target.Position) is { } move)
        {
            Move(move, seconds: move is Swipe.Up or Swipe.Down ? 0.5f : 0);
        }
    }

    private void Move(Swipe swipe, float seconds)
    {
        hand.Flick(swipe);
        busyUntil = Clock.Now + seconds;
    }
}
