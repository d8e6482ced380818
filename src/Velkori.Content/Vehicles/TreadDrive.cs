namespace Velkori.Content;

/// <summary>Runs the tread round a track as far as its wheel rolls, so that the links on the ground keep their place.</summary>
internal sealed class TreadDrive : Component
{
    private float lastTurn;

    public required BeltRenderer Belt { get; init; }

    /// <summary>A wheel of the vehicle, whose turning relative to the body drives the tread.</summary>
    public required Node Wheel { get; init; }

    /// <summary>The wheel's radius in the belt's own units.</summary>
    public required float Radius { get; init; }

    protected override void OnEnable() => lastTurn = Turn;

    protected override void OnLateFrame()
    {
        float turn = Turn;
        Belt.Offset -= Maths.Turn(lastTurn, turn) * Maths.ToRadians * Radius;
        Belt.Offset -= MathF.Floor(Belt.Offset / Belt.Length) * Belt.Length;
        lastTurn = turn;
    }

    // As drawn, so that the links glide between physics steps as the wheels do.
    private float Turn => Wheel.DrawnAngle - Node.DrawnAngle;
}
