namespace Velkori.Game;

/// <summary>Moves its node along its own x axis at a constant speed.</summary>
public sealed class goni : Component
{
    public float Speed = 10;

    private Vector2 start;

    protected override void OnWake() => start = Node.LocalPosition;

    protected override void OnReturn() => Node.LocalPosition = start;

    protected override void OnPhysicsStep() => Node.Position += Node.Right * (Speed * Clock.Delta);
}
