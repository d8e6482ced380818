/*
 * Decides, on one frame in ten, who acts: a window that wants an answer comes first, then Driver
 * or Infiltrator, depending on whether the player is a car. Both work through the same Hand and
 * draw from the same seeded random generator, so the seed governs their whims together.
 */
namespace Velkori.Playtest;

/// <summary>Plays a run. It may read the whole world, but acts only by touches, and no faster than a quick player.</summary>
public sealed class Bot
{
    private const int FramesPerThought = 10;

    private readonly Headless game;
    private readonly Hand hand = new();
    private readonly Driver driver;
    private readonly Infiltrator infiltrator;

    public Bot(Headless game, int seed)
    {
        var whims = new Random(seed);
        this.game = game;
        driver = new Driver(game, hand, whims);
        infiltrator = new Infiltrator(game, hand, whims);
    }

    /// <summary>Call before each frame.</summary>
    public void Act()
    {
        // AnswerWindow comes last because it taps, and the checks before it make sure that there
        // is a game to ask.
        if (Clock.Frame % FramesPerThought != 0 || !game.Master.Exists() || !game.Master.Player.Exists() || AnswerWindow())
            return;

        if (game.Master.JestemMartwy)
        {
            hand.Release();
            return;
        }

        if (game.Master.JestemSamochodem)
            driver.Think();
        else
            infiltrator.Think();
    }

    private bool AnswerWindow()
    {
        // An open pause window counts as answered even while none of its buttons can be reached,
        // so nothing is steered behind it.
        if (game.Master.WinPauzaTemp.Exists())
            TapIn(game.Master.WinPauzaTemp);
        else if (Revive.instance.Exists() && Org.instance.TotalCoins >= Revive.instance.Cena)
            TapIn(Revive.instance.Node);
        else
            return false;
        return true;
    }

    private void TapIn(Node window)
    {
        if (Array.Find(window.AllInChildren<Button>(), button => button.IsRunning && button.IsReachable) is { } button)
            hand.Tap(button);
    }
}
