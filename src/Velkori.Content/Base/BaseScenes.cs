namespace Velkori.Content;

/// <summary>The scenes "b0" to "b16": a building from its plan, with every point that the fight and the mega-boss wave ask for.</summary>
public static class BaseScenes
{
    private const float Forecourt = 12;

    // Beyond the farthest that the hero can walk. Up to there the car gains no distance, which on the road would call the chaser.
    private const float RoadReturns = 2;
    private const float OutOfSight = 20;
    private const float DomeRadius = 4.6f;
    private const float FlyerGap = 3.5f;
    private const float ApeGap = 5;

    public static readonly Template[] All =
        [.. BaseLayouts.All.Select((plan, number) => new Template(FormattableString.Invariant($"b{number}"), root => Build(root, plan)))];

    private static void Build(Node root, BasePlan plan)
    {
        var site = root.Child("Site", Forecourt);
        var building = site.Child("Budynek");
        BaseBuilding.Build(building, plan);

        var (roofLeft, roofRight) = (plan.Left(plan.Top), plan.Right(plan.Top));
        var summit = new Vector2((roofLeft + roofRight) / 2, plan.RoofHeight);
        var door = plan.Spots(BasePlan.Door).Single();
        var arrival = BaseDoors.Entrance(building, door with { Y = 0 }, door);
        building.Coins(door.X / 2 - 2, 0.9f, count: 5);
        var lift = plan.Spots(BasePlan.Lift).Single();
        BaseDoors.Lift(building, lift, Landing(lift, summit));
        foreach (var spot in plan.Spots(BasePlan.Cage))
            Prisoners.Cage.BuildInto(building, spot.X, spot.Y);
        foreach (var spot in plan.Spots(BasePlan.Armoured))
            building.Coins(spot.X - 0.5f, spot.Y + 0.9f, count: 2);
        building.Sprite(plan.Theme.Crown, summit.X, summit.Y).Sorted(SortLayer.Rooms, 1);
        var diamond = BaseLoot.Diamond(building.Child("Diament", summit.X, summit.Y + 2.9f));

        var barrier = Blockade(site, -Forecourt - 2, 0).Hidden();
        root.Add(new SoundSource());
        var fortress = root.Add(new Baza
        {
            Budynek = building,
            Diamentt = diamond,
            Blokady = [barrier, Blockade(site, roofLeft, plan.RoofHeight), Blockade(site, roofRight, plan.RoofHeight)],
            TrigerSpadacz = Exit(site, summit),
            CameraCe = site.Child("View", plan.Width / 2 - 5, 19.5f),
            Srodek = site.Child("Srodek", plan.Width + RoadReturns),
            Koniec = site.Child("Koniec", plan.Width + RoadReturns + OutOfSight),
            PlaySpamPoz = arrival,
            oddalenieNaPocz = 8.5f,
            WrogSpamer = Points(site, plan.Spots(BasePlan.Enemy).Concat(plan.Spots(BasePlan.Robot)), above: 1),
            RoboSpamer = Points(site, plan.Spots(BasePlan.Robot), above: 0.1f),
            WiezSpamery = Points(site, plan.Spots(BasePlan.Prisoner), above: 0.8f),
            CelL = Points(site, plan.Storeys.Select(storey => Beside(plan, storey, -FlyerGap)), above: 0.9f),
            CelR = Points(site, plan.Storeys.Select(storey => Beside(plan, storey, FlyerGap)), above: 0.9f),
            CelSrodek = site.Child("Crossing", summit.X, summit.Y + 6),
            CelDesant = Points(site, plan.Spots(BasePlan.Enemy), above: 3.6f),
            MalaCelL = Perches(site, plan, -ApeGap),
            MalaCelR = Perches(site, plan, ApeGap),
            SpamUfo = site.Child("Sky", -12, summit.Y + 14),
            SpamMech = site.Child("Mech", plan.Width + 32),
            Helikopter = BaseHelicopter.Template,
            IleHelikopterkow = 2,
            MaskaWidzi = LayerMask.Of(Layers.Player),
        });
        diamond.Add(new Diament { BazaSkr = fortress });
        root.Zone("Entrance", Layers.PlayerSensor, width: 4, height: 120, x: 7)
            .Add(new StartBAza { BazaSkr = fortress, Barrier = barrier });
    }

    /// <summary>On the roof, above the lift unless the diamond's dome stands there.</summary>
    private static Vector2 Landing(Vector2 lift, Vector2 summit)
    {
        float offset = lift.X - summit.X;
        return summit + new Vector2(offset > DomeRadius ? offset : MathF.Min(offset, -DomeRadius), 0);
    }

    private static Node[] Points(Node site, IEnumerable<Vector2> spots, float above) =>
        [.. spots.Select(spot => site.Child("Point", spot.X, spot.Y + above))];

    /// <summary>A spot at the height of a storey's floor, off its left wall when the gap is negative and else off its right.</summary>
    private static Vector2 Beside(BasePlan plan, int storey, float gap) =>
        new((gap < 0 ? plan.Left(storey) : plan.Right(storey)) + gap, storey * BasePlan.StoreyHeight);

    private static Node[] Perches(Node site, BasePlan plan, float gap) =>
    [
        .. Points(site, [Beside(plan, 0, gap)], above: 0),
        .. Points(site, plan.Storeys.Select(storey => Beside(plan, storey, gap)), above: -2),
    ];

    private static Node Blockade(Node site, float x, float y) => BaseBuilding.Obstacle(site.Child("Blokada", x, y), width: 1, height: 12);

    // It fences in the summit on both sides and from below, so the hero meets it whichever way he leaves.
    private static Node Exit(Node site, Vector2 summit)
    {
        var exit = site.Child("Exit", summit.X, summit.Y).OnLayer(Layers.PlayerSensor).Hidden().With(new otwSpadacz());
        exit.Box(2, 16, -7, 6).AsTrigger();
        exit.Box(2, 16, 7, 6).AsTrigger();
        exit.Box(16, 2, 0, -2).AsTrigger();
        return exit;
    }
}
