namespace Velkori.Platform;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    QuartInOut,
    ElasticOut,
    BackIn,
    BackOut,

    /// <summary>Swings towards the target and settles back at the start.</summary>
    Punch,
}
