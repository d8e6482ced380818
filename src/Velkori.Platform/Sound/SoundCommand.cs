namespace Velkori.Platform;

/// <summary>One order to the host's audio device.</summary>
/// <param name="Action">What to do.</param>
/// <param name="Voice">Tells the sounding sources apart.</param>
/// <param name="Clip">What the voice plays.</param>
/// <param name="Volume">From 0 to 1.</param>
/// <param name="Pitch">The playback rate, finite and above 0.</param>
/// <param name="Loop">Whether the clip repeats.</param>
public readonly record struct SoundCommand(SoundAction Action, int Voice, SoundClip Clip, float Volume, float Pitch, bool Loop);
