namespace Velkori.Game;

/// <summary>Holds a world angle, however its parent tumbles.</summary>
public sealed class RotStay : Component
{
    public float Rot;

    protected override void OnFrame() => Node.Angle = Rot;
}
