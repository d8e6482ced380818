namespace Velkori.Platform;

/// <summary>What tells one state of a file from the next: its length and when its content last changed.</summary>
public readonly record struct FileStamp(long Length, long Changed);
