namespace Velkori.Game;

/// <summary>Shows the intro film and then starts a run.</summary>
public sealed class PlayMovie : Component
{
    public const string FilmName = "ii.mp4";

    protected override void OnFirstFrame() => Start(Show());

    private static Routine Show()
    {
        yield return Wait.For(MoviePlayer.Play(FilmName, Color.Black));
        yield return Wait.EndOfFrame;
        Scenes.Load(SceneIndex.Play);
    }
}
