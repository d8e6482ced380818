/*
 * Lists the city's seven chunks: six houses, each made from a wall style, its storeys and a yard,
 * and the gap between houses. Pieces gathers what the styles and roofs supply for loading by path,
 * so a new style has to be added there as well as to the list.
 */
using static Velkori.Content.Props;

namespace Velkori.Content;

/// <summary>The city's chunks. The generator opens the second from district 3, the gap from 6 and the third from 9.</summary>
internal static class HouseChunks
{
    public const float Length = 32;

    /// <summary>
    /// Static fields are set in the order they are written, so the styles must stay above All,
    /// which would otherwise call Chunk on null.
    /// </summary>
    private static readonly HouseStyle Brick = new("Brick", Art.WallBrick), Diner = new("Diner", Art.WallTile);
    private static readonly HouseStyle Sandstone = new("Sandstone", Art.WallSandstone), Office = new("Office", Art.WallStone);
    private static readonly HouseStyle Loft = new("Loft", Art.WallPlank), Blue = new("Blue", Art.WallBlue);

    /// <summary>
    /// The order matters beyond this class: RoadChunks asks for the sandstone house by the number
    /// 4, its place here counted from zero with the gap at 3. Inserting a chunk before it would
    /// shift that number.
    /// </summary>
    public static readonly Template[] All =
    [
        Brick.Chunk(Storeys.Flat, annex: Annexes.Laundry, yard: yard =>
        {
            yard.Behind(Art.SideLamp, 30);
            yard.Trinkets(Art.Hydrant, 28).Coins(28.6f, 1, 3);
        }),
        Diner.Chunk(Storeys.Cafe, restaurant: Storeys.Pizzeria, halls: [Storeys.Ballroom], yard: yard =>
        {
            // The railing runs from 0 to 8 and so encloses the café's chair, table, parasol and
            // planter, the last of which is at 7.1.
            yard.Fence(Art.SideRailing, 0, 8);
            yard.Behind(Art.SideLamp, 1, 29);
            yard.Put(2, Chair).Put(3.2f, Table).Put(5.4f, Parasol).Trinkets(Art.StreetPlanter, 7.1f).Put(28, Bin).Put(29, Bin);
        }),
        Loft.Chunk(Storeys.Parlour, annex: Annexes.Garage, halls: [Storeys.Warehouse, Storeys.Library], balcony: true, yard: yard =>
        {
            // Yard places count from the chunk's left end, so a hoarding from 26, 6 wide, stops
            // exactly at Length, 32.
            yard.Fence(Art.SideHoarding, 26, 6);
            yard.Put(28.4f, Barrel);
        }),
        GapChunk.Template,
        Sandstone.Chunk(Storeys.Parlour, annex: Annexes.Florist, balcony: true, yard: yard =>
        {
            yard.Behind(Art.SideHedge, 28, 31);
            yard.Trinkets(Art.StreetGnome, 27.6f).Put(30.5f, Postbox);
        }),
        Office.Chunk(Storeys.Office, halls: [Storeys.Library, Storeys.Ballroom, Storeys.Warehouse], yard: yard =>
        {
            yard.Behind(Art.SideTree, 2, 29.6f);
            yard.Put(4, Bench).Put(6.2f, Vending).Coins(0, 1, 3).Trinkets(Art.StreetMeter, 28, 30.5f);
        }),
        Blue.Chunk(Storeys.Flat, annex: Annexes.Garage, yard: yard =>
        {
            yard.Behind(Art.SideTree, 29.6f);
            yard.Put(28, Bin).Coins(28.8f, 1, 3, arch: 0.4f);
        }),
    ];

    /// <summary>What the houses load by path.</summary>
    public static IEnumerable<Template> Pieces =>
        new[] { Brick, Diner, Loft, Sandstone, Office, Blue }.SelectMany(style => style.Pieces).Concat(Roofs.All);
}
