/*
 * Plays a scripted menu visit, two random-input sessions and rounds of planned runs, merging each
 * result into one report. After each round the report's component names are compared with the
 * concrete component types found by reflection, and rounds go on only while some type is missing.
 * The verdict needs both full coverage and a win count that equals the number of planned runs.
 */
namespace Velkori.Playtest;

/// <summary>A fixed set of runs and menu visits, in which every component of the rules has to wake in shipped content.</summary>
internal static class Tour
{
    // The road is random, so the runs are repeated with further seeds until its rarer sights have all come by.
    private const int MostRounds = 8;

    private static readonly (int District, int Vehicle, bool TopGear)[] Stops =
    [
        (0, VehicleId.YellowBee, false), (4, VehicleId.Lightning, false), (9, VehicleId.Jet, true), (27, VehicleId.LandCrasher, true),
        (45, VehicleId.Justice, true), (59, VehicleId.Tank, true), (66, VehicleId.Bulldozer, true), (83, VehicleId.ThunderChild, true),
        (122, VehicleId.KingOfTheRoad, true), (159, VehicleId.Tank, true),
    ];

    public static int Run()
    {
        var report = VisitRareWindows().Plus(Monkey.Run(seed: 1, minutes: 5)).Plus(Monkey.Run(seed: 2, minutes: 5));
        int runs = 0;
        // Coverage is checked only between rounds, so a started round plays all ten stops: eight
        // rounds make at most 80 planned runs.
        for (int seed = 1; seed <= MostRounds && Asleep(report).Any(); seed++)
        {
            report = report.Plus(Dawdle(seed));
            foreach (var (district, vehicle, topGear) in Stops)
            {
                var plan = new PlayPlan { Seed = seed, District = district, Vehicle = vehicle, TopGear = topGear, Invulnerable = true };
                var run = Playthrough.Run(plan);
                // A lost run doesn't stop the tour; it still raises the run count, so the win
                // tally falls behind and shows up in the verdict.
                if (run.Won == 0)
                    Console.WriteLine($"Not won: seed {seed}, district {district}, vehicle {vehicle}");
                (report, runs) = (report.Plus(run), runs + 1);
            }
        }

        if (Asleep(report).Any())
            Console.WriteLine($"Never woke: {string.Join(", ", Asleep(report))}");
        return Program.Conclude(report, report.Won == runs && !Asleep(report).Any());
    }

    /// <summary>
    /// Types are matched by simple name, so the report must record names without a namespace.
    /// Abstract types are left out because they can never be instantiated. The query is lazy and
    /// scans the assembly again on each enumeration.
    /// </summary>
    private static IEnumerable<string> Asleep(PlayReport report) =>
        typeof(Master).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Select(type => type.Name)
            .Except(report.Components);

    /// <summary>Keeps reversing until the chaser has caught up and snaps.</summary>
    private static PlayReport Dawdle(int seed)
    {
        using var game = Headless.Run(seed, district: 19, prepare: () => SavePreset.Write(new() { District = 19, TopGear = true }));
        var (hand, costs) = (new Hand(), new FrameCosts());
        // Leaving the play scene or reaching 120 on the clock also ends the loop, so a chaser that
        // never wakes can't hang the tour.
        while (!Engine.WokenTypes.Contains(typeof(Lapacz)) && Scenes.Current == SceneIndex.Play && Clock.RealNow < 120)
        {
            // Flicks on frames 0, 40, 80 and so on, while the game is stepped on every pass.
            if (Clock.Frame % 40 == 0)
                hand.Flick(Swipe.Left);
            costs.Step(game);
        }

        return PlayReport.Of(game, costs);
    }

    /// <summary>A penniless developer, whose cloud copy is ahead, looks at languages and at erasing, plays, dies, cannot pay.</summary>
    private static PlayReport VisitRareWindows()
    {
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            SnapshotFolder = "cloud",
            Provide = () => Services.Provide(Settings.Current with { DeveloperButtons = true }),
            Prepare = () =>
            {
                Save.SaveBool(SaveKeys.PierwszyRazWybJ, true);
                string cloud = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "cloud")).FullName;
                // The folder must match the snapshot folder given above, or the prepared copy goes
                // unnoticed.
                File.WriteAllText(Path.Combine(cloud, MyDataCR.SnapshotName + ".snapshot"), "Ahead\n{\"IntDict\":{\"LewelAchieved\":3}}");
            },
        });
        game.Wait(2);
        IntManager.instance.SetingsButton();
        IntManager.instance.WindowsMy!.Active = true;
        IntManager.instance.LanguageWindow();
        game.Wait(1);
        IntManager.instance.UsunOkna();
        IntManager.instance.EraseData();
        game.Wait(1);

        Scenes.Load(SceneIndex.Play);
        game.Wait(1);
        game.Master.Life = 0;
        // The revive window has to exist before its click handler is called, hence the wait after
        // life is set to zero.
        game.Until(() => Revive.instance.Exists(), seconds: 30);
        Revive.instance.OnClick();
        game.Wait(1);
        return PlayReport.Of(game, new FrameCosts());
    }
}
