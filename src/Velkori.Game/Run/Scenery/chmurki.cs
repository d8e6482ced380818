namespace Velkori.Game;

/// <summary>A cloud that drifts across its parent and then starts over.</summary>
public sealed class chmurki : Component
{
    public float speed = 10, X = -100;

    /// <summary>Where it starts over; by default where it first stood.</summary>
    public Vector2? StartPoz;

    protected override void OnFirstFrame() => StartPoz ??= Node.LocalPosition;

    protected override void OnFrame()
    {
        Node.LocalX += speed * Clock.Delta;
        if (Node.LocalX < X)
            Node.LocalPosition = StartPoz!.Value;
    }
}
