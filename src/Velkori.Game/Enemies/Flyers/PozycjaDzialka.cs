namespace Velkori.Game;

/// <summary>Keeps a flyer's gun level and pointing at the base.</summary>
public sealed class PozycjaDzialka : Component
{
    public required Node Target;
    public required Latanie LatanieSkr;

    protected override void OnFrame()
    {
        Target.Mirrored = LatanieSkr.JestemPoR;
        Target.Angle = 0;
    }
}
