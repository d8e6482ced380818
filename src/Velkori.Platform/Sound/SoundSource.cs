namespace Velkori.Platform;

/// <summary>Plays one clip at a time. It falls silent when its node is hidden; the time scale does not touch it.</summary>
public sealed class SoundSource : Component
{
    private const float LowestPitch = 0.05f;
    private const float HighestPitch = 8;

    private static int voices;

    private readonly int voice = ++voices;
    private SoundClip? playing;
    private SoundCommand? reported;
    private float played;
    private bool restarted;
    private bool watched;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Maths.Clamp01(value) : field;
    } = 1;

    /// <summary>The playback rate; 1 is the clip's own.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, LowestPitch, HighestPitch) : field;
    } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Not scaled by <see cref="Sound.ListenerVolume"/>: for music, which has a switch of its own.</summary>
    public bool IgnoresListener { get; set; }

    /// <summary>The distance from the world camera at which it has faded out; 0 is heard alike everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => playing is not null;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        playing = IsRunning ? Clip : null;
        (played, restarted) = (0, true);
        if (!watched)
            Sound.Watch(this);
        watched = true;
    }

    public void Play(SoundClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => playing = null;

    /// <summary>Adds what has changed since the last frame; false once there is nothing more to tell.</summary>
    internal bool Report(List<SoundCommand> commands)
    {
        if (playing is null || (!Loop && played > playing.Seconds))
        {
            if (reported is { } last)
                commands.Add(last with { Action = SoundAction.Stop });
            (playing, reported) = (null, null);
            return watched = false;
        }

        var state = new SoundCommand(SoundAction.Adjust, voice, playing, Loudness(), Pitch, Loop);
        if (restarted || state != reported)
            commands.Add(restarted ? state with { Action = SoundAction.Play } : state);
        played += Clock.RealDelta * Pitch;
        (reported, restarted) = (state, false);
        return true;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    private float Loudness()
    {
        float nearness = Range > 0 && Camera.Main is { } camera ? Maths.Clamp01(1 - Node.DistanceTo(camera.Node) / Range) : 1;
        return Mute ? 0 : Volume * nearness * (IgnoresListener ? 1 : Sound.ListenerVolume);
    }
}
