namespace Velkori.Game;

/// <summary>Lets a flying prop break bricks: the heavier it is, the less speed that takes.</summary>
public sealed class iHiter : Component
{
    public required Items SkrItems;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.SmallProp or Layers.Brick && SkrItems.OldVel > 30 / SkrItems.Masa)
            Fx.Smash(other.Node);
    }
}
