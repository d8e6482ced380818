using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Velkori.Desktop;

/// <summary>Carries out the engine's sound commands. Without an audio device the game simply stays silent.</summary>
internal sealed class AudioPlayer
{
    // Leaves room for a dozen effects on top of the music.
    private const float Headroom = 0.7f;
    private const int SampleRate = 44100;

    private readonly Dictionary<SoundClip, Task<SoundEffect>> effects = [];
    private readonly Dictionary<int, SoundEffectInstance> voices = [];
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
        foreach (var voice in voices.Values)
        {
            if (suspended)
                voice.Pause();
            else if (voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    // Music is decoded on the side, and starts a moment late the first time rather than hold up a frame.
    private static Task<SoundEffect> Load(string path)
    {
        const int waveHeader = 44;
        SoundEffect.Initialize();
        return Path.GetExtension(path) == ".wav"
            ? Task.FromResult(new SoundEffect(File.ReadAllBytes(path)[waveHeader..], SampleRate, AudioChannels.Mono))
            : Task.Run(() => DecodeOgg(path));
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

    private static void Adjust(SoundEffectInstance voice, SoundCommand command) =>
        (voice.Volume, voice.Pitch) = (command.Volume * Headroom, MathF.Log2(command.Pitch));

    private void Take(SoundCommand command)
    {
        if (command.Action != SoundAction.Adjust && voices.Remove(command.Voice, out var ended))
            ended.Dispose();

        if (command.Action == SoundAction.Stop)
            waiting.Remove(command.Voice);
        else if (voices.TryGetValue(command.Voice, out var voice))
            Adjust(voice, command);
        else
            waiting[command.Voice] = command;
    }

    private SoundEffect? EffectOf(SoundClip clip)
    {
        if (!effects.TryGetValue(clip, out var effect))
            effect = effects[clip] = Load(BakedFiles.PathOf(clip.File));
        return effect.IsCompleted ? effect.Result : null;
    }

    private void StartWaiting()
    {
        foreach (var (id, command) in waiting)
        {
            if (EffectOf(command.Clip) is not { } effect)
                continue;

            var voice = voices[id] = effect.CreateInstance();
            voice.IsLooped = command.Loop;
            Adjust(voice, command);
            voice.Play();
            waiting.Remove(id);
        }
    }
}
