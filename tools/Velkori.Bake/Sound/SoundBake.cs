/*
 * Run bakes the recipes of a folder into WAV files and ships the .ogg music unchanged. Both pass
 * through the local Add, which ships the bytes and notes a clip with its length in seconds; the
 * list is declared as a class at the end, so it has to be complete by then.
 */
namespace Velkori.Bake;

/// <summary>Synthesises the effects, passes the music on, and names both in the class <c>Sfx</c>.</summary>
internal static class SoundBake
{
    private const string MusicPath = "Audio/Muzyka/";

    public static void Run(string folder, Output output)
    {
        List<(string, string)> clips = [];
        var recipes = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal).SelectMany(Recipe.ReadAll);
        // Rendering runs in parallel, but AsOrdered keeps the order and the loop body runs on one
        // thread, so the list needs no lock. After the 44-byte header a sample takes two bytes:
        // 88244 bytes last one second.
        foreach (var (recipe, wave) in recipes.AsParallel().AsOrdered().Select(r => (r, output.Cached(r.Source, () => Wave(r.Render())))))
            Add(recipe.Name, Output.Identifier(recipe.Name) + ".wav", wave, (wave.Length - 44) / 2f / Voice.SampleRate);

        foreach (string track in Directory.GetFiles(Path.Combine(folder, "music"), "*.ogg").Order(StringComparer.Ordinal))
        {
            byte[] ogg = File.ReadAllBytes(track);
            // An Ogg page header holds at byte 6 the position reached, in samples, so the last
            // page gives the length without decoding. The division below presumes a track at
            // Voice.SampleRate.
            long samples = BitConverter.ToInt64(ogg, ogg.AsSpan().LastIndexOf("OggS"u8) + 6);
            Add(MusicPath + Path.GetFileNameWithoutExtension(track), Path.GetFileName(track), ogg, (float)samples / Voice.SampleRate);
        }

        output.Declare("Sfx", "SoundClip", clips);

        void Add(string name, string file, byte[] bytes, float seconds)
        {
            output.Ship(file, bytes);
            clips.Add((name, Invariant($"new(\"{name}\", \"{file}\", {seconds}f)")));
        }
    }

    /// <summary>A mono 16-bit WAV file.</summary>
    private static byte[] Wave(float[] samples)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        // Two 16-bit fields share an int, the lower one first: format 1 (PCM) with one channel,
        // then 2 bytes a frame with 16 bits a sample.
        foreach (int word in (int[])[16, 1 | 1 << 16, Voice.SampleRate, 2 * Voice.SampleRate, 2 | 16 << 16])
            writer.Write(word);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (float sample in samples)
            writer.Write((short)(sample * short.MaxValue));
        return file.ToArray();
    }
}
