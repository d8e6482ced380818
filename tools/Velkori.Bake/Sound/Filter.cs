/*
 * Splits a signal into low, band and high parts that add up to the input, one sample per call. Its
 * two fields carry over between calls, so each signal needs its own instance, and a copy drifts
 * apart.
 */
namespace Velkori.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band, float High) Pass(float input, float frequency, float resonance)
    {
        // The tangent grows without bound towards half the sample rate; the cap at 0.45 holds g to
        // about 6.3.
        float g = MathF.Tan(MathF.PI * MathF.Min(frequency / Voice.SampleRate, 0.45f));
        float damping = 1 / resonance;
        float band = (first + g * (input - second)) / (1 + g * (g + damping));
        float low = second + g * band;
        (first, second) = (2 * band - first, 2 * low - second);
        return (low, band * damping, input - damping * band - low);
    }
}
