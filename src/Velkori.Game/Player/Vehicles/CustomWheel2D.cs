namespace Velkori.Game;

/// <summary>The pivot of a sprung wheel under a body that has no engine.</summary>
public sealed class CustomWheel2D : Component
{
    public required Body Parent, Wheel;
    public required Node ParentKontener;
    public float DamperSize = 0.1f, DamperStiffness = 6;

    protected override void OnWake() => Suspension.Hang(Wheel.Node, Node, Parent, DamperSize, DamperStiffness, ParentKontener);
}
