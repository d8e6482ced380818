namespace Velkori.Platform;

/// <summary>Shows the films among the <see cref="Resources"/> on the whole screen, without controls.</summary>
public static class MoviePlayer
{
    private const int CanvasOrder = 100;
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(10_000));

    /// <summary>Ends when the film does. A film that cannot be found is logged and skipped.</summary>
    public static Routine Play(string name, Color background)
    {
        if (Resources.Find<Film>(name) is not { } film)
        {
            Log.Warning($"There is no film \"{name}\".");
            yield break;
        }

        var player = new Template("Movie player", root =>
        {
            var screen = Canvas.Under(root, CanvasOrder).Node;
            screen.Fill(Everywhere, background);
            film.Picture.BuildInto(screen);
        }).Create();
        yield return Wait.Seconds(film.Seconds);
        player.Destroy();
    }
}
