namespace Velkori.Game;

/// <summary>A background prop that drifts along with the camera, and goes back to its pool once the car has left it behind.</summary>
public sealed class ParalaksaMini : Component
{
    /// <summary>The least distance between two props.</summary>
    public const float Spacing = 15;

    private const float LeftBehind = -60;

    /// <summary>The camera's way is divided by this.</summary>
    public float liczba = 2;

    private float StartPoz, IStartPoz;

    public float Odleglosc => Car.Exists() ? MathF.Min(Node.X - Car.Node.X, 0) : 0;

    protected override void OnSpawn()
    {
        Road.TloBg.Add(this);
        (StartPoz, IStartPoz) = (View.Node.X, Node.X);
    }

    protected override void OnReturn() => Road.TloBg.Remove(this);

    protected override void OnPhysicsStep() => Node.X = IStartPoz + (View.Node.X - StartPoz) / liczba;

    protected override void OnFrame()
    {
        if (Odleglosc < LeftBehind)
            Node.ReturnToPool();
    }
}
