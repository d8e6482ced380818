/*
 * Launches the body upward at spawn with random sideways drift and spin, then returns the node to
 * its pool.
 */
namespace Velkori.Game;

/// <summary>A spent shell.</summary>
public sealed class Uska : Component
{
    public required Body Rig;

    protected override void OnSpawn()
    {
        Rig.Velocity = new Vector2(Dice.Between(-1.55f, 1.55f), Dice.Whole(10, 11));
        Rig.AngularVelocity = Dice.Whole(50, 499);
        Node.ReturnToPool(2);
    }
}
