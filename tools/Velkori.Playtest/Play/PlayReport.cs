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
    [property: JsonIgnore] string[] ErrorLines);
