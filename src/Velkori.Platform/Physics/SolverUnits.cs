using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Velkori.Platform;

/// <summary>Conversions at the border of the physics library.</summary>
internal static class SolverUnits
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToGame(this SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>The library knows no mirror: a mirrored pose is the opposite turn with flipped shapes.</summary>
    public static float Rotation(this Pose pose) => Maths.Turn(0, pose.Angle) * (pose.Mirrored ? -Maths.ToRadians : Maths.ToRadians);
}
