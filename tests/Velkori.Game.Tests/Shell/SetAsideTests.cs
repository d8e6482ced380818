namespace Velkori.Game.Tests;

/// <summary>A save that another program changes as it is read, and the versions set aside: tried again, and only the newest few kept.</summary>
public sealed class SetAsideTests : IDisposable
{
    private const string Folder = "/data";
    private const string SavePath = Folder + MyDataCR.SciezkaDoXml;
    private const string Previous = SavePath + ".previous";
    private const string Coins = SaveKeys.TotalCoins;

    private readonly MemoryFiles files = new();
    private readonly List<string> told = [];

    public SetAsideTests()
    {
        MyDataCR.DamagedSetAside += told.Add;
        MyDataCR.ProgressSetAside += told.Add;
    }

    public void Dispose()
    {
        Engine.Stop();
        MyDataCR.DamagedSetAside -= told.Add;
        MyDataCR.ProgressSetAside -= told.Add;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveReadInTheMiddleOfAnotherProgramsWriteIsReadAgainOnceItSettles(bool settles)
    {
        files.Stored[SavePath] = Record(300)[..100];
        files.Stored[Previous] = settles ? Record(200)[..100] : Record(200);
        int waits = 0;
        files.Waited = () =>
        {
            waits++;
            files.Stored[SavePath] = settles ? Record(300) : Record(300)[..(100 + waits)];
            files.Stored[Previous] = Record(200);
        };

        files.StartStore(Folder);
        Assert.Equal(settles ? 300 : 200, Load.LoadInt(Coins));
        Assert.Equal(settles ? [] : ["Data1_G.XML.damaged1"], told);
        Assert.InRange(waits, 1, 5);
    }

    [Fact]
    public void BeforeStartingEmptyTheNewestSetAsideCopyThatReadsWholeIsTakenAndOnlyTheNewestFewAreKept()
    {
        files.Stored[SavePath + ".damaged1"] = Record(5);
        files.Stored[SavePath + ".damaged2"] = Record(7);
        files.Odd.Add(SavePath + ".damaged3");
        files.Stored[SavePath + ".damaged4"] = [1, 2, 3];
        files.Stored[SavePath] = [4, 5, 6];

        files.StartStore(Folder);
        Assert.Equal(7, Load.LoadInt(Coins));
        Assert.Equal(["Data1_G.XML.damaged5"], told);
        Assert.Equal(["damaged2", "damaged4", "damaged5"], SetAsideFiles());
        Assert.Contains(SavePath + ".damaged3", files.Odd);
    }

    [Fact]
    public void AHugeJunkSaveIsKeptAsideOnlyUntilANewerVersionIsSetAside()
    {
        files.Stored[SavePath] = new byte[5 << 20];
        files.StartStore(Folder);
        Assert.Equal(["damaged1"], SetAsideFiles());

        files.Stored[SavePath] = [1, 2, 3];
        files.StartStore(Folder);
        Assert.Equal(["damaged2"], SetAsideFiles());
        Assert.Equal(["Data1_G.XML.damaged1", "Data1_G.XML.damaged2"], told);
    }

    private static byte[] Record(int coins) => SaveFormat.Encode(new MyData { IntDict = new() { [Coins] = coins } });

    private string[] SetAsideFiles() =>
        [.. files.Stored.Keys.Where(path => path.StartsWith(SavePath + ".damaged", StringComparison.Ordinal)).Select(path => path[(SavePath.Length + 1)..]).Order()];
}
