namespace Velkori.Platform;

/// <summary>
/// Bends a limb of two bones so that its end reaches for a target, after the frame's animation. Each joint is a child of the one
/// before it; the bones may point any way in the rest pose.
/// </summary>
public sealed class TwoBoneIk : Component
{
    public required Node Top { get; init; }

    public required Node Middle { get; init; }

    public required Node End { get; init; }

    public required Node Target { get; set; }

    /// <summary>The middle joint sticks out clockwise of the line to the target: backwards, for a leg that faces right.</summary>
    public bool BendsClockwise { get; init; }

    protected internal override void OnLateFrame()
    {
        var reach = (Top.Parent?.ToLocal(Target.Position) ?? Target.Position) - Top.LocalPosition;
        float upper = Middle.LocalPosition.Length();
        float lower = End.LocalPosition.Length();
        float distance = Math.Clamp(reach.Length(), MathF.Abs(upper - lower) + 0.001f, upper + lower);
        float side = BendsClockwise ? -1 : 1;

        float upperAngle = Maths.AngleOf(reach) + side * Corner(upper, distance, lower);
        float lowerAngle = Maths.AngleOf(reach) - side * Corner(lower, distance, upper);
        Top.LocalAngle = upperAngle - Maths.AngleOf(Middle.LocalPosition);
        Middle.LocalAngle = lowerAngle - Maths.AngleOf(End.LocalPosition) - Top.LocalAngle;
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Maths.ToDegrees;
}
