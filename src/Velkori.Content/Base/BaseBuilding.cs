/*
 * Turns a BasePlan into the nodes of a building, all under the one node that the caller passes in.
 * Build makes the roof's decoration first, then goes up from the lobby and gives each storey its
 * rooms, walls and ceiling, and last sets the force fields. A storey's ceiling is also the floor
 * of the storey above, so hatches are decided by looking one storey up. Walls, fields and the
 * blockades of BaseScenes all get their colliders from Obstacle.
 */
namespace Velkori.Content;

/// <summary>The shell of a base: rooms, floors, walls and roof. All of it sinks after the capture.</summary>
internal static class BaseBuilding
{
    private const float SlabThickness = 0.4f;
    private const float WallThickness = 1;

    // Hung pictures give their height; the others stand on the floor.
    private static readonly (Sprite Sprite, float Y)[] Fittings = [(Art.BasePorthole, 2.05f), (Art.BasePipes, 0), (Art.BaseScreen, 2.1f)];

    public static void Build(Node building, BasePlan plan)
    {
        var rooms = building.Child("Rooms").Sorted(SortLayer.Rooms);
        var frame = building.Child("Frame").Sorted(SortLayer.Rooms, 2);
        Roof(rooms, plan);
        for (int storey = 0; storey <= plan.Top; storey++)
        {
            foreach (int column in plan.Rooms(storey))
                Room(rooms, plan, storey, column);
            Walls(frame, plan, storey);
            Ceiling(frame, plan, storey);
        }

        foreach (var spot in plan.Spots(BasePlan.Field))
            Field(frame.Child("Field", spot.X, spot.Y));
    }

    /// <summary>Makes a node on the floor something at which the hero turns round, and down which he slides.</summary>
    public static Node Obstacle(Node foot, float width, float height, float x = 0)
    {
        // The box is centred at half its height, so the node's origin must lie at the obstacle's
        // foot.
        foot.OnLayer(Layers.Wall).Box(width, height, x, height / 2).Friction = 0;
        return foot;
    }

    /// <summary>
    /// Every room gets its back panel, but rooms with a door, lift, cage or field stay clear of
    /// furniture, and so does every third room along a row.
    /// </summary>
    private static void Room(Node rooms, BasePlan plan, int storey, int column)
    {
        var spot = BasePlan.Spot(storey, column);
        rooms.Sprite(plan.Theme.Panel, spot.X - BasePlan.RoomWidth / 2, spot.Y);
        if (plan[storey, column] is BasePlan.Door or BasePlan.Lift or BasePlan.Cage or BasePlan.Field || (storey + column) % 3 == 2)
            return;

        // The strides keep a piece from standing beside or above its twin.
        int pick = (3 * storey + 2 * column + plan.Columns) % (Fittings.Length + plan.Theme.Dressing.Length);
        // Fittings take the low numbers and the theme's dressing the rest. With 3 fittings, 4
        // dressings and 6 columns, storey 1, column 2 gives (3 + 4 + 6) % 7 = 6, which is
        // Dressing[3], on the floor.
        var (sprite, y) = pick < Fittings.Length ? Fittings[pick] : (plan.Theme.Dressing[pick - Fittings.Length], 0);
        rooms.Sprite(sprite, spot.X, spot.Y + y).Sorted(1);
        // The crate's box spans 0.8 to 1.8 from the room's middle, 0.3 into the next room. That
        // room must therefore be empty: a door would be blocked, and past the last column there is
        // only the outer wall.
        if (storey == 0 && plan[storey, column + 1] == BasePlan.Empty)
            rooms.Sprite(Art.BaseCrate, spot.X + 1.3f, 0).Sorted(1).OnLayer(Layers.Sturdy).Box(1, 1, 0, 0.5f);
    }

    private static void Walls(Node frame, BasePlan plan, int storey)
    {
        float floor = storey * BasePlan.StoreyHeight;
        // The lobby's left side is the way in from the street, so its gate gets no collider here,
        // unlike the walls.
        if (storey == 0)
            frame.Sprite(Art.BaseGate, plan.Left(storey), floor);
        else
            Wall(frame.Sprite(plan.Theme.Wall, plan.Left(storey), floor));
        Wall(frame.Sprite(plan.Theme.Wall, plan.Right(storey), floor).Flipped());

        // The box is centred at -0.2 and so covers -0.7 to 0.3 around the wall's origin: most of
        // it lies outside the rooms.
        static void Wall(Node wall) => Obstacle(wall, WallThickness, BasePlan.StoreyHeight, x: 0.3f - WallThickness / 2);
    }

