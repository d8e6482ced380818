namespace Velkori.Game;

/// <summary>Spins its node, in degrees a second.</summary>
public sealed class Rot : Component
{
    public float RotSpeed;

    protected override void OnFrame() => Node.LocalAngle = Maths.Wrap(Node.LocalAngle + RotSpeed * Clock.Delta);
}
