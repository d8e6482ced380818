namespace Velkori.Platform;

/// <summary>
/// The screens that the services show on top of the game. The game supplies them, so that they are in its look and language.
/// </summary>
public interface IServiceScreens
{
    void ShowAchievements(IReadOnlySet<string> earnedIds);

    /// <param name="boards">The best entries under each leaderboard's identifier, the highest first.</param>
    void ShowLeaderboards(IReadOnlyDictionary<string, List<ScoreEntry>> boards);

    /// <param name="answered">Hears whether the player consents. A form that goes away with its scene never answers.</param>
    void ShowConsentForm(Action<bool> answered);

    /// <param name="closed">Hears whether the video was watched to its end.</param>
    void ShowVideo(Action<bool> closed);
}
