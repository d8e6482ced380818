/*
 * Turns recipe text into finished mono samples. ReadAll strips the comments and cuts a file into
 * blocks, one Recipe for each; Render then mixes a Voice for each indented line into one buffer,
 * adds the room, removes the offset, closes the loop or fades the end, and scales the peak to the
 * level asked for. The voices share one random generator, so their order in the text affects the
 * noise.
 */
using System.Text.RegularExpressions;

namespace Velkori.Bake;

/// <summary>One sound effect: a heading with its name, and an indented line for each voice. See assets/sound/README.md.</summary>
internal sealed partial class Recipe(string source)
{
    private const float LoopBlendSeconds = 0.05f;

    private static readonly float[] RoomDelays = [0.0297f, 0.0371f, 0.0411f, 0.0437f];

    private readonly Settings[] lines = [.. source.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => new Settings(line))];

    public string Source => source;

    public string Name => lines[0].Word;

    public static IEnumerable<Recipe> ReadAll(string path) =>
        Block().Matches(Comment().Replace(File.ReadAllText(path), "")).Select(match => new Recipe(match.Value));

    public float[] Render()
    {
        var heading = lines[0];
        // The seed comes from the characters themselves, because string hash codes differ from run
        // to run and would change the noise.
        var noise = new Random(Name.Sum(character => character));
        var voices = lines.Skip(1).Select(line => new Voice(line, noise)).ToList();
        float loop = heading.Number("loop", 0);
        float room = heading.Number("room", 0);
        // A loop of 2 renders 2.05 seconds, the surplus being what CloseLoop blends away.
        // Otherwise room=0.5 leaves one second for the echoes after the last voice.
        float[] samples = new float[Count(loop > 0 ? loop + LoopBlendSeconds : voices.Max(voice => voice.End) + 2 * room)];
        voices.ForEach(voice => voice.MixInto(samples));
        if (room > 0)
            AddRoom(samples, room);
        RemoveOffset(samples);
        samples = loop > 0 ? CloseLoop(samples, Count(loop)) : FadeEnd(samples);

        float gain = heading.Number("level", 0.4f) / samples.Max(MathF.Abs);
        // The level was the last heading setting to be read, so what is left now is an error.
        heading.RejectUnread();
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static int Count(float seconds) => (int)(seconds * Voice.SampleRate);

    private static void AddRoom(float[] samples, float amount)
    {
        float[] dry = [.. samples];
        foreach (int delay in RoomDelays.Select(Count))
        {
            float[] line = new float[delay];
            float damped = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                // A slot still holds what was written one delay ago, so it must be read before it
                // is overwritten. The running average dulls each echo a little more than the one
                // before.
                damped += (line[i % delay] - damped) * 0.4f;
                line[i % delay] = dry[i] + damped * 0.74f;
                samples[i] += damped * amount * 0.5f;
            }
        }
    }

    private static void RemoveOffset(float[] samples)
    {
        float offset = 0;
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= offset += (samples[i] - offset) * 0.003f;
    }

    private static float[] CloseLoop(float[] samples, int length)
    {
        // The first sample kept is the one that followed the loop's end, so the jump back is
        // seamless; the blend then glides into the true beginning.
        for (int i = 0, blend = samples.Length - length; i < blend; i++)
            samples[i] = float.Lerp(samples[length + i], samples[i], (float)i / blend);
        return samples[..length];
    }

    private static float[] FadeEnd(float[] samples)
    {
        for (int i = 0, fade = Math.Min(Count(0.01f), samples.Length); i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
        return samples;
    }

    /// <summary>
    /// A heading without an indented line is no match, so Render has at least one voice. A blank
    /// line ends the block.
    /// </summary>
    [GeneratedRegex(@"^\S.*(\n +\S.*)+", RegexOptions.Multiline)]
    private static partial Regex Block();

    [GeneratedRegex(" *#.*")]
    private static partial Regex Comment();
}
