/*
 * Checks what the player is told when progress cannot be saved or read: once as saving starts to
 * fail, once as it works again, and once when the save found at the start cannot be used. The
 * tests run a whole game, or only the MyDataCR store, over a file system that can be made to fail,
 * and look at the notice on screen, the store's static events and the files left behind. Listen
 * ties those events to the handlers that fill the counters and has to run after the engine starts;
 * Dispose unties them.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly TroubledDisk disk = new();
    private readonly List<string> failures = [];
    private int recoveries;
    private int stops;
    /// <summary>
    /// One letter per event in the order they came, F for a failure and R for a recovery, so a test
    /// can check the order as well as the number.
    /// </summary>
    private string heard = "";

    /// <summary>The ways in which a whole evening of play can go by unsaved, and what mends each.</summary>
    public enum Trouble
    {
        ReadOnlyFolder,
        FullDisk,
        FolderIsAFile,
    }

    private string DataFolder => temporary["data"];

    private string SavePath => DataFolder + MyDataCR.SciezkaDoXml;

    /// <summary>
    /// The events are static and would go on holding this instance after the test. Removing a
    /// handler that was not added does nothing, so this also suits the tests that skip Listen. The
    /// engine stops before its folder is deleted.
    /// </summary>
    public void Dispose()
    {
        MyDataCR.SaveFailed -= Failed;
        MyDataCR.SaveRecovered -= Recovered;
        MyDataCR.SavingStopped -= Stopped;
        Engine.Stop();
        temporary.Dispose();
    }

    [Theory]
    [InlineData(Trouble.ReadOnlyFolder, Language.Polish)]
    [InlineData(Trouble.FullDisk, Language.SimplifiedChinese)]
    [InlineData(Trouble.FolderIsAFile, Language.English)]
    public void ThePlayerIsToldOnceThatNothingIsSavedAndAgainWhenItIs(Trouble trouble, int language)
    {
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            DataFolder = DataFolder,
            Provide = () => Break(trouble),
            Prepare = () =>
            {
                Returning();
                Save.SaveInt(SaveKeys.WybranyJezyk, language);
            },
        });

        // The first save failed as the store woke, before the notice was there.
        var texts = TextTable.Of(language);
        game.Until(() => Shows(game, texts[Phrase.SavesFailing]), seconds: 0.5f);
        Assert.True(Shows(game, texts[Phrase.SavesRetrying]));
        string reason = Assert.Single(failures);
        Assert.Contains(game.Warnings, line => line.StartsWith("Progress cannot be saved", StringComparison.Ordinal) && line.Contains(reason));

        // It goes, and a whole run of saves that fail brings it back neither in the play scene nor in the menu.
        game.Wait(SaveNotice.instance.Seconds);
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);
        FinishRun(game, coins: 40);
        game.Until(() => !Shows(game, texts[Phrase.SavesFailing]) && Org.instance.TotalCoins == 40, seconds: 10);
        // On the full disk a refused Write still leaves half its bytes at the path it was given,
        // so this also shows that a new version is not written straight to the save path.
        Assert.False(File.Exists(SavePath));
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);
        Assert.Single(failures);
        Assert.Equal(0, recoveries);

        // Once mended, the next save says so and keeps all that was earned in the meantime.
        Mend(trouble);
        FinishRun(game, coins: 60);
        game.Until(() => recoveries == 1, seconds: 10);
        Assert.True(Shows(game, texts[Phrase.SavesWorking]));
        Assert.False(Shows(game, texts[Phrase.SavesFailing]));
        // 40 coins earned while saves failed and 60 after the mend make 100. The recovery alone
        // does not prove that this total is on disk, so the file is read until it is.
        game.Until(() => SaveFormat.Decode(File.ReadAllBytes(SavePath)).IntDict?[SaveKeys.TotalCoins] == 100, seconds: 10);
        // No save file existed while the trouble lasted, so a language set before the game began
        // can only come from what was held in memory.
        Assert.Equal(language, SaveFormat.Decode(File.ReadAllBytes(SavePath)).IntDict![SaveKeys.WybranyJezyk]);
        Assert.Single(failures);
        Assert.Equal(1, recoveries);
    }

    /// <summary>
    /// Only a change of state is told, and a first save that works is no change. For "ok fail ok
    /// fail fail ok" the saves give nothing, F, R, F, nothing, R, which makes FRFR.
    /// </summary>
    [Theory]
    [InlineData("ok ok", "")]
    [InlineData("fail fail fail", "F")]
    [InlineData("fail fail ok ok", "FR")]
    [InlineData("ok fail ok fail fail ok", "FRFR")]
    public void EachChangeBetweenFailingAndWorkingIsToldOnce(string saves, string told)
    {
        Engine.Start(new EngineOptions(DataFolder, Seed: 1));
        Listen();
        Services.Provide<IFileSystem>(disk);
        new Template("Save store", root => root.Add(new MyDataCR())).Create();

        foreach (string save in saves.Split(' '))
        {
            disk.Trouble = save == "ok" ? null : Trouble.FullDisk;
            MyDataCR.instance.SaveZmienne();
            // Each save has to finish before the loop changes disk.Trouble, or it could meet the
            // state meant for the next one.
            MyDataCR.instance.WaitForSaves();
            Assert.Equal(save == "ok", MyDataCR.instance.SaveProblem is null);
        }

        Assert.Equal(told, heard);
        Assert.Equal(told.Count(letter => letter == 'F'), failures.Count);
        Assert.All(failures, reason => Assert.Contains("No space left", reason));
    }

    /// <summary>
    /// Two kinds of unusable save: three bytes that do not decode, and a sound record of 900 coins
    /// that the file system will not read. The first is moved to a .damaged1 name and saving goes
    /// on. The second stays where it is and saving stops, since a write would replace a good
    /// record.
    /// </summary>
    [Theory]
    [InlineData(false, "pl", Language.Polish)]
    [InlineData(true, "zh-Hant", Language.TraditionalChinese)]
    public void ProgressThatCannotBeUsedIsToldOnceInThePlayersLanguageByTheNameOfItsFile(bool damaged, string system, int language)
    {
        var files = new MemoryFiles();
        byte[] save = damaged ? [1, 2, 3] : SaveFormat.Encode(new MyData { IntDict = new() { [SaveKeys.TotalCoins] = 900 } });
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            SystemLanguage = system,
            Provide = () =>
            {
                Listen();
                files.Stored[Application.DataFolder + MyDataCR.SciezkaDoXml] = save;
                if (!damaged)
                    files.Forbidden.Add(Application.DataFolder + MyDataCR.SciezkaDoXml);

                Services.Provide<IFileSystem>(files);
            },
        });

        var texts = TextTable.Of(language);
        var (title, detail, file) = damaged
            ? (Phrase.ProgressSetAside, Phrase.ProgressSetAsideWhere, "Data1_G.XML.damaged1")
            : (Phrase.ProgressUnreadable, Phrase.ProgressUnreadableWhy, "Data1_G.XML");
        string named = texts[detail].Replace(SaveNotice.FileMark, file, StringComparison.Ordinal);
        game.Until(() => Org.instance.WybranyJezyk == language && Shows(game, texts[title]) && Shows(game, named), seconds: 1);
        game.Wait(SaveNotice.instance.Seconds);
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);

        // Told once: neither a run nor the menu after it brings it back, and what they save goes nowhere near the file.
        Save.SaveInt(SaveKeys.TotalCoins, 40);
        Scenes.Load(SceneIndex.Play);
        game.Wait(2);
        Scenes.Load(SceneIndex.Menu);
        game.Wait(2);
        MyDataCR.instance.SendDataToCloud();
        MyDataCR.instance.WaitForSaves();
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);
        Assert.Equal(damaged ? 0 : 1, stops);
        Assert.Empty(failures);
        string path = DataFolderOf(game) + MyDataCR.SciezkaDoXml;
        if (damaged)
        {
            Assert.Equal(save, files.Stored[path + ".damaged1"]);
            Assert.Equal(40, SaveFormat.Decode(files.Stored[path]).IntDict![SaveKeys.TotalCoins]);
        }
        else
        {
            // The key list shows that nothing was added beside the save, and Same, which compares
            // references, that not even an equal copy took its place.
            Assert.Equal([path], files.Stored.Keys);
            Assert.Same(save, files.Stored[path]);
            Assert.Contains(game.Warnings, line => line.Contains("Upload skipped: progress is not being saved"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveThatFailedIsToldBeforeTheWriteAtOnceThatFollowsIt(bool erases)
    {
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            DataFolder = DataFolder,
            Provide = () =>
            {
                Listen();
                Services.Provide<IFileSystem>(disk);
            },
            Prepare = Returning,
        });

        // The trouble begins only now, after a start that told nothing, so the first letter heard
        // is the F of this save.
        disk.Trouble = Trouble.FullDisk;
        Save.SaveInt(SaveKeys.TotalCoins, 5);
        Files.Flush();
        // No game step runs between the failed save and the write that follows, so F has to be
        // told by that write at the latest, before its own R. The checks after three more steps
        // show that neither is told again.
        disk.Trouble = null;
        if (erases)
        {
            Org.instance.DataDelate();
        }
        else
        {
            var cloud = new MyData { IntDict = new() { [SaveKeys.LewelAchieved] = 3 } };
            MyDataCR.instance.loadSnapshotSucceededEvent(CloudFormat.Encode(cloud), snapshotWasPreviouslyWritten: true);
            MyDataCR.instance.NadpiszLocalDate();
        }

        Assert.Equal(("FR", null), (heard, MyDataCR.instance.SaveProblem));
        game.Step(3);
        Assert.Equal(("FR", null), (heard, MyDataCR.instance.SaveProblem));
        Assert.Equal(erases ? 0 : 3, MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(SavePath)), SaveKeys.LewelAchieved));
    }

    /// <summary>
    /// The last word decides: "fail ok" closes with nothing to tell, "ok fail fail" with a reason.
    /// The loop does not wait for its saves, so Close has to account for one that may still be
    /// under way.
    /// </summary>
    [Theory]
    [InlineData("ok", false)]
    [InlineData("fail", true)]
    [InlineData("fail ok", false)]
    [InlineData("ok fail fail", true)]
    public void ASaveThatFailsAsTheGameClosesIsTold(string saves, bool told)
    {
        var warnings = new List<string>();
        void Warned(LogLevel level, string line) => warnings.Add(line);
        Engine.Start(new EngineOptions(DataFolder, Seed: 1));
        Services.Provide<IFileSystem>(disk);
        new Template("Save store", root => root.Add(new MyDataCR())).Create();
        Log.Written += Warned;
        try
        {
            foreach (string save in saves.Split(' '))
            {
                disk.Trouble = save == "ok" ? null : Trouble.FullDisk;
                MyDataCR.instance.SaveZmienne();
            }

            string? reason = MyDataCR.instance.Close();
            Assert.Equal(told, reason?.Contains("No space left") ?? false);
            Assert.Equal(told, warnings.Exists(line => line.StartsWith("The last progress could not be saved", StringComparison.Ordinal)));
        }
        finally
        {
            Log.Written -= Warned;
        }
    }

    [Fact]
    public void SavesThatWorkSayNothing()
    {
        using var game = Headless.Start(SceneIndex.Menu, new() { DataFolder = DataFolder, Provide = Listen, Prepare = Returning });
        FinishRun(game, coins: 40);
        Assert.Empty(failures);
        Assert.Equal(0, recoveries);
        Assert.False(SaveNotice.instance.Banner.IsActiveInScene);
        Assert.Null(MyDataCR.instance.SaveProblem);
    }

    // The game starts from the statics of a new process, so the test listens only once it has started.
    private void Listen()
    {
        MyDataCR.SaveFailed += Failed;
        MyDataCR.SaveRecovered += Recovered;
        MyDataCR.SavingStopped += Stopped;
    }

    /// <summary>
    /// Not the DataFolder property above, which names this test's temporary folder: a game started
    /// without that option is asked for the folder it uses.
    /// </summary>
    private static string DataFolderOf(Headless game) => game.DataFolder;

    /// <summary>
    /// For FolderIsAFile, disk.Trouble stays null and the failure comes from the real file system,
    /// since nothing can be created below a plain file. Directory.Delete throws if the folder is
    /// missing, so it has to exist by now.
    /// </summary>
    private void Break(Trouble trouble)
    {
        Listen();
        Services.Provide<IFileSystem>(disk);
        if (trouble == Trouble.FolderIsAFile)
        {
            Directory.Delete(DataFolder, recursive: true);
            File.WriteAllText(DataFolder, "");
        }
        else
            disk.Trouble = trouble;
    }

    /// <summary>
    /// Removes only the file that stood in the folder's place. The folder is not made again here,
    /// so the next save has to bring it back.
    /// </summary>
    private void Mend(Trouble trouble)
    {
        if (trouble == Trouble.FolderIsAFile)
            File.Delete(DataFolder);
        disk.Trouble = null;
    }

    private void Failed(string reason)
    {
        failures.Add(reason);
        heard += "F";
    }

    private void Stopped(SaveStop why, string reason) => stops++;

    private void Recovered()
    {
        recoveries++;
        heard += "R";
    }

    /// <summary>The real disk, which can be made to refuse changes as a read-only folder does, or to fill up.</summary>
    private sealed class TroubledDisk : IFileSystem
    {
        private readonly DiskFileSystem real = new();

        /// <summary>
        /// Null lets everything through. The property hides the enum of the same name inside this
        /// class, which is why the enum's values are written with their full path below.
        /// </summary>
        public Trouble? Trouble { get; set; }

        public EntryKind Find(string path) => real.Find(path);

        public byte[] Read(string path, int mostBytes) => real.Read(path, mostBytes);

        /// <summary>
        /// Write is the only change that a full disk refuses; moves, deletes and appends still go
        /// through. Half is rounded down, so 7 bytes leave 3 behind before the exception. A
        /// read-only folder refuses first and leaves nothing.
        /// </summary>
        public void Write(string path, byte[] content)
        {
            Refuse(path);
            if (Trouble == Tests.SaveNoticeTests.Trouble.FullDisk)
            {
                // What fitted stays behind.
                real.Write(path, content[..(content.Length / 2)]);
                throw new IOException($"No space left on device : '{path}'");
            }

            real.Write(path, content);
        }

        public void Move(string from, string to) => Change(to, () => real.Move(from, to));

        public void Replace(string from, string to, string backup) => Change(to, () => real.Replace(from, to, backup));

        public void Delete(string path) => Change(path, () => real.Delete(path));

        public void CreateFolder(string path) => Change(path, () => real.CreateFolder(path));

        public void SyncFolder(string path) => real.SyncFolder(path);

        public bool IsRegularFile(string path) => real.IsRegularFile(path);

        public FileStamp? Stamp(string path) => real.Stamp(path);

        public IEnumerable<string> Names(string folder, string prefix) => real.Names(folder, prefix);

        public long Append(string path, byte[] content)
        {
            Refuse(path);
            return real.Append(path, content);
        }

        /// <summary>
        /// Refuses before the change runs, so a refused move or delete leaves the disk as it was.
        /// </summary>
        private void Change(string path, Action change)
        {
            Refuse(path);
            change();
        }

        private void Refuse(string path)
        {
            if (Trouble == Tests.SaveNoticeTests.Trouble.ReadOnlyFolder)
                throw new IOException($"Read-only file system : '{path}'");
        }
    }
}
