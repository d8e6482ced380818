using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Serialization;

namespace Velkori.Playtest;

/// <summary>How a playthrough went.</summary>
/// <param name="Won">Bases captured and left.</param>
/// <param name="Stuck">A minute of game time passed without progress, or a district never ended.</param>
/// <param name="Errors">Logged errors and exceptions.</param>
/// <param name="Hash">Of the final state; the same plan gives the same one.</param>
/// <param name="Objects">Nodes alive at the end, pooled ones included.</param>
/// <param name="Components">The names of the component types that woke.</param>
public sealed record PlayReport(
    int Won,
    int Deaths,
    bool Stuck,
    int Errors,
    int Frames,
    string Hash,
    double FrameMsP50,
    double FrameMsP99,
    long AllocBytesPerFrame,
    int Objects,
    string[] Components,
    [property: JsonIgnore] string[] ErrorLines)
{
    /// <summary>Takes stock of a game, whose errors are thereby dealt with.</summary>
    internal static PlayReport Of(Headless game, FrameCosts costs)
    {
        string[] errors = [.. game.Errors];
        game.Errors.Clear();
        string[] components = [.. Engine.WokenTypes.Select(type => type.Name).Order(StringComparer.Ordinal)];
        var nodes = AllNodes();
        return new PlayReport(
            Won: 0, Deaths: 0, Stuck: false, errors.Length, costs.Frames, HashOf(nodes),
            costs.Percentile(50), costs.Percentile(99), costs.BytesPerFrame, nodes.Count, components, errors);
    }

    /// <summary>Sums the counts and keeps the worse of each measure.</summary>
    internal PlayReport Plus(PlayReport other) => new(
        Won + other.Won,
        Deaths + other.Deaths,
        Stuck || other.Stuck,
        Errors + other.Errors,
        Frames + other.Frames,
        Digest(Hash + other.Hash),
        Math.Max(FrameMsP50, other.FrameMsP50),
        Math.Max(FrameMsP99, other.FrameMsP99),
        Math.Max(AllocBytesPerFrame, other.AllocBytesPerFrame),
        Math.Max(Objects, other.Objects),
        [.. Components.Union(other.Components).Order(StringComparer.Ordinal)],
        [.. ErrorLines, .. other.ErrorLines]);

    internal static List<Node> AllNodes()
    {
        List<Node> nodes = [];
        foreach (var root in Engine.Roots)
            nodes.AddRange(root.Tree());
        return nodes;
    }

    // Bodies only: shakes and other matters of the eye are no part of the state.
    private static string HashOf(List<Node> nodes)
    {
        var poses = nodes
            .Where(node => node.IsActiveInScene && node.Find<Body>() is not null)
            .Select(node => FormattableString.Invariant($"{node.Name} {node.X:R} {node.Y:R}"));
        return Digest(FormattableString.Invariant($"{Clock.Frame} {Org.Score} {string.Join(';', poses)}"));
    }

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(..8));
}
