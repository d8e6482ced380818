namespace Velkori.Game;

/// <summary>The damage that a base's helicopter shows, and the wreck that it leaves.</summary>
public sealed class Helikopter : BreakStages
{
    public required Template HeliOdlamki;

    protected override ReadOnlySpan<float> Stages => [0.75f, 0.5f];

    protected override void Die()
    {
        Base.HeikopterkiNaScenie--;
        Fx.Spawn(HeliOdlamki, Node.Pose);
    }
}
