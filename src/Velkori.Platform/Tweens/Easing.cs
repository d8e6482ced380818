/*
 * Bends a tween's linear time into progress, where 0 is the starting value and 1 the target; some
 * curves stray outside that range on the way.
 */
namespace Velkori.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float Period = 0.3f;

    /// <summary>The progress at a time from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Punch => t >= 1 ? 0 : Ring(t, 0),
        _ when t >= 1 => 1,
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.QuadInOut => t < 0.5f ? 2 * t * t : 1 - 2 * Square(1 - t),
        Ease.QuartInOut => t < 0.5f ? 8 * Square(t * t) : 1 - 8 * Square(Square(1 - t)),
        Ease.ElasticOut => 1 + Ring(t, Period / 4),
        Ease.BackIn => Back(t),
        Ease.BackOut => 1 - Back(1 - t),
        _ => t,
    };

    private static float Square(float x) => x * x;

    /// <summary>
    /// Negative until t passes about 0.63, so the value first retreats, by about a tenth at most.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// Halves every 0.1 of t. A delay of a quarter period makes the sine -1 at t = 0, so ElasticOut
    /// starts at 0.
    /// </summary>
    private static float Ring(float t, float delay) => MathF.Pow(2, -10 * t) * MathF.Sin((t - delay) * MathF.Tau / Period);
}
