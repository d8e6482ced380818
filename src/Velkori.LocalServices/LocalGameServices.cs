/*
 * Plays the part of an online game service on top of the local profile. Activate comes first, then
 * SignIn; only then are codes made and reports accepted. LocalAccount redeems the codes. Reports
 * change the profile and save it when the courier delivers them, not when they are called.
 */
namespace Velkori.LocalServices;

/// <summary>Signs the local profile in, and keeps its achievements and its own best scores.</summary>
internal sealed class LocalGameServices(Courier courier, ProfileStore store, IServiceScreens screens) : IGameServices
{
    private const int EntriesKept = 5;
    private const double Complete = 100;

    private bool activated;
    private bool logs;
    private string? authorizationCode;

    public bool IsAuthenticated { get; private set; }

    public void Activate(bool debugLog) => (activated, logs) = (true, debugLog);

    public void SignIn(Action<SignInStatus> done) => courier.Later(() =>
    {
        // Read at delivery, so an Activate made after this call but before its answer still
        // counts.
        IsAuthenticated = activated;
        if (logs)
            Log.Debug("[Services] The local profile is signed in.");

        done(activated ? SignInStatus.Success : SignInStatus.InternalError);
    });

    public void RequestServerSideAccess(bool forceRefresh, Action<string> done) => courier.Later(() =>
    {
        // Without a forced refresh, a code that is still unredeemed is given out again. A forced
        // one replaces it, and the earlier code stops working.
        if (IsAuthenticated && (forceRefresh || authorizationCode is null))
            authorizationCode = RandomId.New();

        done(authorizationCode ?? "");
    });

    /// <summary>Whether a code is the one that was given out last. It serves once.</summary>
    public bool Redeem(string code)
    {
        if (code != authorizationCode)
            return false;

        authorizationCode = null;
        return true;
    }

    /// <summary>
    /// Add returns false for an achievement already earned, so repeated reports write nothing.
    /// Progress below 100 is not kept, but still succeeds.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Report(() => percent >= Complete && store.Profile.Achievements.Add(achievementId), done);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Report(() => Rank(leaderboardId, score), done);

    public void ShowAchievements() => screens.ShowAchievements(store.Profile.Achievements);

    public void ShowLeaderboards() => screens.ShowLeaderboards(store.Profile.Leaderboards);

    /// <summary>
    /// The order matters: signed out, the profile is not touched and the answer is false. With
    /// nothing to change it is true without a save; otherwise it is the save's result.
    /// </summary>
    private void Report(Func<bool> changesProfile, Action<bool> done) =>
        courier.Later(() => done(IsAuthenticated && (!changesProfile() || store.Save())));

    private bool Rank(string leaderboardId, long score)
    {
        // The game reports its records again after every run.
        var entries = store.Profile.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];
        // A score already in the list is not entered twice, and zero or less is not ranked.
        if (score <= 0 || entries.Exists(entry => entry.Score == score))
            return false;

        var ranked = entries.Append(new ScoreEntry(score, DateOnly.FromDateTime(DateTime.Now))).OrderByDescending(entry => entry.Score);
        // With 50, 40, 30, 20 and 10 kept, a 35 gives 50, 40, 35, 30 and 20.
        store.Profile.Leaderboards[leaderboardId] = [.. ranked.Take(EntriesKept)];
        return true;
    }
}
