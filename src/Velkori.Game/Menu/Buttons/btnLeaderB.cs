namespace Velkori.Game;

/// <summary>Opens the leaderboards.</summary>
public sealed class btnLeaderB() : ServiceScreenButton(transport => transport.showLeaderboards());
