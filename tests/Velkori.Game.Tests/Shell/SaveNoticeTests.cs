using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly TroubledDisk disk = new();
    private readonly List<string> failures = [];
    private int recoveries;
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

    public void Dispose()
    {
        MyDataCR.SaveFailed -= Failed;
        MyDataCR.SaveRecovered -= Recovered;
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
        game.Until(() => SaveFormat.Decode(File.ReadAllBytes(SavePath)).IntDict?[SaveKeys.TotalCoins] == 100, seconds: 10);
        Assert.Equal(language, SaveFormat.Decode(File.ReadAllBytes(SavePath)).IntDict![SaveKeys.WybranyJezyk]);
        Assert.Single(failures);
        Assert.Equal(1, recoveries);
    }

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
            MyDataCR.instance.WaitForSaves();
            Assert.Equal(save == "ok", MyDataCR.instance.SaveProblem is null);
        }

        Assert.Equal(told, heard);
        Assert.Equal(told.Count(letter => letter == 'F'), failures.Count);
        Assert.All(failures, reason => Assert.Contains("No space left", reason));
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
    }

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

    private void Recovered()
    {
        recoveries++;
        heard += "R";
    }

    /// <summary>The real disk, which can be made to refuse changes as a read-only folder does, or to fill up.</summary>
    private sealed class TroubledDisk : IFileSystem
    {
        private readonly DiskFileSystem real = new();

        public Trouble? Trouble { get; set; }

        public EntryKind Find(string path) => real.Find(path);

        public byte[] Read(string path, int mostBytes) => real.Read(path, mostBytes);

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

        public long Append(string path, byte[] content)
        {
            Refuse(path);
            return real.Append(path, content);
        }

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
