namespace Velkori.Game;

/// <summary>Keeps some nodes level, facing the way that their carrier does.</summary>
public sealed class NieObracaj : Component
{
    public required Node[] Obiekty;
    public required Node Matka;

    protected override void OnFrame()
    {
        foreach (var node in Obiekty)
        {
            node.Mirrored = Matka.LocalMirrored;
            node.Angle = 0;
        }
    }
}
