/*
 * Synthesises one line of a recipe and adds it to a shared buffer. The constructor reads the
 * settings; MixInto works out the time, pitch and volume of each strike, and Strike runs sample by
 * sample through Source, the drive, Shape and the envelope. Settings with several points glide
 * over the length of a strike by way of Sweep. The random generator belongs to the whole recipe,
 * so an extra draw here changes the voices mixed later.
 */
namespace Velkori.Bake;

/// <summary>One layer of a sound: a source through filters and an envelope, struck once or several times.</summary>
internal sealed class Voice
{
    public const int SampleRate = 44100;

    private static readonly float[] MetalPartials = [1, 1.593f, 2.136f, 2.918f, 4.06f, 5.4f];

    private static readonly Dictionary<string, (float First, float Second)> Vowels = new()
    {
        ["a"] = (800, 1250),
        ["e"] = (520, 1900),
        ["i"] = (310, 2400),
        ["o"] = (480, 850),
        ["u"] = (330, 720),
    };

    private readonly Settings settings;
    private readonly Random noise;
    private readonly float start, length, attack, decay, volume, resonance, drive, scatter;
    private readonly float[] pitch, lowPass, highPass, bandPass, vibrato, tremolo, modulation, repeats, notes, firstFormant, secondFormant;

    public Voice(Settings settings, Random noise)
    {
        (this.settings, this.noise) = (settings, noise);
        (start, length, volume) = (settings.Number("at", 0), settings.Number("len", 0.2f), settings.Number("vol", 1));
        (attack, decay) = (settings.Number("attack", 0.002f), settings.Number("decay", 2));
        (resonance, drive, scatter) = (settings.Number("q", 0.8f), settings.Number("drive", 0), settings.Number("scatter", 0));
        pitch = settings.Numbers("f");
        (lowPass, highPass, bandPass) = (settings.Numbers("lp"), settings.Numbers("hp"), settings.Numbers("bp"));
        (vibrato, tremolo, modulation) = (settings.Numbers("vib"), settings.Numbers("trem"), settings.Numbers("fm"));
        // In semitones. The single zero keeps the remainder in MixInto from dividing by zero.
        notes = settings.Numbers("notes") is { Length: > 0 } tune ? tune : [0];
        // Count, seconds between strikes, and the factor on the volume from one to the next. The
        // appended 1 stands in for a missing factor: rep=4,0.1 becomes 4, 0.1, 1, while a third
        // number given pushes it out of use.
        repeats = settings.Numbers("rep") is { Length: > 0 } given ? [.. given, 1] : [1, 0, 1];
        var vowels = Array.ConvertAll(settings.Parts("say"), vowel => Vowels[vowel]);
        (firstFormant, secondFormant) = (Array.ConvertAll(vowels, vowel => vowel.First), Array.ConvertAll(vowels, vowel => vowel.Second));
        settings.RejectUnread();
    }

    /// <summary>
    /// This counts one gap more than the strikes need, which leaves room for a scattered one: with
    /// rep=4,0.1 the last is due 0.3 seconds after the start, and 0.4 are counted.
    /// </summary>
    public float End => start + repeats[0] * repeats[1] + length;

    public void MixInto(float[] samples)
    {
        for (int strike = 0; strike < repeats[0]; strike++)
        {
            // The first strike keeps its time. With scatter=1 a later one moves by up to half a
            // gap either way.
            float at = start + (strike + (strike > 0 ? scatter * (noise.NextSingle() - 0.5f) : 0)) * repeats[1];
            // Twelve semitones double the frequency. Scatter counts in octaves here, so 0.2
            // detunes by up to a tenth of an octave. The notes start over when there are more
            // strikes than notes.
            float transpose = MathF.Pow(2, notes[strike % notes.Length] / 12 + scatter * (noise.NextSingle() - 0.5f));
            // A strike due after the end of the buffer, as can happen in a loop, gets an empty
            // span and stays silent instead of throwing.
            Strike(samples.AsSpan(Math.Min((int)(at * SampleRate), samples.Length)), transpose, volume * MathF.Pow(repeats[2], strike));
        }
    }

    /// <summary>Glides through evenly spaced frequencies, at an even pace to the ear.</summary>
    private static float Sweep(float[] points, float progress)
    {
        // Steps are ratios, not differences: 800>200 is at 400 halfway, not 500. A single point is
        // returned as it is.
        float place = progress * (points.Length - 1);
        int from = (int)place;
        return from + 1 < points.Length ? points[from] * MathF.Pow(points[from + 1] / points[from], place - from) : points[^1];
    }

