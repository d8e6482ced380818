using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>The data folder deleted, and made anew, under a running game: the lock must follow it, or two copies would share it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder temporary = new();
    private readonly List<FolderLock> locks = [];
    private readonly List<(SaveStop Why, string Reason)> stops = [];

    private string DataFolder => temporary["data"];

    private string SavePath => DataFolder + MyDataCR.SciezkaDoXml;

    public void Dispose()
    {
        MyDataCR.SavingStopped -= Stopped;
        Engine.Stop();
        locks.ForEach(held => held.Dispose());
        temporary.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderMadeAnewIsLockedBeforeTheNextSaveUnlessAnotherCopyHoldsIt(bool anotherCopyTakesIt)
    {
        Directory.CreateDirectory(DataFolder);
        using var game = Headless.Start(SceneIndex.Menu, new()
        {
            DataFolder = DataFolder,
            Provide = () =>
            {
                MyDataCR.SavingStopped += Stopped;
                Services.Provide(Locked());
            },
            Prepare = Returning,
        });

        game.Wait(0.5f);
        Assert.Null(MyDataCR.instance.Stopped);
        Assert.Null(FolderLock.Take(DataFolder));

        MyDataCR.instance.WaitForSaves();
        Directory.Delete(DataFolder, recursive: true);
        if (anotherCopyTakesIt)
        {
            Directory.CreateDirectory(DataFolder);
            Locked();
        }

        FinishRun(game, coins: 40);
        game.Wait(1);
        if (anotherCopyTakesIt)
        {
            Assert.Equal(SaveStop.FolderTaken, Assert.Single(stops).Why);
            Assert.False(File.Exists(SavePath));
            var texts = TextTable.Of(Language.English);
            Assert.True(Shows(game, texts[Phrase.SavesStopped]) && Shows(game, texts[Phrase.SavesStoppedWhy]));
        }
        else
        {
            Assert.Empty(stops);
            Assert.Null(FolderLock.Take(DataFolder));
            game.Until(() => MyDataCR.GetSavedInt(SaveFormat.Decode(File.ReadAllBytes(SavePath)), SaveKeys.TotalCoins) == 40, seconds: 2);
        }
    }

    private FolderLock Locked()
    {
        var held = FolderLock.Take(DataFolder)!;
        Assert.True(held.IsHeld);
        locks.Add(held);
        return held;
    }

    private void Stopped(SaveStop why, string reason) => stops.Add((why, reason));
}
