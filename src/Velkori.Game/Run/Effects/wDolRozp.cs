namespace Velkori.Game;

/// <summary>The shockwave of a ground-pound, which opens the floor below.</summary>
public sealed class wDolRozp : Swelling
{
    protected override void OnSpawn()
    {
        EndSize = Run.wDolSkala;
        Swell();
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.SmallProp or Layers.Brick)
            Fx.Smash(other.Node);
        else if (other.Layer == Layers.Floor)
            OpenIfSolid(other);
    }
}