    private static float Sine(double turns) => (float)Math.Sin(turns * Math.Tau);

    // Rounding off the jump keeps a saw from aliasing.
    private static float Saw(double turns, float step)
    {
        float t = (float)(turns - Math.Floor(turns));
        // Runs from -1 to 0 in the step after the jump and from 0 to 1 in the step before it.
        // Subtracting its signed square brings both sides of the jump to 0.
        float near = t < step ? t / step - 1 : t > 1 - step ? (t - 1) / step + 1 : 0;
        return 2 * t - 1 - near * MathF.Abs(near);
    }

    // The higher a partial, the sooner it dies; those that the sample rate cannot carry are left out.
    private static float Metal(double turns, float step, float progress) =>
        MetalPartials.Sum(partial => partial * step < 0.45f ? Sine(turns * partial) * MathF.Pow(1 - progress, partial) : 0) / 3;

    private void Strike(Span<float> samples, float transpose, float gain)
    {
        // One filter for each use in Shape. They live outside the loop so that what they remember
        // carries over from sample to sample, and a new strike has its own.
        Span<Filter> filters = stackalloc Filter[5];
        // In turns. It is summed up rather than computed from the time, so a changing pitch bends
        // the wave without breaking it.
        double phase = 0;
        int count = (int)(length * SampleRate);
        // A buffer that ends early only cuts the strike off; progress still follows the full
        // length.
        for (int i = 0; i < Math.Min(count, samples.Length); i++)
        {
            float time = (float)i / SampleRate;
            float progress = (float)i / count;
            float wobble = vibrato is [var rate, var depth] ? 1 + depth * Sine(rate * time) : 1;
            // Turns per sample: 441 Hz gives 0.01. With vib=6,0.1 the pitch sways by a tenth, six
            // times a second. Without a pitch the phase stands still, which noise does not mind.
            float step = pitch.Length > 0 ? Sweep(pitch, progress) * transpose * wobble / SampleRate : 0;
            phase += step;

            float sample = Source(phase, step, progress);
            sample = drive > 0 ? MathF.Tanh(sample * drive) : sample;
            sample = Shape(sample, filters, progress, transpose);
            // The rise, the decay and a fade over the last 5 milliseconds, which avoids a click
            // even with decay=0. With the default decay of 2, a quarter is left at half the
            // length.
            float envelope = MathF.Min(time / attack, 1) * MathF.Pow(1 - progress, decay) * MathF.Min((length - time) * 200, 1);
            samples[i] += sample * gain * envelope * (tremolo is [var speed, var dip] ? 1 - dip * (0.5f - Sine(speed * time) / 2) : 1);
        }
    }

    private float Source(double phase, float step, float progress)
    {
        // The phase is a copy, so the modulation does not build up in Strike. The index is in
        // radians and shrinks to nothing towards the end, which makes the tone purer as it dies.
        if (modulation is [var ratio, var index])
            phase += Sine(phase * ratio) * index * (1 - progress) / Math.Tau;
        return settings.Word switch
        {
            "sine" => Sine(phase),
            "triangle" => MathF.Asin(Sine(phase)) * 2 / MathF.PI,
            "saw" => Saw(phase, step),
            "square" => Saw(phase, step) - Saw(phase + 0.5, step),
            "noise" => 2 * noise.NextSingle() - 1,
            "metal" => Metal(phase, step, progress),
            _ => throw settings.Fault("the source is unknown"),
        };
    }

    private float Shape(float sample, Span<Filter> filters, float progress, float transpose)
    {
        if (firstFormant.Length > 0)
        {
            // The two formants filter the same input side by side and are added up. They ignore
            // the transposition, so a vowel keeps its colour while the notes change.
            sample = 2 * filters[3].Pass(sample, Sweep(firstFormant, progress), 5).Band
                + 2 * filters[4].Pass(sample, Sweep(secondFormant, progress), 7).Band;
        }

        // Only this filter follows the transposition, so band-passed noise can play a tune. The
        // filters work in this fixed order, whatever the order in the recipe.
        if (bandPass.Length > 0)
            sample = filters[0].Pass(sample, Sweep(bandPass, progress) * transpose, resonance).Band * MathF.Sqrt(4 * resonance);
        if (lowPass.Length > 0)
            sample = filters[1].Pass(sample, Sweep(lowPass, progress), resonance).Low;
        return highPass.Length > 0 ? filters[2].Pass(sample, Sweep(highPass, progress), 0.7f).High : sample;
    }
}
