namespace Velkori.Content;

/// <summary>The street that runs under everything, bases included: a ring of tiles that keeps up with the camera.</summary>
internal static class EndlessStreet
{
    // Enough ahead for the farthest chunk, and enough behind for the way back from the far end of a base.
    private const int TilesEachWay = 4;
    private const int StonesPerTile = 8;
    private const float StoneWidth = 4;
    private const float Depth = 10;

    private static readonly Color Asphalt = Color.Hex(0x484070);

    public static void Build(Node parent, Node rig)
    {
        var street = parent.Child("Street", 0, World.StreetLevel).Sorted(SortLayer.Default, Depths.Street);
        var (ring, marker) = Ring(street, TilesEachWay, (tile, _) =>
        {
            tile.Fill(new Rect(0, -6 * Depth, PoolTlo.TileWidth, -1.4f), Asphalt);
            tile.Tiles(Art.Street, StoneWidth, StonesPerTile).Scaled(PoolTlo.TileWidth / (StonesPerTile * StoneWidth), 1);
            tile.OnLayer(Layers.Ground).Box(PoolTlo.TileWidth + 1, Depth, PoolTlo.TileWidth / 2, -Depth / 2).Friction = Structures.Grip;
        });
        rig.Add(new poolingZiemia { cel = marker, PoolTloSkr = ring });
    }

    /// <summary>Lays out a ring of tiles around the origin, with the marker at which its first tile is recycled.</summary>
    public static (PoolTlo Ring, Node Marker) Ring(Node parent, int tilesEachWay, Action<Node, int> fill)
    {
        var tiles = new Node[2 * tilesEachWay + 1];
        for (int i = 0; i < tiles.Length; i++)
            fill(tiles[i] = parent.Child("Tile", (i - tilesEachWay) * PoolTlo.TileWidth), i);
        return (parent.Add(new PoolTlo { Tla = tiles }), parent.Child("Marker", PoolTlo.TileWidth));
    }
}
