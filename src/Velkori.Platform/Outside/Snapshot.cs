namespace Velkori.Platform;

/// <summary>An opened saved game. Its description is empty until it has been written.</summary>
public readonly record struct Snapshot(string Name, string Description);
