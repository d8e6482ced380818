namespace Velkori.Game;

/// <summary>The sharp end of a spike trap.</summary>
public sealed class KolTriger() : Smasher(onCollision: false, Blow.Loud, Blow.Loud)
{
    public required Kolce KolceSkr;

    protected override void Touch(Collider other)
    {
        if (other.Layer == Layers.Player)
            KolceSkr.BylaKol();
        base.Touch(other);
    }
}
