namespace Velkori.Game;

/// <summary>The menu's panel for the game services: folds out their two buttons, and reports records and achievements.</summary>
public sealed class btn_Ranks : Component
{
    public static btn_Ranks instance = null!;

    /// <summary>The achievements button and the leaderboards button.</summary>
    public required Node[] Btnyy;

    /// <summary>The two buttons are shown.</summary>
    public bool Wlaczony
    {
        get;
        private set
        {
            field = value;
            foreach (var button in Btnyy)
                button.Active = value;
        }
    }

    private static MyGooglePlayS Transport => MyGooglePlayS.instance;

    public void Toggle()
    {
        if (!Wlaczony && !Transport.isSignedIn())
            Transport.AuthAllways();

        Wlaczony = !Wlaczony;
    }

    /// <summary>Reports everything. The caller has checked that a player is signed in.</summary>
    public void GooglePlayCenter()
    {
        SendRanksGoogle();
        SendAchivGoogle();
    }

    public void SendRanksGoogle()
    {
        var boards = Settings.Current.Leaderboards;
        Transport.submitScore(boards.Score, Org.instance.ScoreRek);
        Transport.submitScore(boards.Districts, Org.instance.LewelAchieved);
        Transport.submitScore(boards.Distance, Org.instance.DystansAchievedRek);
    }

    public void SendAchivGoogle()
    {
        for (int i = 0; i < Achievement.Count; i++)
        {
            if (StoreManager.instance.AchivZdobyte[i])
                Transport.unlockAchievement(Settings.Current.Achievements[i]);
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        Wlaczony = false;
    }
}
