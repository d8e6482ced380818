namespace Velkori.Game;

/// <summary>Plays a scene's sound effects on four banks, and carries its music.</summary>
public sealed class AudioManager : Component
{
    private const int PlaysBetweenReleases = 300;

    public static AudioManager instance = null!;

    public required SoundSource MusicSource;

    private SoundBank[] banks = [];

    /// <summary>Plays by resource path since unused resources were last released.</summary>
    public int Licznik { get; private set; }

    public void Audio1S(SoundClip? clip, float pitch) => Play(1, clip, pitch, null);

    public void Audio2S(SoundClip? clip, float pitch, float volume) => Play(2, clip, pitch, volume);

    public void Audio3S(SoundClip? clip, float pitch, float volume) => Play(3, clip, pitch, volume);

    public void Audio4S(SoundClip? clip, float pitch) => Play(4, clip, pitch, null);

    public void Audio1FromString(string path, float pitch, float volume) => PlayResource(1, path, pitch, volume);

    public void Audio2FromString(string path, float pitch, float volume) => PlayResource(2, path, pitch, volume);

    public void Audio3FromString(string path, float pitch, float volume) => PlayResource(3, path, pitch, volume);

    public void Audio4FromString(string path, float pitch, float volume) => PlayResource(4, path, pitch, volume);

    /// <summary>Plays one of three clips at a pitch near 1, on bank 1, 2 or 3.</summary>
    public void AudioRandom(SoundClip? first, SoundClip? second, SoundClip? third, int bank, float volume)
    {
        var clip = ExtRandom.Choice(new[] { first, second, third });
        float pitch = Dice.Between(0.832f, 1.111f);
        if (bank is >= 1 and <= 3)
            Play(bank, clip, pitch, volume);
    }

    protected override void OnWake()
    {
        instance = this;
        banks = [new(Node, 1), new(Node, 2), new(Node, 3), new(Node, 4)];
    }

    private void Play(int bank, SoundClip? clip, float pitch, float? volume) => banks[bank - 1].Play(clip, pitch, volume);

    // Every clip is at hand already, so there is no load to wait for.
    private void PlayResource(int bank, string path, float pitch, float volume)
    {
        var clip = Resources.Find<SoundClip>(path);
        if (clip is null)
            Log.Warning($"There is no sound \"{path}\".");

        Play(bank, clip, pitch, volume);
        if (++Licznik <= PlaysBetweenReleases)
            return;

        Licznik = 0;
        Resources.ReleaseUnused();
    }
}
