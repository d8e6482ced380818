using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>The curtains hide the whole screen while closed and none of it while open, whatever its shape, also as it changes.</summary>
public sealed class CurtainTests
{
    private const int Samples = 40;

    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    // Tall, wide, square, tiny and huge, each of them after the one before it in the same window.
    private static readonly Vector2[] Shapes =
    [
        new(1280, 720), new(400, 900), new(960, 720), new(1680, 720), new(90, 2400), new(5000, 300), new(64, 64), new(1, 1),
        new(7680, 4320), new(720, 1280), new(3440, 1440),
    ];

    [Fact]
    public void TheClosedCurtainsCoverEveryShapeOfScreenAndTheOpenOnesLeaveItClear()
    {
        using var game = Headless.Menu(prepare: Returning);
        var (root, upper, lower) = (Org.instance.Zaslonki[0], Org.instance.Zaslonki[1], Org.instance.Zaslonki[2]);
        Org.instance.ZaslonkiOn();
        game.Wait(0.6f);
        foreach (var shape in Shapes)
        {
            Screen.Size = shape;
            game.Step();
            Rect[] halves = [upper.FindInChildren<TileRenderer>()!.OnScreen(), lower.FindInChildren<TileRenderer>()!.OnScreen()];
            for (int i = 0; i <= Samples; i++)
            {
                for (int j = 0; j <= Samples; j++)
                {
                    var point = new Vector2(i, j) / Samples;
                    Assert.True(Array.Exists(halves, half => half.Contains(point)), $"At {shape} the curtains leave {point} of the screen open.");
                }
            }
        }

        foreach (var shape in Shapes)
        {
            Screen.Size = shape;
            Org.instance.ZaslonkiOff();
            game.Wait(0.7f);
            var seen = root.AllInChildren<Renderer>().Where(part => part.Node.IsActiveInScene && part.OnScreen().Overlaps(Whole));
            Assert.True(!seen.Any(), $"At {shape} the open curtains still show {string.Join(", ", seen.Select(part => part.Node.Name))}.");
            Org.instance.ZaslonkiOn();
            game.Wait(0.6f);
        }
    }
}
