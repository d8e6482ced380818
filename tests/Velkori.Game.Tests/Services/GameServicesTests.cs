/*
 * Runs the headless game against outside services and checks what reaches the player and the data
 * folder. Two tests start the game twice on one folder, so what the second start shows must have
 * been stored by the first: achievements and scores, or the answer on consent. Another installs
 * BrokenServices and requires the run to be saved whatever they answer. The last needs no game and
 * checks the command that an address is turned into.
 */
using Velkori.LocalServices;
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void RecordsAndAchievementsAreKeptAndShownButTheCodeIsNot()
    {
        using var folder = new TemporaryFolder();
        List<string> log = [];
        // Subscribed before the start, so that the lines of the sign-in are caught too. It is
        // taken off after the first game, because a static event would go on holding the handler.
        Log.Written += Record;
        using (var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder.Root, Prepare = Returning }))
        {
            game.Wait(0.6f);
            // Two slots are set, yet the screen must later read 1 / 35, so at most one of them may
            // count there.
            StoreManager.instance.AchivZdobyte[Achievement.MonsterCrusher] = StoreManager.instance.AchivZdobyte[36] = true;
            FinishRun(game, coins: 618);
            game.Wait(1);
            game.Until(() => !IntManager.instance.IsTallying, seconds: 10);
            game.Wait(0.2f);

            string code = game.All<GoogleSignInManager>().Single().Token!;
            Assert.Contains("SignIn is successful.", log);
            // Saves are written in the background and must be finished before the files are
            // searched for the code. The query below is lazy and reads the files while the
            // assertion runs.
            MyDataCR.instance.WaitForSaves();
            var stored = Directory.GetFiles(folder.Root, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
            Assert.DoesNotContain(log.Concat(stored), text => text.Contains(code));
        }

        Log.Written -= Record;
        using var again = Headless.Start(SceneIndex.Menu, new() { DataFolder = folder.Root });
        again.Wait(1);
        btn_Ranks.instance.Toggle();
        Click<btnAchiv>(again);
        Assert.True(Shows(again, "1 / 35"));

        // The back key closes the screen, and does not also ask whether to leave the game.
        Press(again, InputKey.Escape);
        Click<btnLeaderB>(again);
        // The parent named Row tells a line of the ranking from any other label that happens to
        // show 618.
        Assert.Contains(again.All<Label>(), label => label.Text == "618" && label.Node.Parent!.Name == "Row");

        void Record(LogLevel level, string line) => log.Add(line);
    }

    [Theory]
    [InlineData(Phrase.Allow, true)]
    [InlineData(Phrase.Decline, false)]
    public void ConsentIsAskedOnceAfterThePrivacyWindow(Phrase answer, bool videos)
    {
        using var folder = new TemporaryFolder();
        // Returning is left out, so the first start meets the privacy window. The second start
        // uses the same options and would ask again if the answer had not been kept.
        var options = new HeadlessOptions { DataFolder = folder.Root, AsksConsent = true, SystemLanguage = "pl-PL" };
        string question = TextTable.Of(Language.Polish)[Phrase.ConsentQuestion];
        using (var game = Headless.Start(SceneIndex.Menu, options))
        {
            game.Wait(2);
            Assert.False(Shows(game, question));
            Click(game, FormattableString.Invariant($"Button {TextSlot.Accept}"));
            game.Until(() => Shows(game, question), seconds: 1);
            Click(game, answer.ToString());
        }

        using var again = Headless.Start(SceneIndex.Menu, options);
        again.Wait(1);
        Assert.Equal((false, videos), (Shows(again, question), Services.Get<IRewardedVideos>().IsAvailable));
    }

    /// <summary>
    /// Silent services give no complaints to expect. The rows that answer list a piece of each line
    /// that must turn up among the errors or warnings.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false, "Initialization error: Failed", "login failed", "update failed: Offline", "Upload skipped: user is not")]
    [InlineData(true, true, "AccountException: Refused", "load-open failed: TimeoutError", "refused the report for best-score")]
    public void TheGamePlaysAndSavesWhateverTheServicesDo(bool answers, bool signedIn, params string[] complaints)
    {
        var services = new BrokenServices(answers, signedIn);
        using var game = Headless.Start(SceneIndex.Menu, new() { Prepare = Returning, Provide = services.Install });
        FinishRun(game, coins: 500);
        game.Wait(1);
        game.Until(() => !IntManager.instance.IsTallying, seconds: 10);

        MyDataCR.instance.WaitForSaves();
        Assert.Equal(500, SaveFormat.Decode(File.ReadAllBytes(game.DataFolder + MyDataCR.SciezkaDoXml)).IntDict![SaveKeys.TotalCoins]);
        Assert.All(complaints, complaint => Assert.Contains(game.Errors.Concat(game.Warnings), line => line.Contains(complaint)));
        // Only expected errors are removed, and any other stays in the list. The check of answers
        // comes first because complaints is empty in the silent rows, where complaints[0] would
        // throw.
        game.Errors.RemoveAll(line => answers && (line.StartsWith("[GDPR]", StringComparison.Ordinal) || line.Contains(complaints[0])));
    }

    /// <summary>
    /// A space and quotes become %20 and %22, while $(d) stays as it is and an existing %20 is not
    /// escaped twice. Null means that no command is made at all.
    /// </summary>
    [Theory]
    [InlineData("https://velkori.example/a b?c=\"$(d)\"", "https://velkori.example/a%20b?c=%22$(d)%22")]
    [InlineData("mailto:support@velkori.example?subject=A%20B", "mailto:support@velkori.example?subject=A%20B")]
    [InlineData("market://details?id=com.example.velkori", "market://details?id=com.example.velkori")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebMailAndStoreAddressesAreOpenedAndNeverByAShell(string address, string? argument)
    {
        var command = SystemUrlOpener.CommandFor(address);
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.NotEqual(true, command?.UseShellExecute);
    }
}
