namespace Velkori.Game;

/// <summary>Looks down a UFO's beam, while that is on screen, for the car or anything else that is light enough to lift.</summary>
public sealed class UfoWykrywacz : Component
{
    public UfoRay UfoSkr = null!;
    public LayerMask MaskaWidzi;

    private bool Widoczny;

    protected override void OnVisibilityChanged(bool visible) => Widoczny = visible;

    protected override void OnFrame()
    {
        if (!Widoczny || UfoSkr.Wsysam)
            return;
        if (!Physics.Raycast(UfoSkr.PozStart.Position, -UfoSkr.PozStart.Up, UfoSkr.Odleglosc, MaskaWidzi, out var hit))
            return;
        if (hit.Collider.Layer == Layers.Player)
            Start(UfoSkr.Pull(Car.Rig));
        else if (hit.Collider is { Layer: not Layers.Unnoticed, Body: { GravityScale: >= 0.6f, Mass: < 10 } body })
            Start(UfoSkr.Pull(body));
    }
}
