namespace Velkori.Game;

/// <summary>Sends a spawned tree back to its pool after a while, whether or not it has hidden itself.</summary>
public sealed class DespawnujPoCzasie : Component
{
    public float Czas = 10;

    protected override void OnSpawn() => Node.ReturnToPool(Czas);
}
