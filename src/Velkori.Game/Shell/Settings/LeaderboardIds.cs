namespace Velkori.Game;

/// <summary>What the game services call the three leaderboards.</summary>
public sealed record LeaderboardIds(string Score, string Districts, string Distance);
