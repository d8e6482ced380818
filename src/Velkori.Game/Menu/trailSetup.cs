/*
 * Flies a pooled coin to the CoinPoz of IntManager: OnSpawn resets it and starts Streak, OnFrame
 * eases its height, size and position towards the target, and Streak returns it to the pool after
 * 0.3 seconds.
 */
namespace Velkori.Game;

/// <summary>A coin that streaks from the tally to the balance.</summary>
public sealed class trailSetup : Component
{
    private const float FullScale = 0.85f;
    private const float HeightSmoothing = 0.19f;
    private const float Swiftness = 12;

    public required TrailRenderer Trail;

    private Vector2 Poz;
    private float Y;
    private float vel1;
    private float vel2;

    protected override void OnFirstFrame() => Trail.Node.Sorted(SortLayer.Foreground, 1);

    protected override void OnSpawn()
    {
        Poz = IntManager.instance.CoinPoz.Position;
        // The random start height lets coins spawned together fan out before OnFrame draws them to
        // the same point.
        Y = new Interval(-1.23f, 1.23f).Draw(Dice.Cosmetic);
        Node.Scale = 0;
        Start(Streak());
    }

    protected override void OnFrame()
    {
        Y = Maths.Smooth(Y, Poz.Y, ref vel1, HeightSmoothing);
        Node.Scale = Maths.Smooth(Node.Scale, FullScale, ref vel2, 0.01f);
        Node.Position = Maths.Slerp(Node.Position, new Vector2(Poz.X, Y), Swiftness * Clock.Delta);
    }

    private Routine Streak()
    {
        Trail.IsEnabled = false;
        yield return Wait.Seconds(0.1f);
        Trail.IsEnabled = true;
        yield return Wait.Seconds(0.2f);
        Node.ReturnToPool();
    }
}
