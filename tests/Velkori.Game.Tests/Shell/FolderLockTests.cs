namespace Velkori.Game.Tests;

/// <summary>The lock that keeps a second copy of the game off a data folder, on a real folder.</summary>
public sealed class FolderLockTests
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
}
