namespace Velkori.Platform;

/// <summary>The way that a partly filled sprite grows.</summary>
public enum FillMode
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
