/*
 * Plays a small looping scene by adding tracks to a clip it is given, which must last Seconds. The
 * world is scaled so that one unit is 40 pixels; a scene method lays the floors, puts a car or
 * hero on them and adds its motion. Moves are timed from Cue, which the caller also uses for its
 * hand and keys, so the figure answers the gesture. Call one scene method per skit, as they share
 * the world and the clip.
 */
namespace Velkori.Content;

/// <summary>A tutorial's little scene of two floors, on which the car or the hero does what the hand has asked.</summary>
internal sealed class TutorialSkit(Node stage, AnimationState clip)
{
    public const float Seconds = 2.4f;

    private const float PixelsPerUnit = 40;
    private const float LowerFloor = -2.55f;
    private const float Storey = 2.75f;

    /// <summary>
    /// The fade hides the jump back at the loop's end: a car that has risen ends at 2.75 but starts
    /// again at 0.
    /// </summary>
    public static readonly (float, float)[] FadeInAndOut = [(0, 0), (0.15f, 1), (Seconds - 0.2f, 1), (Seconds, 0)];

    private readonly Node world = stage.Child("World", 0, LowerFloor * PixelsPerUnit).Scaled(PixelsPerUnit);

    /// <summary>When the first swipe takes effect, and when the second.</summary>
    public static float Cue(int swipe) => 0.45f + swipe * Seconds / 2;

    public void CarJumps()
    {
        float at = Cue(0);
        var car = Car(floors: 2);
        clip.Y(car, Rise(at)).Angle(car, (at, 0), (at + 0.15f, 16), (at + 0.55f, 0)).Alpha(car, FadeInAndOut);
        Crash(at + 0.1f);
    }

    public void CarPounds()
    {
        float at = Cue(0);
        var car = Car(floors: 2);
        clip.Y(car, Drop(at)).Angle(car, (at, 0), (at + 0.3f, -14), (at + 0.55f, 0)).Alpha(car, FadeInAndOut);
        Crash(at + 0.3f);
    }

    public void CarBoosts()
    {
        float at = Cue(0);
        world.LocalY += 50;
        var car = Car(floors: 1);
        var exhaust = VehicleLook.Of(VehicleId.YellowBee).Exhaust;
        var flame = car.Sprite(Art.NitroFlame, exhaust.X, exhaust.Y).Scaled(0.75f).Hidden();
        clip.X(car, (at, -0.7f), (at + 0.3f, 0.9f))
            .Angle(car, (at, 0), (at + 0.2f, 9), (at + 0.7f, 3))
            .Alpha(car, FadeInAndOut)
            .Show(flame, (at + 0.15f, Seconds));
        flame.Child("Flicker").Add(new Animator { UsesRealTime = true }).Loop("Flicker", 0.12f).Squash(flame, 0.9f, 1.1f);
    }

    public void HeroChangesFloors()
    {
        // Rise ends on the upper floor at 1.0 and Drop starts there at 1.65, so the joined keys
        // stay in order and the hero keeps that height in between. The last height equals the
        // first, so the loop needs no fade.
        clip.Y(Hero(floors: 2), [.. Rise(Cue(0)), .. Drop(Cue(1))]);
        Crash(Cue(0) + 0.1f);
        Crash(Cue(1) + 0.3f);
    }

    public void HeroTurns()
    {
        world.LocalY += 50;
        var hero = Hero(floors: 1).Scaled(1.25f);
        // The first and last positions are both 0.6, so the loop closes without a jump; each turn
        // flips the figure within 0.1 seconds around a cue.
        clip.X(hero, (0, 0.6f), (Cue(0), 1.7f), (Cue(1), -1.7f), (Seconds, 0.6f))
            .ScaleX(hero, (Cue(0) - 0.05f, 1), (Cue(0) + 0.05f, -1), (Cue(1) - 0.05f, -1), (Cue(1) + 0.05f, 1));
    }

    private static (float, float)[] Rise(float at) => [(at, 0), (at + 0.3f, Storey + 0.7f), (at + 0.55f, Storey)];

    private static (float, float)[] Drop(float at) => [(at, Storey), (at + 0.15f, Storey + 0.6f), (at + 0.5f, 0)];

    private Node Car(int floors)
    {
        LayFloors(floors);
        return VehicleLook.Of(VehicleId.YellowBee).AddPicture(world);
    }

    private Node Hero(int floors)
    {
        LayFloors(floors);
        var hero = HeroFigure.Standing(world);
        hero.Hand.Sprite(WeaponLook.Blaster.Sprite);
        hero.Hips.Add(new Animator { UsesRealTime = true }).Loop("Run", 0.36f)
            .Angle(hero.FrontLeg, -40, 40)
            .Angle(hero.BackLeg, 40, -40)
            .Angle(hero.Scarf, -8, 8);
        return hero.Root;
    }

    private void LayFloors(int count)
    {
        for (int floor = 0; floor < count; floor++)
        {
            // Positions are in world units but the slab is measured in pixels: the world's 40
            // times 0.25 / 40 leaves a quarter, so 816 shows as 204.
            var beam = world.Child("Floor", 0, floor * Storey - 0.2f).Scaled(0.25f / PixelsPerUnit);
            beam.Slab(816, 82, UiColors.Ink);
            beam.Slab(794, 60, Color.Hex(0xD38B4F));
        }
    }

    private void Crash(float at)
    {
        var burst = world.Child("Crash", 0, Storey - 0.2f).Hidden();
        burst.Sprite(Art.Impact);
        // Bricks are placed 1.5 units out; as the whole burst grows from 0.4 to 1.35, they fly
        // from 0.6 to about 2 units.
        foreach (int angle in new[] { 15, 55, 130, 170, 215, 325 })
            burst.Sprite(Art.Brick).Turned(2 * angle).LocalPosition = 1.5f * Maths.Direction(angle);
        clip.Show(burst, (at, at + 0.28f)).Scale(burst, (at, 0.4f), (at + 0.28f, 1.35f)).Alpha(burst, (at + 0.15f, 1), (at + 0.28f, 0));
    }
}
