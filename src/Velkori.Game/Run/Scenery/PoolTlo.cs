namespace Velkori.Game;

/// <summary>A ring of tiles that makes an endless strip.</summary>
public sealed class PoolTlo : Component
{
    public const float TileWidth = 34;

    public required Node[] Tla;

    private int id;

    /// <summary>Moves the hindmost tile to the front.</summary>
    public void Spamuj()
    {
        if (Tla.Length == 0)
            return;

        Tla[id].LocalX += Tla.Length * TileWidth;
        id = (id + 1) % Tla.Length;
    }

    /// <summary>Recycles a tile for each tile's width by which the follower has passed the marker.</summary>
    public void KeepAhead(Node marker, Node follower)
    {
        for (; marker.X <= follower.X; marker.LocalX += TileWidth)
            Spamuj();
    }
}
