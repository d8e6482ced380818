/*
 * Chases an aim that starts above the pick-up and is drawn to the player, sideways at twice the
 * rate of its height, which bends the path. The loop has no end of its own.
 */
namespace Velkori.Game;

/// <summary>Makes a pick-up leap up and then curve onto the player.</summary>
public sealed class Motion : Component
{
    public required Collider kol;

    public void AnimStart() => Start(Home());

    protected override void OnEnable() => AnimStart();

    private Routine Home()
    {
        var aim = Node.Position + new Vector2(Dice.Between(-1.89f, 1.98f), Dice.Whole(4, 12));
        for (float time = 0; ;)
        {
            time += Clock.Delta;
            // Off for the first 0.3 seconds, so that nothing can touch it during the leap.
            kol.IsEnabled = time >= 0.3f;
            aim = new Vector2(Maths.Lerp(aim.X, Player.X, 2 * time), Maths.Lerp(aim.Y, Player.Y, time));
            yield return Wait.EndOfFrame;
            Node.Position = Maths.Lerp(Node.Position, aim, (5 + 10 * time) * Clock.Delta);
        }
    }
}
