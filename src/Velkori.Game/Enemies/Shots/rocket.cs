/*
 * Moves its node directly each frame, smashing bricks and small props without stopping, and ends
 * at the player or when its return timer runs out.
 */
namespace Velkori.Game;

/// <summary>A rocket that flies along its y axis, through walls, and throws the car back.</summary>
public sealed class rocket : Component
{
    public float speed = 10;

    protected override void OnSpawn() => Node.ReturnToPool(2);

    protected override void OnFrame() => Node.Position += Node.Up * speed * Clock.Delta;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.SmallProp or Layers.Brick)
            Fx.Smash(other.Node);
        if (other.Layer != Layers.Player)
            return;

        Node.ReturnToPool();
        View.Shake(0.4f, 0.8f);
        // Only the push needs a car; the life is lost without one too. Unit makes the push equally
        // strong at any distance.
        if (Car.Exists())
            Car.Rig.AddForce(2500 * (Car.Node.Position - Node.Position).Unit());
        Fx.Boom();
        Run.Life--;
        Fx.Spawn(Run.PartikleBomba, Node.Position);
    }
}
