namespace Velkori.Platform.Tests;

/// <summary>What a signal to close does, by how long after the first it comes.</summary>
public class CloseRequestsTests
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    // Seconds since the clock's start at which the requests come, and what each should do.
    [Theory]
    [InlineData(new[] { 3.0 }, new[] { CloseStep.Close })]
    [InlineData(new[] { 10.0, 10.005 }, new[] { CloseStep.Close, CloseStep.LetFinish })]
    [InlineData(new[] { 0.0, 0.0, 1.0, 4.999 }, new[] { CloseStep.Close, CloseStep.LetFinish, CloseStep.LetFinish, CloseStep.LetFinish })]
    [InlineData(new[] { 1.0, 3.0, 6.0, 6.5 }, new[] { CloseStep.Close, CloseStep.LetFinish, CloseStep.EndNow, CloseStep.EndNow })]
    [InlineData(new[] { 2.0, 7.0 }, new[] { CloseStep.Close, CloseStep.EndNow })]
    public void OnlyARequestLongAfterTheFirstEndsTheClose(double[] seconds, CloseStep[] steps)
    {
        var now = TimeSpan.Zero;
        var requests = new CloseRequests(() => now, Grace);
        Assert.False(requests.Asked);

        var taken = seconds.Select(at =>
        {
            now = TimeSpan.FromSeconds(at);
            return requests.Next();
        }).ToArray();

        Assert.Equal(steps, taken);
        Assert.True(requests.Asked);
    }
}
