namespace Velkori.Platform;

/// <summary>The small numeric vocabulary of the game. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    private const float Negligible = 0.00001f;

    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Moves from one value towards another by a fraction that is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Like <see cref="Lerp(Vector2, Vector2, float)"/>, but on an arc around the origin.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float fraction) =>
        Direction(AngleOf(from) + Turn(AngleOf(from), AngleOf(to)) * Clamp01(fraction)) * Lerp(from.Length(), to.Length(), fraction);

    /// <summary>The same angle, from 0 to below 360.</summary>
    public static float Wrap(float angle)
    {
        float wrapped = angle - 360 * MathF.Floor(angle / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shorter signed turn from one angle to another.</summary>
    public static float Turn(float from, float to)
    {
        float turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X) * ToDegrees;

    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * ToRadians);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector at unit length, or zero when it is too short to have a direction.</summary>
    public static Vector2 Unit(this Vector2 vector)
    {
        float length = vector.Length();
        return length > Negligible ? vector / length : Vector2.Zero;
    }

    public static bool IsFinite(this Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    /// <summary>
    /// Critically damped smoothing that never overshoots. The caller keeps <paramref name="velocity"/> between calls; the time
    /// that passes is <see cref="Clock.Delta"/>.
    /// </summary>
    public static float Smooth(float current, float target, ref float velocity, float smoothTime)
    {
        float delta = Clock.Delta;
        if (delta <= 0)
            return current;

        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float x = omega * delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float gap = current - target;
        float drift = (velocity + omega * gap) * delta;
        float next = target + (gap + drift) * decay;
        velocity = (velocity - omega * drift) * decay;
        if (gap < 0 != next > target)
            return next;

        velocity = 0;
        return target;
    }
}
