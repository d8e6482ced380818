namespace Velkori.Platform;

/// <summary>A span of values to draw from. Written as one number or as a pair: <c>Speed = (2, 5)</c>.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) span) => new(span.Min, span.Max);

    public float Draw(Random generator) => Min + (Max - Min) * generator.NextSingle();
}
