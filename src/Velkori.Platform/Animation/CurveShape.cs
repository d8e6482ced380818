namespace Velkori.Platform;

/// <summary>What a curve does between its keys.</summary>
internal enum CurveShape
{
    Smooth,
    Linear,
    Steps,
}
