namespace Velkori.Game;

/// <summary>Breaks its way down through floors, until it meets the ground or has been worn out by furniture.</summary>
public sealed class rozwDol() : Smasher(onCollision: false, Blow.Quiet, Blow.Loud)
{
    private const int MostFurniture = 20;

    private int LiczKol;

    protected override void Touch(Collider other)
    {
        base.Touch(other);
        if (other.Layer == Layers.Floor && !other.IsTrigger)
            Run.wDolKolWylacz(other.Node.Position);
        else if (other.Layer == Layers.Ground || (other.Layer == Layers.Item && ++LiczKol > MostFurniture))
            Node.Active = false;
    }
}
