namespace Velkori.Game;

/// <summary>Volumes and shakes that weaken with the distance to the player.</summary>
public static class Falloff
{
    private const float Nearest = 1;
    private const float OutOfEarshot = 1000;

    /// <summary>The distance to the player, never so small that dividing by it runs away.</summary>
    public static float Distance(Node source) =>
        Master.instance.Exists() && Master.instance.Player.Exists()
            ? MathF.Max(source.DistanceTo(Master.instance.Player), Nearest)
            : OutOfEarshot;

    /// <summary>A strength divided by the distance.</summary>
    public static float Over(float strength, Node source) => strength / Distance(source);

    /// <summary>From 1 at the player down to 0 at the range.</summary>
    public static float Within(float range, Node source) => Maths.Clamp01(1 - Distance(source) / range);
}
