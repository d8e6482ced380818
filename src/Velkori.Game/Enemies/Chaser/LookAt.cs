namespace Velkori.Game;

/// <summary>Turns its node's x axis smoothly towards a target.</summary>
public sealed class LookAt : Component
{
    public Node? Target;
    public float Damping = 6;

    protected override void OnLateFrame()
    {
        if (Target.Exists())
            Node.Angle += Maths.Turn(Node.Angle, Maths.AngleOf(Target.Position - Node.Position)) * Maths.Clamp01(Damping * Clock.Delta);
    }
}
