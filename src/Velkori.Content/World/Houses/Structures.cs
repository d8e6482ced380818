namespace Velkori.Content;

/// <summary>The words for floors, walls and ramps.</summary>
internal static class Structures
{
    /// <summary>The friction of everything that is driven on.</summary>
    public const float Grip = 0.6f;

    public const float SlabThickness = 0.4f;
    public const float RoomHeight = World.Storey - SlabThickness;

    private const float Block = 0.6f;
    private const int BlocksPerStorey = 6;

    /// <summary>A one-way floor with its top at <paramref name="y"/>, and the slab that carries all but the player.</summary>
    public static Node Floor(this Node parent, Sprite tile, float from, int length, float y = World.Storey)
    {
        var floor = parent.Child("Floor", from + length / 2f, y).DrivingSurface(length).Node.With(new Poziomy());
        floor.Child("Slab").OnLayer(Layers.Slab).Box(length, SlabThickness, 0, -SlabThickness / 2).Friction = Grip;
        return parent.Deck(tile, Art.DeckEnd, from, length, y, Depths.Floors);
    }

    /// <summary>Only the look of a floor. Returns a node at its left end, for what stands on it.</summary>
    public static Node Deck(this Node parent, Sprite tile, Sprite end, float from, int length, float y, int depth)
    {
        var deck = parent.Child("Deck", from, y);
        deck.Tiles(tile, 1, length).Sorted(depth);
        deck.Sprite(end).Flipped().Sorted(depth);
        deck.Sprite(end, length).Sorted(depth);
        return deck;
    }

    /// <summary>A narrow roof that the car can land on.</summary>
    public static Node Ledge(this Node parent, float from, int length, float y)
    {
        var ledge = parent.Child("Ledge", from + length / 2f, y);
        var top = ledge.DrivingSurface(length);

        // The zone is higher than a driving car, so only one that is already above makes the ledge solid.
        ledge.Zone("Landing", Layers.PlayerSensor, length - 2, 0.4f, 0, 1.3f).Add(new Platforma { Kolider = top });
        return parent.Deck(Art.DeckGirder, Art.DeckEnd, from, length, y, Depths.Floors);
    }

    /// <summary>A storey's height of blocks, which all come down once the player has hit one.</summary>
    public static void Wall(this Node parent, Sprite block, float x, float y = 0) => parent.Masonry(block, x, y, [0, 1, 2, 3, 4, 5]);

    public static void WindowWall(this Node parent, Sprite block, float x, float y = 0)
    {
        parent.Masonry(block, x, y, [0, BlocksPerStorey - 2, BlocksPerStorey - 1]);
        parent.Pane(x, y + Block, Art.WallWindow);
    }

    public static void Pane(this Node parent, float x, float y = 0, Sprite? look = null) =>
        parent.Fixture(look ?? Art.WallPane, Layers.Glass, x, y).Sorted(Depths.Walls).With(new szklo()).Get<Collider>().AsTrigger();

    /// <summary>A wedge 5 long and 1.5 high.</summary>
    public static void Ramp(this Node parent, float x) =>
        parent.Sprite(Art.StreetRamp, x).OnLayer(Layers.Ground).Sorted(Depths.Floors)
            .Add(Collider.Polygon(new(-0.3f, -0.1f), new(5, -0.1f), new(5, 1.5f))).Friction = Grip;

    private static void Masonry(this Node parent, Sprite block, float x, float y, int[] courses)
    {
        var wall = parent.Child("Wall", x, y).Sorted(Depths.Walls);
        var blocks = Array.ConvertAll(courses, course => wall.Fixture(block, Layers.Brick, 0, course * Block));
        wall.Zone("Impact", Layers.PlayerSensor, Block, RoomHeight - 1, 0, RoomHeight / 2).Add(new Sciana { Klocki = blocks });
    }

    // A car that comes down a little short is lifted over the edge instead of being stopped dead by it.
    private static Collider DrivingSurface(this Node floor, int length)
    {
        var surface = floor.OnLayer(Layers.Floor).Box(length, SlabThickness, 0, -SlabThickness / 2);
        (surface.Friction, surface.OnlyCarries) = (Grip, true);
        return surface;
    }
}
