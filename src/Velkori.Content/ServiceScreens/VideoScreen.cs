namespace Velkori.Content;

/// <summary>The player of the rewarded video: the film, a countdown and a close button. It closes by itself just after the end.</summary>
internal static class VideoScreen
{
    private const float Lingers = 0.7f;
    private const float MusicVolume = 0.6f;

    /// <param name="screen">The canvas to fill.</param>
    /// <param name="close">Hears whether the film was watched to its end.</param>
    public static void Build(Node screen, Action<bool> close)
    {
        screen.Add(new TouchBlocker());
        DoughnutAdvert.Build(screen.Child("Film"));

        // The game has muted its own music for the video, so only the saved switch tells what the player wants.
        if (!Load.LoadBool(SaveKeys.WylMuze))
            screen.Add(new SoundSource { Clip = Sfx.Advert, Volume = MusicVolume, IgnoresListener = true, PlayOnEnable = true });

        var status = screen.Corner(-1, 1).Child("Status", 56, -54);
        status.Pill(520).At(250, 0);
        status.Image(Art.ButtonRoundYellow);
        var seconds = status.Digits(44).At(0, 3);
        var waiting = status.Text(Phrase.WatchForReward, 24, 440).At(270, 0);
        var earned = status.Child("Earned");
        earned.Image(Art.ButtonRoundGreen).Image(Art.IconCheck, 0, 2);
        earned.Text(Phrase.RewardEarned, 30, 440).Colored(UiColors.Money).At(270, 0);

        bool watched = false;
        screen.Corner(1, 1).RoundButton(Art.IconCross, Skin.Red, 68).At(-56, -54).Key(InputKey.Escape).OnClick(() => close(watched));

        const int end = DoughnutAdvert.Seconds;
        var countdown = screen.Add(new Animator { UsesRealTime = true }).Once("Countdown", end + Lingers)
            .Show(waiting.Node, (0, end))
            .Hide(earned, (0, end))
            .Event(end, () => watched = true)
            .Event(end + Lingers, () => close(true));
        foreach (int second in Enumerable.Range(0, end))
            countdown.Event(second, () => seconds.Show(end - second));
    }
}
