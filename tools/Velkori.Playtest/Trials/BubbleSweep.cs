/*
 * Plays an invulnerable run for each seed, and in the callback of each frame passes those with a
 * base, a near camera and bubble markers to BubbleRules.Check and BubbleSteadiness.Watch. What the
 * callback gathers lives in locals of the loop body, so each seed starts from nothing; only the
 * joined report and the number of faulty seeds last across seeds. Each run ends in a line of
 * totals with its first faults and notes, and Program.Conclude gives the exit code.
 */
namespace Velkori.Playtest;

/// <summary>
/// Plays the first district on many seeds and checks the mission bubbles in every frame of its base. With a folder it pictures the
/// base at the moment the camera closes in, and two seconds later.
/// </summary>
internal static class BubbleSweep
{
    /// <summary>
    /// Equal to FarthestZoom in BubbleRules, beyond which Check finds no target well in view;
    /// change the two together.
    /// </summary>
    private const float NearZoom = 11;
    private const int Later = 2 * Clock.FramesPerSecond;

    /// <summary>The bubbles take a fifth of a second to fade in as the camera closes in, and as long to make way for the hero.</summary>
    private const int Faded = 12;

    public static int Run(int firstSeed, int seeds, Vector2 size, int language, string? shots)
    {
        using var screenshots = shots is null ? null : new Screenshots();
        int faultySeeds = 0;
        PlayReport? all = null;
        foreach (int seed in Enumerable.Range(firstSeed, Math.Max(seeds, 1)))
        {
            // A closedIn of -1 means that the hero has not yet been seen on foot; after that it
            // holds the frame in which he was.
            var (faults, notes, checkedFrames, shownFrames, closedIn) = (new List<string>(), new List<string>(), 0, 0, -1);
            var (wellInView, waiting, makingWay, keyInView, keyWaiting, keyMakingWay, heroCovered) = (0, 0, 0, 0, 0, 0, 0);
            var steadiness = new BubbleSteadiness();
            var passed = new Dictionary<string, int>();
            var plan = new PlayPlan { Seed = seed, ScreenSize = size, Language = language, Invulnerable = true };
            var report = Playthrough.Run(plan, game =>
            {
                // Frames left out here count nowhere, and closedIn cannot be set in them either.
                if (!Baza.instance.Exists() || game.Master.WorldCam.Size > NearZoom || game.All<UIBazaTut>().Count == 0)
                    return;
                var frame = BubbleRules.Check(game);
                (checkedFrames, shownFrames) = (checkedFrames + 1, shownFrames + (frame.Shown > 0 ? 1 : 0));
                (wellInView, waiting, makingWay) = (wellInView + frame.WellInView, waiting + frame.Waiting, makingWay + frame.MakingWay);
                (keyInView, keyWaiting, heroCovered) = (keyInView + (frame.KeyInView ? 1 : 0), keyWaiting + (frame.KeyWaiting ? 1 : 0), heroCovered + (frame.HeroCovered ? 1 : 0));
                keyMakingWay += frame.KeyMakingWay ? 1 : 0;
                faults.AddRange(frame.Faults.Select(fault => $"frame {Clock.Frame}: {fault}"));
                // Watch remembers the spots it saw before, so it is called once a frame. AddRange
                // runs the query at once, while Clock.Frame is still this frame.
                notes.AddRange(steadiness.Watch(game).Select(hop => $"frame {Clock.Frame}: {hop}"));
                // The camera closes in on the base once the hero is on foot.
                if (closedIn < 0 && !game.Master.JestemSamochodem)
                    closedIn = Clock.Frame;
                // Check reports this only with the hero on foot, so closedIn is set by now.
                if (frame.KeyWaiting)
                    notes.Add($"frame {Clock.Frame}: the key carrier's bubble does not show, {Clock.Frame - closedIn} frames after the camera closed in");
                if (frame.HeroCovered)
                    notes.Add($"frame {Clock.Frame}: a bubble covers the hero");
                if (screenshots is null || closedIn < 0)
                    return;
                // If the camera closed in at frame 500, the first picture falls on frame 512. A
                // frame that returned early above gets none.
                string? moment = (Clock.Frame - closedIn) switch { Faded => "closing-in", Later => "2s-later", _ => null };
                foreach (var (who, passing) in (ReadOnlySpan<(string, bool)>)[("prisoner", BubbleRules.HeroPasses(game, key: false)), ("key-carrier", BubbleRules.HeroPasses(game, key: true))])
                {
                    if (passing && !passed.ContainsKey(who))
                        passed[who] = Clock.Frame;
                    // Only the first pass of each kind is pictured, as it begins and 12 frames
                    // later. One picture is saved a frame, so a pass takes the name over from
                    // closing-in, and the key carrier from the prisoner.
                    if (passed.TryGetValue(who, out int from) && (Clock.Frame == from || Clock.Frame == from + Faded))
                        moment = FormattableString.Invariant($"passing-{who}-{Clock.Frame - from}");
                }

                if (moment is not null)
                    screenshots.Save(Path.Combine(shots!, FormattableString.Invariant($"seed{seed:D4}-{moment}.png")));
            });
            all = all is null ? report : all.Plus(report);
            // A seed counts once, however much went wrong. Notes weigh as much as faults, and so
            // do an error or a district not won.
            faultySeeds += faults.Count > 0 || notes.Count > 0 || report.Won != 1 || report.Errors > 0 ? 1 : 0;
            // Bubbles are summed over frames: three targets well in view for 100 frames make 300.
            Console.WriteLine(FormattableString.Invariant(
                $"seed {seed}: {checkedFrames} frames checked, {shownFrames} with bubbles, {waiting} of {wellInView} bubbles of targets well in view waiting and {makingWay} making way for the hero, key carrier waited {keyWaiting} of {keyInView} frames ({keyMakingWay} see-through, the hero behind it), hero covered in {heroCovered} frames, {steadiness.QuickChanges} quick changes, {faults.Count} faults, won {report.Won}, {report.AllocBytesPerFrame} B a frame, p99 {report.FrameMsP99} ms"));
            // Faults come first, so 40 of them leave no room for notes.
            foreach (var fault in faults.Concat(notes).Take(40))
                Console.WriteLine($"    {fault}");
        }

        Console.WriteLine($"{faultySeeds} of {Math.Max(seeds, 1)} seeds had faults");
        // At least one seed is played, even when seeds is 0, so the joined report is not null
        // here.
        return Program.Conclude(all!, passed: faultySeeds == 0);
    }
}
