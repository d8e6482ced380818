/*
 * Kicks the shell forward whenever it is enabled, keeps its nose along its path, and on a
 * collision spawns the blast and returns it to the pool.
 */
namespace Velkori.Game;

/// <summary>The tank's shell.</summary>
public sealed class czolgPocisk : Component
{
    public required Body Rig;
    public float Force = 200;

    protected override void OnEnable() => Rig.AddImpulse(Node.Right * Force);

    protected override void OnPhysicsStep() => Node.Angle = Maths.AngleOf(Rig.Velocity);

    protected override void OnCollision(in Contact contact)
    {
        Fx.Boom();
        Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleBomba, Run.PartikleOdlamki);
        Node.ReturnToPool();
    }
}
