namespace Velkori.Playtest;

/// <summary>A fixed set of runs and menu visits, in which every component of the rules has to wake in shipped content.</summary>
internal static class Tour
{
    private static readonly (int District, int Vehicle)[] Stops =
    [
        (0, VehicleId.YellowBee), (9, VehicleId.Lightning), (14, VehicleId.Jet), (27, VehicleId.LandCrasher), (45, VehicleId.Justice),
        (59, VehicleId.Tank), (66, VehicleId.Bulldozer), (83, VehicleId.ThunderChild), (122, VehicleId.KingOfTheRoad),
    ];

    private static readonly int[] MonkeySeeds = [1, 2, 3, 4];

    public static int Run()
    {
        var runs = Stops.Select(stop => Playthrough.Run(new PlayPlan
        {
            District = stop.District,
            Vehicle = stop.Vehicle,
            TopGear = stop.District > 0,
            Invulnerable = true,
        }));
        var report = runs.Concat(MonkeySeeds.Select(seed => Monkey.Run(seed, minutes: 5))).Aggregate((all, next) => all.Plus(next));

        string[] asleep =
        [
            .. typeof(Master).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                .Select(type => type.Name)
                .Except(report.Components),
        ];
        if (asleep.Length > 0)
            Console.WriteLine($"Never woke: {string.Join(", ", asleep)}");
        return Program.Conclude(report, report.Won >= Stops.Length && asleep.Length == 0);
    }
}
