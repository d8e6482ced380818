namespace Velkori.Content;

/// <summary>The street that runs under everything, bases included: a ring of tiles that keeps up with the camera.</summary>
internal static class EndlessStreet
{
    public const float SubsoilTop = -2.2f;

    // Enough ahead for the farthest chunk, and enough behind for the way back from the far end of a base.
    private const int TilesEachWay = 4;
    private const int PiecesPerTile = 8;
    private const float PieceWidth = 4;
    private const float Depth = 10;

    private static readonly (float Top, float Bottom, uint Color)[] Strata =
        [(-1.4f, -2.5f, 0x484070), (SubsoilTop, -5.8f, 0x64486C), (-5.5f, -10.3f, 0x523C64), (-10, -16.3f, 0x44325C), (-16, -60, 0x382A52)];

    private static readonly Sprite[] Finds = [Art.UnderFossil, Art.UnderShell, Art.UnderChest, Art.UnderBurrow, Art.UnderCrystals];

    public static void Build(Node parent, Node rig)
    {
        var street = parent.Child("Street", 0, World.StreetLevel).Sorted(SortLayer.Default, Depths.Street);
        var (ring, marker) = Ring(street, TilesEachWay, (tile, index) =>
        {
            Underground(tile, index);
            Strip(tile, Art.Street, 0);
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

    /// <summary>The wavy top of the subsoil, for land that covers the street down to there.</summary>
    public static void SubsoilSeam(Node parent, int length) =>
        parent.Tiles(Art.UnderSeamTint, PieceWidth, (int)(length / PieceWidth)).At(0, SubsoilTop).Tinted(Color.Hex(Strata[1].Color));

    // Only a camera that has zoomed out looks this deep.
    private static void Underground(Node tile, int index)
    {
        foreach (var (top, bottom, color) in Strata)
        {
            tile.Fill(new Rect(0, bottom, PoolTlo.TileWidth, top), Color.Hex(color));
            if (top < Strata[0].Top)
                Strip(tile, Art.UnderSeamTint, top).Tinted(Color.Hex(color));
        }

        Strip(tile, Art.UnderPipe, -3.3f);
        var scatter = new Random(index);
        for (int i = 0; i < 14; i++)
        {
            var look = i % 2 == 0 ? Art.UnderRocks : Finds[(index + i) % Finds.Length];
            tile.Sprite(look, 2.5f + 2.2f * i, -4.9f - i * 5 % 7 * 1.7f - scatter.NextSingle()).Scaled(1.3f).Flipped(scatter.Next(2) == 0);
        }
    }

    private static Node Strip(Node tile, Sprite piece, float y) =>
        tile.Tiles(piece, PieceWidth, PiecesPerTile).At(0, y).Scaled(PoolTlo.TileWidth / (PiecesPerTile * PieceWidth), 1);
}
