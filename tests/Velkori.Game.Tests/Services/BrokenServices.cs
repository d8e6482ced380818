/*
 * Acts as five outside services at once, so that tests can run the game against refusals or
 * against silence. Install registers the one instance under each interface. Calls that take a
 * callback go through Answer, which passes on a fixed result at once when answers is true and
 * drops the callback when it is false. The two sign-ins are separate: signedIn decides the result
 * of SignIn, while SignInAsync is refused in either mode.
 */
namespace Velkori.Game.Tests;

/// <summary>Outside services that refuse everything, or never answer at all.</summary>
internal sealed class BrokenServices(bool answers, bool signedIn = false)
    : IGameServices, ISavedGames, IAccountService, IConsentService, IRewardedVideos
{
    /// <summary>
    /// Empty accessors satisfy the interface without keeping handlers: no video is watched or
    /// closed here, so there is nothing to raise.
    /// </summary>
    public event Action? Rewarded { add { } remove { } }

    public event Action? Closed { add { } remove { } }

    public event Action<int, string>? ShowFailed;

    public bool IsAuthenticated => signedIn;

    public string PlayerId => "";

    public ConsentStatus Status => ConsentStatus.Unknown;

    public bool CanRequestAds => false;

    public PrivacyOptionsRequirement PrivacyOptions => PrivacyOptionsRequirement.Unknown;

    public bool IsAvailable => answers;

    public void Install()
    {
        Services.Provide<IGameServices>(this);
        Services.Provide<ISavedGames>(this);
        Services.Provide<IAccountService>(this);
        Services.Provide<IConsentService>(this);
        Services.Provide<IRewardedVideos>(this);
    }

    public void SignIn(Action<SignInStatus> done) => Answer(done, signedIn ? SignInStatus.Success : SignInStatus.Canceled);

    public void RequestServerSideAccess(bool forceRefresh, Action<string> done) => Answer(done, "");

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Answer(done, false);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Answer(done, false);

    public void Open(string name, ConflictPolicy policy, Action<SavedGameStatus, Snapshot> done) =>
        Answer(status => done(status, default), SavedGameStatus.TimeoutError);

    public void Read(Snapshot snapshot, Action<SavedGameStatus, byte[]> done) =>
        Answer(status => done(status, []), SavedGameStatus.TimeoutError);

    public void Commit(Snapshot snapshot, string description, byte[] data, Action<SavedGameStatus> done) =>
        Answer(done, SavedGameStatus.TimeoutError);

    /// <summary>
    /// Without answers the task comes from a source that is never completed, so an await on it
    /// never returns, which is not the same as a failure.
    /// </summary>
    public Task InitializeAsync() => answers ? Task.CompletedTask : new TaskCompletionSource().Task;

    public Task SignInAsync(string authorizationCode) => Task.FromException(new AccountException("Refused"));

    public void Update(bool underAgeOfConsent, Action<string?> done) => Answer(done, "Offline");

    public void ShowFormIfRequired(Action<string?> done) => Answer(done, "Offline");

    /// <summary>
    /// Raised before Show returns and whatever answers says, so a caller must have subscribed
    /// beforehand; with no handler nothing happens.
    /// </summary>
    public void Show() => ShowFailed?.Invoke(1, "Offline");

    public void Activate(bool debugLog) { }

    public void ShowAchievements() { }

    public void ShowLeaderboards() { }

    public void Initialize(string appKey) { }

    public void SetPaused(bool paused) { }

    private void Answer<T>(Action<T> done, T answer)
    {
        if (answers)
            done(answer);
    }
}
