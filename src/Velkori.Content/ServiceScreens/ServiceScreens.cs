namespace Velkori.Content;

/// <summary>Shows the services' screens, each on a canvas of its own above the game's.</summary>
public sealed class ServiceScreens : IServiceScreens
{
    private const int CanvasOrder = 60;

    public void ShowAchievements(IReadOnlySet<string> earnedIds) =>
        Open("Achievements screen", (screen, close) => AchievementsScreen.Build(screen.PopUp(), earnedIds, close));

    public void ShowLeaderboards(IReadOnlyDictionary<string, List<ScoreEntry>> boards) =>
        Open("Leaderboards screen", (screen, close) => LeaderboardsScreen.Build(screen.PopUp(), boards, close));

    public void ShowConsentForm(Action<bool> answered)
    {
        if (IntManager.instance.Exists())
            IntManager.instance.Start(AskWhenMenuIsFree(IntManager.instance, answered));
    }

    // It outlives its scene if it must: the game's time stands still until it has closed.
    public void ShowVideo(Action<bool> closed) =>
        Open("Video screen", (screen, close) => VideoScreen.Build(screen, Answer(close, closed))).KeepAcrossScenes();

    /// <summary>On the first start the privacy window comes first.</summary>
    private static Routine AskWhenMenuIsFree(IntManager menu, Action<bool> answered)
    {
        while (menu.Windows_PolitykaP.Exists())
            yield return Wait.Frame;

        Open("Consent form", (screen, close) => ConsentForm.Build(screen.PopUp(), Answer(close, answered)));
    }

    private static Node Open(string name, Action<Node, Action> build) =>
        new Template(name, root => build(Canvas.Under(root, CanvasOrder).Node, () => Close(root))).Create();

    // Hidden at once, so that a second click in the same frame finds no button.
    private static void Close(Node root) => root.Hidden().Destroy();

    private static Action<bool> Answer(Action close, Action<bool> listener) => answer =>
    {
        close();
        listener(answer);
    };
}
