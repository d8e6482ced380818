namespace Velkori.Platform;

/// <summary>Which copy of a snapshot wins when there are two.</summary>
public enum ConflictPolicy
{
    UseLastKnownGood = 4,
}
