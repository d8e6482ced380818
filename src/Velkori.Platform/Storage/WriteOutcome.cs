namespace Velkori.Platform;

/// <summary>How a write of a <see cref="GuardedFile{T}"/> ended.</summary>
/// <param name="Written">False when it could not be written; the old file is then still there.</param>
/// <param name="Problem">Why not, in the system's words; empty when it was written.</param>
public readonly record struct WriteOutcome(bool Written, string Problem);
