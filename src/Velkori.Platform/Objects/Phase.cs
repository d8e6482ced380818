namespace Velkori.Platform;

/// <summary>The callbacks that come round again and again.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    LateFrame,
    Visibility,
}
