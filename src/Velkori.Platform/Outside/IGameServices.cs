namespace Velkori.Platform;

/// <summary>Sign-in, achievements and leaderboards. Answers come on the game's thread in a later frame, or never.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Activate(bool debugLog);

    void SignIn(Action<SignInStatus> done);

    /// <summary>Answers with the authorization code for the account service.</summary>
    void RequestServerSideAccess(bool forceRefresh, Action<string> done);

    /// <summary>Answers whether the report was accepted.</summary>
    void ReportProgress(string achievementId, double percent, Action<bool> done);

    /// <inheritdoc cref="ReportProgress"/>
    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards();
}
