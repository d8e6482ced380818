namespace Velkori.LocalServices;

/// <summary>What the services know of the player.</summary>
internal sealed class Profile
{
    public required string PlayerId { get; init; }

    /// <summary>The answer to the consent form, once there is one.</summary>
    public bool? Consents { get; set; }

    /// <summary>The identifiers of those that are earned.</summary>
    public required HashSet<string> Achievements { get; init; }

    /// <summary>The best scores under each leaderboard's identifier, the highest first.</summary>
    public required Dictionary<string, List<ScoreEntry>> Leaderboards { get; init; }
}
