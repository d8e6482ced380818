namespace Velkori.Platform;

/// <summary>Repeats a world sprite on a grid, the first with its pivot on the node.</summary>
/// <param name="sprite">The tile.</param>
/// <param name="pitch">The distance from one tile to the next, in local units.</param>
/// <param name="columns">Tiles to the right.</param>
/// <param name="rows">Tiles upwards.</param>
public sealed class TileRenderer(Sprite sprite, Vector2 pitch, int columns, int rows = 1) : Renderer
{
    public Sprite Sprite { get; set; } = sprite;

    public int Columns { get; set; } = columns;

    public int Rows { get; set; } = rows;

    public override Rect? Bounds => Tile.Union(Tile + pitch * new Vector2(Columns - 1, Rows - 1));

    private Rect Tile => Sprite.Bounds * Sprite.WorldUnit;

    protected internal override void Paint(in Painter painter)
    {
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                painter.Sprite(Sprite, Tile + pitch * new Vector2(column, row), Color.White);
        }
    }
}
