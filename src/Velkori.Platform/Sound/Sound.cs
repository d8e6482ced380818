namespace Velkori.Platform;

/// <summary>Turns what the sound sources did in a frame into commands for the host.</summary>
public static class Sound
{
    private static readonly List<SoundSource> Sounding = [];
    private static readonly List<SoundCommand> Issued = [];

    /// <summary>Scales every source that does not ignore it.</summary>
    public static float ListenerVolume
    {
        get;
        set => field = float.IsFinite(value) ? Maths.Clamp01(value) : field;
    } = 1;

    /// <summary>The commands of the frame that ran last.</summary>
    public static IReadOnlyList<SoundCommand> Commands => Issued;

    internal static void Watch(SoundSource source) => Sounding.Add(source);

    internal static void BeginFrame() => Issued.Clear();

    internal static void EndFrame() => Sounding.RemoveAll(static source => !source.Report(Issued));

    internal static void Reset()
    {
        Sounding.Clear();
        Issued.Clear();
        ListenerVolume = 1;
    }
}
