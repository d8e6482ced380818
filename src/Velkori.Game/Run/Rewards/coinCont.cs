namespace Velkori.Game;

/// <summary>A pooled group of coins, whole again at each spawn.</summary>
public sealed class coinCont : Component
{
    protected override void OnSpawn() => Node.ActivateTree();
}
