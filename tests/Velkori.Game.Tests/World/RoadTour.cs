namespace Velkori.Game.Tests;

/// <summary>Takes the player's place with a marker that flies down the road, so that the generator can be watched on its own.</summary>
internal sealed class RoadTour
{
    private const float UnitsPerFrame = 1.5f;

    private readonly Headless game;
    private readonly Node marker;

    public RoadTour(Headless game)
    {
        this.game = game;
        game.Step(3);
        marker = new Template("Tourist", _ => { }).Create(game.Master.Player.Position);
        game.Master.Player.Parent!.Active = false;
        game.Master.Player = CameraT.instance.Target = marker;
        Chunks.AddRange(Road.DomyZespanowane.Select(Sight.Of));
    }

    /// <summary>Every chunk that has been built, in order.</summary>
    public List<Sight> Chunks { get; } = [];

    private static LewelSpawn Road => LewelSpawn.instance;

    public void FlyToTheBase() => Fly(() => Road.wBazie);

    /// <summary>Flies on as if there were no base.</summary>
    public void FlyOver(int chunks, Action? afterFrame = null)
    {
        Road.odlegloscDoBazy = int.MaxValue;
        Fly(() => Chunks.Count >= chunks, afterFrame);
    }

    private void Fly(Func<bool> arrived, Action? afterFrame = null) => game.Until(
        () =>
        {
            marker.X += UnitsPerFrame;
            if (Road.DomyZespanowane[^1].X > Chunks[^1].From)
                Chunks.Add(Sight.Of(Road.DomyZespanowane[^1]));
            afterFrame?.Invoke();
            return arrived();
        },
        seconds: 60);

    /// <summary>A chunk as it was when it was built; the node itself is reused.</summary>
    public sealed record Sight(Template Template, float From, float To)
    {
        public LewelSpawn.Kategoria Kind => (LewelSpawn.Kategoria)Array.FindIndex(
            [Road.DomyPref, Road.DrogaPref, Road.DrogaBezd, Road.CosPref], (Template[] list) => list.Contains(Template));

        public static Sight Of(Node chunk) => new(chunk.PooledFrom!, chunk.X, chunk.Get<Home>().Koniec.X);
    }
}
