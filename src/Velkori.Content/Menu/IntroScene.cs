namespace Velkori.Content;

/// <summary>Shows the film and goes on to the run.</summary>
public static class IntroScene
{
    public static readonly Template Template = new("Intro", root => root.Add(new PlayMovie()));

    public static void Register() => Resources.Add(PlayMovie.FilmName, IntroFilm.Film);
}
