namespace Velkori.Platform;

/// <summary>A value over time, through keys in rising order of time.</summary>
internal readonly struct Curve((float At, float Value)[] keys, CurveShape shape, bool loops)
{
    public float At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (next == keys.Length || shape == CurveShape.Steps)
            return from.Value;

        float span = keys[next].At - from.At;
        float rise = keys[next].Value - from.Value;
        float t = (time - from.At) / span;
        if (shape == CurveShape.Linear)
            return from.Value + rise * t;

        float bend = (1 - t) * TangentAt(next - 1) - t * TangentAt(next);
        return from.Value + rise * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
    }

    // The harmonic mean of the two slopes, and flat at every peak, is what keeps the curve from overshooting.
    private float TangentAt(int key)
    {
        bool atEnd = key == 0 || key == keys.Length - 1;
        if (atEnd && !loops)
            return 0;

        float before = SlopeAfter(atEnd ? keys.Length - 2 : key - 1);
        float after = SlopeAfter(atEnd ? 0 : key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / MathF.Max(keys[key + 1].At - keys[key].At, 0.0001f);
}
