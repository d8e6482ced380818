/*
 * Plays the game headlessly on seeded random input and reports how it held up. Run has the save
 * written while the game starts, then alternates one Act with one measured step until the clock
 * reaches the asked minutes. Act gives the frame to the bot or, now and then, to Meddle, which
 * picks one random input. FindsWayOut comes last, and the report says stuck if the scene did not
 * change. The seed settles the save, the consent option, the whims and the bot.
 */
namespace Velkori.Playtest;

/// <summary>
/// Swipes, keys, clicks, pauses and resizes at random, from the start of the program on. For some spells it lets the bot play, so as
/// to get deep into a run. At the end a patient player must still find the way to another scene.
/// </summary>
internal sealed class Monkey
{
    private const int FramesPerSpell = 10 * Clock.FramesPerSecond;
    private const int SecondsToGetOut = 180;

    private static readonly Vector2[] ScreenSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(3840, 2160), new(640, 480), new(500, 900)];
    private static readonly InputKey[] Keys = Enum.GetValues<InputKey>();

    private readonly Headless game;
    private readonly Random whims;
    private readonly Hand hand = new();
    private readonly Bot bot;
    private bool botPlays;

    private Monkey(Headless game, int seed) => (this.game, whims, bot) = (game, new Random(seed), new Bot(game, seed));

    public static PlayReport Run(int seed, int minutes)
    {
        var options = new HeadlessOptions { Seed = seed, AsksConsent = seed % 2 == 0, Prepare = () => WriteSave(seed) };
        using var game = Headless.Start(SceneIndex.Menu, options);
        var (monkey, costs) = (new Monkey(game, seed), new FrameCosts());
        int deaths = 0;
        Master.GdyZabity += () => deaths++;
        while (Clock.RealNow < 60 * minutes)
        {
            monkey.Act();
            costs.Step(game);
        }

        bool stuck = !monkey.FindsWayOut();
        return PlayReport.Of(game, costs) with { Deaths = deaths, Stuck = stuck };
    }

    // Every fourth monkey is a new player.
    private static void WriteSave(int seed)
    {
        // Seeds 1, 5 and 9 get no save; being odd, they also start with AsksConsent off.
        if (seed % 4 == 1)
            return;
        var past = new Random(seed);
        SavePreset.Write(new PlayPlan { District = past.Next(130), Vehicle = past.Next(VehicleId.Count), TopGear = past.Next(2) == 0 });
        Save.SaveInt(SaveKeys.TotalCoins, past.Next(2) == 0 ? past.Next(600) : past.Next(200_000));
    }

    private void Act()
    {
        // The choice holds until the next frame that is a multiple of FramesPerSpell, and on
        // average three spells in four go to the bot.
        if (Clock.Frame % FramesPerSpell == 0)
            botPlays = whims.Next(4) > 0;
        // Outside the play scene the whims act even in a bot's spell, in about one frame of ten.
        if (botPlays && Scenes.Current == SceneIndex.Play)
            bot.Act();
        else if (whims.Next(10) == 0)
            Meddle();
    }

    private void Meddle()
    {
        switch (whims.Next(20))
        {
            case < 5:
                hand.Flick((Swipe)whims.Next(4));
                break;
            case < 7:
                hand.Hold((Swipe)whims.Next(4));
                break;
            case < 10:
                Input.PostTouch((TouchPhase)whims.Next(3), Screen.Size * new Vector2(whims.NextSingle(), whims.NextSingle()));
                break;
            case < 14:
                // Releases are drawn twice as often as presses, and may name a key that is not
                // down.
                Input.PostKey(Keys[whims.Next(Keys.Length)], down: whims.Next(3) == 0);
                break;
            case 14:
                Screen.Size = ScreenSizes[whims.Next(ScreenSizes.Length)];
                break;
            case 15:
                Application.SetSuspended(true);
                Application.SetSuspended(false);
                break;
            default:
                TapAnyButton();
                break;
        }
    }

    private void TapAnyButton()
    {
        if (game.All<Button>().FindAll(button => button.IsReachable) is { Count: > 0 } buttons)
            hand.Tap(buttons[whims.Next(buttons.Count)]);
    }

    private bool FindsWayOut()
    {
        // Meddle can leave an odd screen size and an unfinished touch behind, so both are reset
        // before the way out is judged.
        Screen.Size = ScreenSizes[0];
        Input.PostTouch(TouchPhase.Ended, Vector2.Zero);
        int scene = Scenes.Current;
        // Each try waits half a second, so 360 tries make 180 seconds; a try without a reachable
        // button only waits.
        for (int tries = 0; tries < 2 * SecondsToGetOut && Scenes.Current == scene; tries++)
        {
            TapAnyButton();
            game.Wait(0.5f);
        }

        return Scenes.Current != scene;
    }
}
