namespace Velkori.Game;

/// <summary>A soldier's fire grenade, thrown backwards along its x axis.</summary>
public sealed class GranatWrog : Component
{
    public required Body Rig;

    protected override void OnEnable() => Rig.AddForce(new Vector2(-200 * Node.Right.X, 100));

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is not (Layers.SmallProp or Layers.Brick or Layers.Ground))
            return;
        Fx.Spawn(Run.BombaFire, Node.Position);
        Node.ReturnToPool();
    }
}
