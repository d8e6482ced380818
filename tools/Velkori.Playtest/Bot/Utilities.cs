namespace Velkori.Playtest;

/// <summary>The bot's use of air strikes, tank shells and grenades.</summary>
internal static class Utilities
{
    /// <summary>Taps the holder that is on the screen, if there is one.</summary>
    public static void TapUtility(this Headless game, Hand hand)
    {
        if (game.All<Button>().Find(button => button.Shortcut == InputKey.Space && button.IsReachable) is { } holder)
            hand.Tap(holder);
    }
}
