namespace Velkori.Game;

/// <summary>The resource paths of the music on the road and in a base.</summary>
public sealed record MusicPaths(string Car, string Base);
