namespace Velkori.Platform;

/// <summary>What a <see cref="SoundCommand"/> asks of the host.</summary>
public enum SoundAction
{
    /// <summary>Start the clip on the voice, in place of whatever that was playing.</summary>
    Play,

    /// <summary>Change the voice's volume and pitch.</summary>
    Adjust,

    /// <summary>Silence the voice and forget it. Every voice ends with this, also one that has played out.</summary>
    Stop,
}
