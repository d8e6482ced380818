namespace Velkori.Game;

/// <summary>A coin that flies across the display and pays what it carries when it reaches the counter.</summary>
public sealed class CoinMotion : Component
{
    private Vector2 smoothed, velocity;

    /// <summary>How far its aim has moved to the counter, and its smoothing time, which tightens as it flies.</summary>
    private float skala0, skala2;
    private int Mykasa;

    protected override void OnSpawn()
    {
        Mykasa = Road.KasaDoPrzekaz;
        Node.Scale = 1;
        skala0 = 0;
        skala2 = 0.4f;
        smoothed = Node.Position;
        velocity = default;
    }

    protected override void OnLateFrame()
    {
        var counter = Road.PlayerScreenPoz;
        skala0 += 2 * Clock.Delta;
        if (skala2 > 0.004f)
            skala2 -= Clock.Delta;

        smoothed.X = Maths.Smooth(smoothed.X, Maths.Lerp(Node.X, counter.X, skala0), ref velocity.X, skala2);
        smoothed.Y = Maths.Smooth(smoothed.Y, counter.Y, ref velocity.Y, skala2);
        Node.Position = Maths.Lerp(Node.Position, smoothed, 10 * Clock.Delta);
        if (Vector2.Distance(Node.Position, counter) < 0.2f)
            Node.ReturnToPool();
    }

    protected override void OnReturn() => Run.Coins += Mykasa;
}