    // Neighbouring slabs of a kind are one collider: a walker would catch on the seams, and a stomp must open all that he stands on.
    private static void Ceiling(Node frame, BasePlan plan, int storey)
    {
        float height = (storey + 1) * BasePlan.StoreyHeight;
        int[] columns = [.. plan.Rooms(storey)];
        // The loop widens the run from first up to, but not including, end until the next room
        // differs or the row is over. It counts on a row without gaps, since it steps through
        // column numbers and not through the array.
        for (int first = columns[0], end = first + 1; first <= columns[^1]; end++)
        {
            bool hatch = plan.HasHatch(storey + 1, first);
            if (end <= columns[^1] && plan.HasHatch(storey + 1, end) == hatch)
                continue;
            // With columns 0 to 4 and a hatch only at column 2, this makes three slabs, of 2, 1
            // and 2 rooms.
            Slab(frame.Child("Slab", first * BasePlan.RoomWidth, height).Sorted(1), end - first, hatch);
            first = end;
        }

        frame.Sprite(Art.BaseLedge, plan.Left(storey), height).Sorted(2);
        frame.Sprite(Art.BaseLedge, plan.Right(storey), height).Sorted(2).Flipped();
    }

    /// <summary>
    /// The node stands at the left end of the run and at the height of the upper floor, so the box
    /// is shifted right by half its width and hangs down by its thickness. A hatch slab carries a
    /// second box of the same size on the Floor layer, for Poziomy; an armoured one is plain
    /// Ground.
    /// </summary>
    private static void Slab(Node slab, int rooms, bool hatch)
    {
        float width = rooms * BasePlan.RoomWidth;
        slab.Tiles(hatch ? Art.BaseSlab : Art.BaseSlabArmoured, BasePlan.RoomWidth, rooms);
        slab.OnLayer(hatch ? Layers.Slab : Layers.Ground).Box(width, SlabThickness, width / 2, -SlabThickness / 2);
        if (hatch)
            slab.Child("Hatch", width / 2).OnLayer(Layers.Floor).With(new Poziomy()).Box(width, SlabThickness, 0, -SlabThickness / 2);
    }

    private static void Field(Node field)
    {
        var beam = field.Sprite(Art.BaseField);
        field.Sprite(Art.BaseFieldPosts);
        // The slab overhead takes up the top 0.4 of the storey, so the field reaches from the
        // floor exactly to its underside.
        Obstacle(field, width: 0.5f, BasePlan.StoreyHeight - SlabThickness);
        // Only the beam's sprite pulses; the collider belongs to the field node and keeps its
        // width.
        field.Add(new Animator()).Loop("Hum", 0.3f).Alpha(beam, 1, 0.65f).ScaleX(beam, 1, 0.85f);
    }

    private static void Roof(Node rooms, BasePlan plan)
    {
        var (left, right) = (plan.Left(plan.Top), plan.Right(plan.Top));
        foreach (var (x, flipped) in new[] { (left, false), (right, true) })
        {
            var corner = rooms.Child("Corner", x, plan.RoofHeight).Flipped(flipped);
            var beam = corner.Sprite(Art.BaseSearchlight, 0.6f, 0).Scaled(1.6f);
            corner.Sprite(Art.BaseHorn);
            // Different lengths, 7 and 6, keep the two searchlights from swinging in step.
            corner.Add(new Animator()).Loop("Search", flipped ? 7 : 6).Angle(beam, 28, -10);
        }

        // The top storey is left out because it has no storey above to compare with, and its
        // corners already carry searchlights.
        foreach (int storey in plan.Storeys.Where(storey => storey < plan.Top))
        {
            float terrace = (storey + 1) * BasePlan.StoreyHeight;
            // A storey that juts out beyond the one above leaves an open terrace there, and the
            // mast stands at its outer edge.
            if (plan.Left(storey) < plan.Left(storey + 1))
                rooms.Sprite(Art.BaseMast, plan.Left(storey) + 0.4f, terrace).Flipped();
            if (plan.Right(storey) > plan.Right(storey + 1))
                rooms.Sprite(Art.BaseMast, plan.Right(storey) - 0.4f, terrace);
        }
    }
}
