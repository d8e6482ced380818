namespace Velkori.Game;

/// <summary>A group of coins inside a larger piece, whole again each time that it is shown.</summary>
public sealed class CoinHolder : Component
{
    protected override void OnEnable() => Node.ActivateTree();
}
