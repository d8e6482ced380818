/*
 * Passes the menu's requests to the game services and their saved games. OnWake publishes the
 * instance and activates the services, then OnFirstFrame tries to sign in; AuthAllways repeats
 * that at the player's request. Snapshot work takes two steps, an open and then a commit or a
 * read, and each answers through a callback. A successful sign-in and loaded data go on to
 * MyDataCR, while failures and the outcome of a write end in the log.
 */
namespace Velkori.Game;

/// <summary>The menu's door to the game services: sign-in, reports, their screens and the cloud copy's snapshot.</summary>
public sealed class MyGooglePlayS : Component
{
    /// <summary>
    /// Progress is sent as this full amount, so one report unlocks an achievement and no partial
    /// steps are kept here.
    /// </summary>
    private const double Complete = 100;

    public static MyGooglePlayS instance = null!;

    private static IGameServices Games => Services.Get<IGameServices>();

    private static ISavedGames SavedGames => Services.Get<ISavedGames>();

    public bool isSignedIn()
    {
        Log.Debug("Sprawdzam Czy isSignedIn");
        bool signedIn = Games.IsAuthenticated;
        Log.Debug($"Sprawdzam Czy isSignedIn __ {signedIn}");
        return signedIn;
    }

    /// <summary>Signs in because the player asks for it.</summary>
    public void AuthAllways()
    {
        Log.Debug("AuthAllways");
        Games.SignIn(OnSignedIn);
    }

    public void showAchievements() => Games.ShowAchievements();

    public void showLeaderboards() => Games.ShowLeaderboards();

    public void unlockAchievement(string id) => Games.ReportProgress(id, Complete, LogAnswer("<<<<UnlockAchivment>>>> ", id));

    public void submitScore(string id, long score) => Games.ReportScore(id, score, LogAnswer("<<<<<<Submit Score >>>>>> ", id));

    /// <summary>Writes a snapshot. How that went is only logged.</summary>
    public void saveSnapshot(string name, byte[] data, string description, ConflictPolicy policy)
    {
        // The caller gets no sign of a skipped save, because the method returns nothing either
        // way.
        if (!Games.IsAuthenticated)
        {
            Log.Warning("[CloudSave] Save skipped: user is not authenticated.");
            return;
        }

        // The commit needs the snapshot that the open delivers, so it has to wait for the
        // callback. The callback holds the caller's array itself and no copy, so bytes changed
        // before the open answers would change what is handed to the commit.
        SavedGames.Open(name, policy, (status, snapshot) =>
        {
            if (status == SavedGameStatus.Success)
                SavedGames.Commit(snapshot, description, data, OnCommitted);
            else
                Log.Warning($"[CloudSave] Snapshot write-open failed: {status}");
        });
    }

    /// <summary>Reads a snapshot and hands it to the save store.</summary>
    public void loadSnapshot(string name)
    {
        if (Games.IsAuthenticated)
            SavedGames.Open(name, ConflictPolicy.UseLastKnownGood, OnSavedGameOpened);
        else
            Log.Warning("[CloudSave] Load skipped: user is not authenticated.");
    }

    /// <summary>Leaves the snapshot alone: it may be all that is left of another installation's progress.</summary>
    public void deleteSnapshot(string name)
    {
    }

    protected override void OnWake()
    {
        instance = this;
        Games.Activate(debugLog: true);
    }

    protected override void OnFirstFrame()
    {
        Log.Debug("SilientIn");
        Games.SignIn(OnSignedIn);
    }

    /// <summary>
    /// Builds a handler that remembers the id, since the answer itself carries only whether the
    /// report was accepted.
    /// </summary>
    private static Action<bool> LogAnswer(string success, string id) => accepted =>
    {
        if (accepted)
            Log.Debug(success + id);
        else
            Log.Warning($"The game services refused the report for {id}.");
    };

    /// <summary>
    /// Serves both the automatic sign-in and the one the player asks for, so MyDataCR is told after
    /// each success, if it exists.
    /// </summary>
    private static void OnSignedIn(SignInStatus status)
    {
        Log.Debug(status == SignInStatus.Success ? "succescallback" : $"succescallback {status}");
        Log.Debug($">>>>>>>>>>>>>ZALOGOWANY<<<<<<<<<<<<{status}");
        if (status != SignInStatus.Success)
            Log.Warning("[CloudSave] Google Play Games login failed. Cloud operations disabled.");
        else if (MyDataCR.instance.Exists())
            MyDataCR.instance.authenticationSucceededEvent();
    }

    private static void OnCommitted(SavedGameStatus status)
    {
        if (status == SavedGameStatus.Success)
            Log.Debug(">>>>>>>>>>>>GRA ZAPISANA POPRAWiNie<<<<<<<<<");
        else
            Log.Warning($"[CloudSave] Snapshot write failed: {status}");
    }

    private static void OnSavedGameOpened(SavedGameStatus status, Snapshot snapshot)
    {
        if (status != SavedGameStatus.Success)
        {
            Log.Warning($"[CloudSave] Snapshot load-open failed: {status}");
        }
        else if (MyDataCR.instance.Exists())
        {
            Log.Debug(">>>SUCCESSS  OnSavedGameOpened");
            // Whether the snapshot counts as written before is judged by its description, not by
            // its data, so the description given to saveSnapshot matters to later loads.
            SavedGames.Read(snapshot, (readStatus, data) => OnSavedGameDataRead(readStatus, data, snapshot.Description != ""));
        }
    }

    private static void OnSavedGameDataRead(SavedGameStatus status, byte[] data, bool wasPreviouslyWritten)
    {
        // A failed read stops here and raises no event, so MyDataCR is never handed data that did
        // not load.
        if (status != SavedGameStatus.Success)
        {
            Log.Warning($"[CloudSave] Snapshot data read failed: {status}. Cloud writes remain blocked.");
            return;
        }

        Log.Debug(">>>SUCCESSS  OnSavedGameDataRead");
        MyDataCR.instance.loadSnapshotSucceededEvent(data, wasPreviouslyWritten);
    }
}
