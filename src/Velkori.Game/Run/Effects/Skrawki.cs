/*
 * Throws the piece off with a random velocity and spin at each spawn, and books its return to the
 * pool.
 */
namespace Velkori.Game;

/// <summary>A loose piece of rubble.</summary>
public sealed class Skrawki : Component
{
    protected override void OnSpawn()
    {
        var body = Node.Get<Body>();
        body.Velocity = new Vector2(Dice.Whole(-14, 13), Dice.Whole(-14, 13));
        body.AngularVelocity = Dice.Whole(-234, 233);
        Node.ReturnToPool(6);
    }
}
