namespace Velkori.Game;

/// <summary>
/// Neighbouring bubbles of a row that stand side by side and move as one, each at a fixed distance from the first. The block
/// stands where its members would put the first one on average, as far as the room of each allows.
/// </summary>
internal sealed class BubbleBlock
{
    private readonly List<int> members;
    private readonly List<float> offsets;

    /// <summary>Where the first centre may go, and the sum of where each member would put it.</summary>
    private readonly float least, most, sum;

    /// <summary>A block of one bubble, whose centre may go from least to most and would best stand at its spot.</summary>
    public BubbleBlock(int index, float least, float most, float spot)
        : this([index], [0], least, most, spot)
    {
    }

    private BubbleBlock(List<int> members, List<float> offsets, float least, float most, float sum) =>
        (this.members, this.offsets, this.least, this.most, this.sum) = (members, offsets, least, most, sum);

    public IReadOnlyList<int> Members => members;

    /// <summary>Where the first centre goes.</summary>
    public float At => MathF.Min(MathF.Max(sum / members.Count, least), most);

    /// <summary>Where each member's centre goes.</summary>
    public IEnumerable<(int Index, float X)> Centres => members.Select((index, i) => (index, At + offsets[i]));

    /// <summary>Whether the next block, on the right, comes nearer than the room kept between bubbles.</summary>
    public bool Meets(BubbleBlock next, IReadOnlyList<BubbleLayout.Bubble> bubbles, float gap) =>
        At + offsets[^1] + Apart(next, bubbles, gap) > next.At;

    /// <summary>This block and the next side by side, or nothing if no place lets all of them keep to their room.</summary>
    public BubbleBlock? Joined(BubbleBlock next, IReadOnlyList<BubbleLayout.Bubble> bubbles, float gap)
    {
        float shift = offsets[^1] + Apart(next, bubbles, gap);
        var (first, last) = (MathF.Max(least, next.least - shift), MathF.Min(most, next.most - shift));
        if (first > last)
            return null;
        return new BubbleBlock([.. members, .. next.members], [.. offsets, .. next.offsets.Select(offset => offset + shift)], first, last,
            sum + next.sum - shift * next.members.Count);
    }

    private float Apart(BubbleBlock next, IReadOnlyList<BubbleLayout.Bubble> bubbles, float gap) =>
        (bubbles[members[^1]].Size.X + bubbles[next.members[0]].Size.X) / 2 + gap;
}
