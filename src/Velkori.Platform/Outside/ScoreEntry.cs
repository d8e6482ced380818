namespace Velkori.Platform;

/// <summary>A line of a leaderboard.</summary>
public sealed record ScoreEntry(long Score, DateOnly Day);
