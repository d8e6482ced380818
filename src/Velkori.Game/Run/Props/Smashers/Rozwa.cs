namespace Velkori.Game;

/// <summary>The zone around the car that breaks bricks and collects coins.</summary>
public sealed class Rozwa() : Smasher(onCollision: false, Blow.None, Blow.Loud)
{
    protected override void Touch(Collider other)
    {
        if (other.Layer == Layers.Coin)
            Fx.TakeCoin(other.Node);
        base.Touch(other);
    }
}
