namespace Velkori.Game;

/// <summary>A banner that crosses the display with a fanfare.</summary>
public sealed class Pasek : Component
{
    public void Koniec() => Node.Destroy();

    protected override void OnFirstFrame() => Start(Fanfare());

    private static Routine Fanfare()
    {
        yield return Wait.Seconds(0.3f);
        Audio.Audio1S(Run.Audio_Success, 1);
    }
}
