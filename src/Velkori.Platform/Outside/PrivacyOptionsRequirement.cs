namespace Velkori.Platform;

/// <summary>Whether the game has to offer a way back to the consent form.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown,
    NotRequired,
    Required,
}
