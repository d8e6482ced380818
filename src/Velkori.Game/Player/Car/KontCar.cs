namespace Velkori.Game;

/// <summary>Follows the car's body without being part of it.</summary>
public sealed class KontCar : Component
{
    public required Node target;

    protected override void OnPhysicsStep() => Node.Pose = target.Pose;
}
