namespace Velkori.Game;

/// <summary>The damage that a large flyer's hull shows, and the debris that it leaves.</summary>
public sealed class KorpusBoss : BreakStages
{
    public required Template Odlamki;

    protected override ReadOnlySpan<float> Stages => [0.75f, 0.5f, 0.25f, 0.15f];

    protected override void PlayBreak(int part, int stage)
    {
        base.PlayBreak(part, stage);
        if (stage > 0)
            Play(part == 0 ? Run.Audio_Break : Run.Audio_GlassBreak);
    }

    protected override void Die()
    {
        foreach (var part in DoWlaczenia)
            Pools.Base.Spawn(Odlamki, part.Pose);
    }
}
