namespace Velkori.Game;

/// <summary>Sweeps small props away without a trace.</summary>
public sealed class Rozw() : Smasher(onCollision: false, Blow.Hide, Blow.None)
{
    protected override void Touch(Collider other)
    {
        Log.Debug("kioz");
        base.Touch(other);
    }
}
