namespace Velkori.Game;

/// <summary>A splash that turns towards the last explosion.</summary>
public sealed class blodSkr : Component
{
    protected override void OnSpawn() => Node.Angle = Maths.AngleOf(Run.MiejsceBoom - Node.Position);
}
