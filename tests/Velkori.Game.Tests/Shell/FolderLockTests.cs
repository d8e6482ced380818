using System.Text;

namespace Velkori.Game.Tests;

/// <summary>The lock that keeps a second copy of the game off a data folder, on a real folder.</summary>
public sealed class FolderLockTests : IDisposable
{
    // When the other copy lets go: after so many pauses, or never.
    public static TheoryData<int?> Releases => [0, 1, FolderLock.Attempts - 1, null];

    [Theory]
    [MemberData(nameof(Releases))]
    public void ALockLetGoWithinAboutASecondIsTakenAndOneHeldThroughoutIsRefused(int? releaseAfter)
    {
        using var folder = new TemporaryFolder();
        var other = FolderLock.Take(folder.Root, () => Assert.Fail("The first copy should not wait."));
        Assert.True(other!.IsHeld);
        if (releaseAfter == 0)
            other.Dispose();

        int pauses = 0;
        using var taken = FolderLock.Take(folder.Root, () =>
        {
            if (++pauses == releaseAfter)
                other.Dispose();
        });

        Assert.Equal((releaseAfter is not null, releaseAfter ?? FolderLock.Attempts - 1), (taken?.IsHeld ?? false, pauses));
        other.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteAskedForInTheHeldFolderReachesNoFolderThatReplacedItSince(bool inBackground)
    {
        using var temporary = new TemporaryFolder();
        string folder = temporary["data"], path = Path.Combine(folder, "record");
        Directory.CreateDirectory(folder);
        Engine.Start(new EngineOptions(folder, Seed: 1));
        using var mine = FolderLock.Take(folder)!;
        Services.Provide<IFolderHold>(mine);
        var file = new GuardedFile<string>(path, Encoding.UTF8.GetString, Encoding.UTF8.GetBytes) { InHeldFolder = true };
        Assert.True(file.Write("before") && mine.Holds());

        // Between the ask and the write, the folder is moved away and another copy takes the one made in its place.
        Directory.Move(folder, temporary["moved"]);
        Directory.CreateDirectory(folder);
        using var other = FolderLock.Take(folder)!;
        File.WriteAllText(path, "theirs");
        bool written = inBackground ? WrittenInBackground(file, "mine") : file.Write("mine");

        Assert.False(written);
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
        Assert.Equal(("theirs", "before"), (File.ReadAllText(path), File.ReadAllText(Path.Combine(temporary["moved"], "record"))));
    }

    public void Dispose() => Engine.Stop();

    private static bool WrittenInBackground(GuardedFile<string> file, string content)
    {
        file.WriteInBackground(content);
        file.Flush();
        return file.TakeOutcome()!.Value.Written;
    }
}
