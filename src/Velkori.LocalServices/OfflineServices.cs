namespace Velkori.LocalServices;

/// <summary>Provides every outside service from this computer alone: no network is used, and nothing is sent anywhere.</summary>
public static class OfflineServices
{
    /// <summary>Call it once the engine has started.</summary>
    /// <param name="screens">Shows what the services have to show.</param>
    /// <param name="snapshotFolder">A full path, or a folder within the data folder, which is then created.</param>
    /// <param name="asksConsent">Whether videos need the player's consent.</param>
    public static void Install(IServiceScreens screens, string snapshotFolder, bool asksConsent = true)
    {
        var courier = Courier.Hire();
        var profile = new ProfileStore(Path.Combine(Application.DataFolder, "profile.json"));
        var games = new LocalGameServices(courier, profile, screens);
        var consent = new LocalConsent(courier, profile, screens, asksConsent);

        Services.Provide<IGameServices>(games);
        Services.Provide<ISavedGames>(new SnapshotFolder(courier, games, snapshotFolder));
        Services.Provide<IAccountService>(new LocalAccount(courier, profile, games));
        Services.Provide<IConsentService>(consent);
        Services.Provide<IRewardedVideos>(new LocalVideos(courier, consent, screens));
        Services.Provide<IAnalytics>(new LogAnalytics());
        Services.Provide<IUrlOpener>(new SystemUrlOpener(courier));
    }
}
