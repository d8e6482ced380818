/*
 * Replays one plan twice and expects the same hash, then changes nothing but the seed and expects
 * a different one.
 */
namespace Velkori.Game.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ASeedReplaysExactlyAndAnotherDoesNot()
    {
        var plan = new PlayPlan { District = 11, Invulnerable = true, Seconds = 15 };

        string hash = Playthrough.Run(plan).Hash;

        Assert.Equal(hash, Playthrough.Run(plan).Hash);
        Assert.NotEqual(hash, Playthrough.Run(plan with { Seed = 2 }).Hash);
    }
}
