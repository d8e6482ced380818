/*
 * Builds the two ways up through a base and hands their parts to the components that work them:
 * StartDrzwi for the lobby door, DrzwiWgore for the lift. Each way has a trigger on the
 * PlayerSensor layer at its lower end and a target node at its upper end. Entrance also returns
 * its target, which BaseScenes passes on to Baza.
 */
namespace Velkori.Content;

/// <summary>The door that takes the hero up from the lobby, and the lift to the roof.</summary>
internal static class BaseDoors
{
    // The rules slide a leaf by 2; its rail is squeezed so that this is its own width.
    private const float RailScale = 0.38f;
    /// <summary>
    /// Leaves are sorted below frames, so that an opening leaf slides behind its frame.
    /// </summary>
    private const int LeafOrder = 1;
    private const int FrameOrder = 2;

    /// <summary>Returns the spot at which the hero comes out.</summary>
    public static Node Entrance(Node building, Vector2 lobby, Vector2 upstairs)
    {
        var lower = building.Child("Door", lobby.X, lobby.Y).OnLayer(Layers.PlayerSensor);
        var upper = building.Child("Upper door", upstairs.X, upstairs.Y);
        var (left, right) = DoubleDoor(lower);
        var (upperLeft, upperRight) = DoubleDoor(upper);
        var arrival = upper.Child("Arrival", 0, Hero.StandingHeight);
        // The strip is only 0.2 wide and right of the middle, so a hero coming from the gate on
        // the left is well inside the doorway before he touches it.
        lower.Box(0.2f, 3.4f, 0.45f, 1.7f).AsTrigger();
        lower.Add(new StartDrzwi { drzwiL = left, drzwiR = right, drzwiGoraL = upperLeft, drzwiGoraR = upperRight, celGora = arrival });
        return arrival;
    }

    public static void Lift(Node building, Vector2 spot, Vector2 roof)
    {
        var lift = building.Child("Lift", spot.X + 0.5f, spot.Y).OnLayer(Layers.PlayerSensor);
        lift.Sprite(Art.LiftCabin);
        var light = lift.Sprite(Art.LiftLight).Hidden();
        var door = lift.Sprite(Art.LiftDoor).Sorted(LeafOrder);
        var housing = lift.Sprite(Art.LiftHousing).Sorted(FrameOrder);
        // Both lamps sit at the same place on the housing. The green one starts hidden, so the
        // lift first shows red.
        var green = housing.Sprite(Art.LampGreen, 0, 2.8f).Hidden();
        green.Add(new Animator()).Loop("Beckon", 0.6f).Scale(green, 1, 1.25f);
        building.Sprite(Art.LiftLanding, roof.X, roof.Y);
        lift.Add(new DrzwiWgore
        {
            SwiatloRed = housing.Sprite(Art.LampRed, 0, 2.8f),
            SwiatloGreen = green,
            DorSwiatlo = light,
            drzwi = door,
            kolider = lift.Box(0.6f, 2.2f, 0, 1.1f).AsTrigger(),
            cel = building.Child("Landing", roof.X, roof.Y + Hero.StandingHeight + 0.1f),
            celinDorr = lift.Child("Cabin", 0, Hero.StandingHeight),
        });
    }

    private static (Node Left, Node Right) DoubleDoor(Node door)
    {
        door.Sprite(Art.BaseDoorway);
        var rail = door.Child("Rail").Scaled(RailScale, 1);
        var (left, right) = (rail.Child("Left").Sorted(LeafOrder), rail.Child("Right").Sorted(LeafOrder));
        // The inverse scale cancels the rail's squeeze: 0.38 times 1 / 0.38 draws the leaf at full
        // width, while a slide of 2 along the rail covers only 0.76. Both must change together,
        // which is why they share the constant.
        left.Sprite(Art.BaseDoorLeaf).Scaled(1 / RailScale, 1);
        right.Sprite(Art.BaseDoorLeaf).Scaled(1 / RailScale, 1).Flipped();
        door.Sprite(Art.BaseDoorFrame).Sorted(FrameOrder);
        return (left, right);
    }
}
