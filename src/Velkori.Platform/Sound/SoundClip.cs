namespace Velkori.Platform;

/// <summary>A baked sound or piece of music.</summary>
/// <param name="name">Its resource path.</param>
/// <param name="file">Where the host finds it among the baked files.</param>
/// <param name="seconds">Its length at pitch 1.</param>
public sealed class SoundClip(string name, string file, float seconds)
{
    public string Name => name;

    public string File => file;

    public float Seconds => seconds;

    public override string ToString() => name;
}
