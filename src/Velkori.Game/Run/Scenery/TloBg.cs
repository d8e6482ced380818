namespace Velkori.Game;

/// <summary>A background layer that fades in with its set and out with any other.</summary>
public sealed class TloBg : Component
{
    public int Myid;

    private Tween? _Tween;

    public void ZmianaTla(int id, float time)
    {
        bool shown = id == Myid;
        _Tween?.Kill();
        Node.Active |= shown;
        if (!Node.Active)
            return;

        _Tween = Tween.Value(Node, Node.Alpha, shown ? 1 : 0, time, Ease.QuadInOut, alpha => Node.Alpha = alpha)
            .Then(() => Node.Active = shown);
    }
}
