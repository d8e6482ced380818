namespace Velkori.Game;

/// <summary>Sound sources that take turns, so that a new sound cuts off the oldest.</summary>
internal sealed class SoundBank
{
    private const int Voices = 3;

    private readonly SoundSource[] sources = new SoundSource[Voices];
    private int last;

    public SoundBank(Node parent, int number)
    {
        for (int i = 0; i < Voices; i++)
            sources[i] = parent.Child(FormattableString.Invariant($"Audio{number}_{i}")).Add(new SoundSource());
    }

    /// <summary>Without a volume, the source keeps the one that it had.</summary>
    public void Play(SoundClip? clip, float pitch, float? volume)
    {
        last = (last + 1) % Voices;
        var source = sources[last];
        source.Pitch = pitch;
        source.Volume = volume ?? source.Volume;
        source.Play(clip);
    }
}
