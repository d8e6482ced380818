namespace Velkori.Game;

/// <summary>Points its x axis at a target.</summary>
public sealed class patrzNa : Component
{
    public required Node target;

    protected override void OnFrame() => Node.Pose = new Pose(Node.Position, Maths.AngleOf(target.Position - Node.Position));
}
