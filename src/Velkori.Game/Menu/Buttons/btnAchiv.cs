namespace Velkori.Game;

/// <summary>Opens the achievements.</summary>
public sealed class btnAchiv() : ServiceScreenButton(transport => transport.showAchievements());
