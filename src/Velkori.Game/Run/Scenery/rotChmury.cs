namespace Velkori.Game;

/// <summary>Turns a piece of the sky.</summary>
public sealed class rotChmury : Component
{
    public float speed;

    protected override void OnFrame() => Node.LocalAngle = Maths.Wrap(Node.LocalAngle + speed * Clock.Delta);
}
