namespace Velkori.Game;

/// <summary>How far the great ship slides in on either side; it comes closer as it loses its outer parts.</summary>
public sealed class MegaBoss : Component
{
    public float RightOffset, LeftOffset;
}
