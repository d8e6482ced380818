namespace Velkori.Game;

/// <summary>Keeps the ground under the camera that it rides on.</summary>
public sealed class poolingZiemia : Component
{
    public required Node cel;
    public required PoolTlo PoolTloSkr;

    protected override void OnFrame() => PoolTloSkr.KeepAhead(cel, Node);
}
