namespace Velkori.Game;

/// <summary>A background plane that follows the camera at a fraction of its speed.</summary>
public sealed class PlanParalaksa : Component
{
    public required Node target, Cel;
    public required PoolTlo PoolTloSkr;
    public float liczba = 2;

    protected override void OnPhysicsStep()
    {
        Node.X = target.X / liczba;
        PoolTloSkr.KeepAhead(Cel, target);
    }
}
