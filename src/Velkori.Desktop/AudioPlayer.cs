using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Velkori.Desktop;

/// <summary>Carries out the engine's sound commands. Without an audio device the game simply stays silent.</summary>
internal sealed class AudioPlayer
{
    // Leaves room for a dozen effects on top of the music.
    private const float Headroom = 0.7f;
    private const int SampleRate = 44100;

    // OpenAL Soft 1.24.3 overruns its buffer when a loop that it reads over 1.2 times as fast as it plays wraps at an unlucky sample.
    // So a loop that speeds up, as an engine does, changes over to a coarse copy of itself with fewer samples to read.
    private const float FastestLoop = 1.15f;
    private const int CoarseStride = 4;

    private readonly Dictionary<(SoundClip Clip, int Stride), Task<SoundEffect>> effects = [];
    private readonly Dictionary<int, (SoundEffectInstance Instance, int Stride)> voices = [];
    private readonly Dictionary<int, SoundCommand> waiting = [];
    private bool hasDevice = true;

    public void Play(IReadOnlyList<SoundCommand> commands)
    {
        if (!hasDevice)
            return;
        try
        {
            for (int i = 0; i < commands.Count; i++)
                Take(commands[i]);
            StartWaiting();
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no audio device; playing on in silence.");
            hasDevice = false;
        }
    }

    public void Suspend(bool suspended)
    {
        foreach (var (voice, _) in voices.Values)
        {
            if (suspended)
                voice.Pause();
            else if (voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    private static int StrideFor(SoundCommand command) => command.Loop && command.Pitch > FastestLoop ? CoarseStride : 1;

    // Music is decoded on the side, and starts a moment late the first time rather than hold up a frame.
    private static Task<SoundEffect> Load(string path, int stride)
    {
        SoundEffect.Initialize();
        return Path.GetExtension(path) == ".wav" ? Task.FromResult(ReadWave(path, stride)) : Task.Run(() => DecodeOgg(path));
    }

    private static SoundEffect ReadWave(string path, int stride)
    {
        const int header = 44;
        byte[] pcm = File.ReadAllBytes(path)[header..];
        if (stride > 1)
        {
            var runs = MemoryMarshal.Cast<byte, short>(pcm).ToArray().Chunk(stride);
            pcm = [.. runs.SelectMany(run => BitConverter.GetBytes((short)run.Average(sample => sample)))];
        }

        return new SoundEffect(pcm, SampleRate / stride, AudioChannels.Mono);
    }

    private static SoundEffect DecodeOgg(string path)
    {
        using var reader = new VorbisReader(path);
        byte[] pcm = new byte[reader.TotalSamples * reader.Channels * sizeof(short)];
        float[] chunk = new float[4096];
        for (int at = 0, read; (read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            for (int i = 0; i < read && at < pcm.Length; i++, at += sizeof(short))
                BitConverter.TryWriteBytes(pcm.AsSpan(at), (short)(chunk[i] * short.MaxValue));
        }

        return new SoundEffect(pcm, SampleRate, (AudioChannels)reader.Channels);
    }

    private static void Adjust(SoundEffectInstance voice, SoundCommand command)
    {
        float pitch = command.Loop ? MathF.Min(command.Pitch, FastestLoop * CoarseStride) : command.Pitch;
        (voice.Volume, voice.Pitch) = (command.Volume * Headroom, MathF.Log2(pitch));
    }

    private void Take(SoundCommand command)
    {
        if (voices.TryGetValue(command.Voice, out var voice))
        {
            if (command.Action == SoundAction.Adjust && StrideFor(command) <= voice.Stride)
            {
                Adjust(voice.Instance, command);
                return;
            }

            voices.Remove(command.Voice);
            voice.Instance.Dispose();
        }

        if (command.Action == SoundAction.Stop)
            waiting.Remove(command.Voice);
        else
            waiting[command.Voice] = command;
    }

    private SoundEffect? EffectOf(SoundClip clip, int stride)
    {
        if (!effects.TryGetValue((clip, stride), out var effect))
            effect = effects[(clip, stride)] = Load(BakedFiles.PathOf(clip.File), stride);
        return effect.IsCompleted ? effect.Result : null;
    }

    private void StartWaiting()
    {
        foreach (var (id, command) in waiting)
        {
            int stride = StrideFor(command);
            if (EffectOf(command.Clip, stride) is not { } effect)
                continue;

            var voice = effect.CreateInstance();
            voices[id] = (voice, stride);
            voice.IsLooped = command.Loop;
            Adjust(voice, command);
            voice.Play();
            waiting.Remove(id);
        }
    }
}
