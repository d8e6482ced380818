/*
 * Looks for labels whose text overflows or lacks glyphs, and checks how Chinese text is broken
 * into lines. Veteran writes a far advanced save so that numbers are wide, the two Open methods
 * create the windows of the menu and of the run without closing any, and Inspect then walks the
 * labels under the engine's roots. Faults gather in one set across both scenes and are asserted at
 * the end, so a failure lists them together.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>Opens every screen in every language on displays of 4:3, 16:9 and 21:9, and looks at each label, hidden ones too.</summary>
public sealed class TextLintTests
{
    private const int Riches = 9_999_999;

    /// <summary>
    /// A set, so the same fault met again is listed once, in sorted order.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    /// <summary>
    /// Pairs each language with each width. At the fixed height of 720 the widths give 4:3, 16:9
    /// and 7:3, which is sold as 21:9.
    /// </summary>
    public static IEnumerable<object[]> Displays =>
        from language in Enumerable.Range(0, Language.Count) from width in (int[])[960, 1280, 1680] select new object[] { language, width };

    [Theory]
    [MemberData(nameof(Displays))]
    public void EveryTextFitsAndHasItsGlyphs(int language, int width)
    {
        var options = new HeadlessOptions { ScreenSize = new Vector2(width, 720), Prepare = () => Veteran(language) };
        using var game = Headless.Start(SceneIndex.Menu, options);
        game.Wait(1.5f);
        OpenMenuScreens(game);
        Inspect(game);

        Scenes.Load(SceneIndex.Play);
        game.Step(5);
        OpenRunScreens(game.Master, LewelSpawn.instance);
        Inspect(game);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Language.SimplifiedChinese, "电脑", "金币")]
    [InlineData(Language.TraditionalChinese, "電腦", "金幣")]
    public void TheVideoQuestionKeepsItsWordsWholeAndNoCharacterAlone(int language, string computer, string coins)
    {
        using var game = Headless.Menu(prepare: () => Veteran(language));
        new ServiceScreens().ShowConsentForm(_ => { });
        game.Step(2);

        string text = TextTable.Of(language)[Phrase.ConsentQuestion];
        var lines = game.All<Label>().Single(label => label.Text == text).Lines;
        // A single line would prove nothing about breaks, and the joined lines must equal the
        // text, so breaking may neither drop nor add a character.
        Assert.True(lines.Count > 1 && string.Concat(lines) == text, string.Join('|', lines));
        Assert.All(new[] { computer, coins }, word => Assert.Contains(lines, line => line.Contains(word, StringComparison.Ordinal)));
        // Closing marks do not count: a last line of "吗？" has only one character left and fails.
        Assert.True(lines[^1].TrimEnd('。', '？').Length >= 2, string.Join('|', lines));
    }

    private static void Veteran(int language)
    {
        Returning();
        Save.SaveInt(SaveKeys.WybranyJezyk, language);
        Save.SaveInt(SaveKeys.LewelAchieved, 188);
        Save.SaveIntArray(SaveKeys.UpgrateItems, [1, 2, 3]);
        Save.SaveIntArray(SaveKeys.EquipItems, [EquipState.Equipped, EquipState.Owned]);
        foreach (string key in new[] { SaveKeys.TotalCoins, SaveKeys.ScoreRek, SaveKeys.DystansAchievedRek })
            Save.SaveInt(key, Riches);
    }

    private static void OpenMenuScreens(Headless game)
    {
        // Ahead of the save that Veteran wrote, with level 888 against 188, so the menu meets
        // cloud progress newer than its own.
        var ahead = new MyData { IntDict = new() { [SaveKeys.TotalCoins] = Riches, [SaveKeys.LewelAchieved] = 888 } };
        MyDataCR.instance.loadSnapshotSucceededEvent(CloudFormat.Encode(ahead), snapshotWasPreviouslyWritten: true);
        game.Wait(0.6f);

        var screens = new ServiceScreens();
        screens.ShowAchievements(new HashSet<string>());
        Dictionary<string, List<ScoreEntry>> boards = new() { [Settings.Current.Leaderboards.Score] = [new(Riches, default)] };
        screens.ShowLeaderboards(boards);
        screens.ShowConsentForm(_ => { });
        screens.ShowVideo(_ => { });

        var menu = IntManager.instance;
        Template[] windows = [menu.WindowsExit, menu.WindowRateApp, menu.WindowsDataErase, menu.WindowsLanguage, menu.WindowsMoreMoney];
        foreach (var window in windows.Append(menu.WindowPolitykaP))
            window.CreateUnder(menu.PanelWindows);
    }

    private static void OpenRunScreens(Master run, LewelSpawn road)
    {
        string[] paths = ["Revieve", "WindowInKasa", "WinTut2", "Interface/PasekMegaBoss"];
        Template[] windows = [run.WindowPauza, run.WindowTut1, run.WindowTut2, .. road.BazaTut];
        foreach (var window in windows.Concat(paths.Select(Resources.Load<Template>)))
            window.CreateUnder(run.PanelCenterOkno);

        // Announces the achievements one after another without a step between, so that the text of
        // each is there for Inspect.
        for (int achievement = 0; achievement < Achievement.Count; achievement++)
            road.ZdobytyAchivment(achievement);
    }

    private void Inspect(Headless game)
    {
        // Gives windows created just before two steps to set themselves up before their labels are
        // judged.
        game.Step(2);
        foreach (var root in Engine.Roots)
        {
            foreach (var label in root.AllInChildren<Label>())
            {
                // A label that is not running has not been given its fonts by the game, so they
                // are set by hand here; otherwise hidden labels would be measured with the wrong
                // font. Labels without that component are judged as they stand.
                if (!label.IsRunning)
                    label.Node.Find<FontSetupNumbers>()?.UstawFonty();

                if (label.Overflows)
                    faults.Add($"\"{label.Text}\" overflows {label.Node}");

                // A line break needs no glyph. Null text makes the comparison with true false, so
                // it counts as no fault, and the font is touched only when there is a character to
                // look up.
                if (label.Text?.Any(character => character != '\n' && !label.Font!.Has(character)) == true)
                    faults.Add($"{label.Font} lacks a glyph of \"{label.Text}\" at {label.Node}");
            }
        }
    }
}
