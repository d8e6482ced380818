/*
 * Listens to the boss's hit event and swaps a random whole part for its broken twin when life is
 * under the next stage. Subclasses give the stages, as shares of full life, and what death leaves
 * behind.
 */
namespace Velkori.Game;

/// <summary>A hull that loses a part each time that its life has fallen below a further stage.</summary>
public abstract class BreakStages : Component
{
    public required EnemyBoss EnemyBossSkr;

    /// <summary>The parts whole and broken; the first is of glass.</summary>
    public required Node[] DoWylaczenia, DoWlaczenia;
    public Color KolorRozbicia = Color.White;

    private int rozw;

    protected abstract ReadOnlySpan<float> Stages { get; }

    protected override void OnEnable() => EnemyBossSkr.ZaAtakowany += ZaAtakowany;

    protected override void OnDisable() => EnemyBossSkr.ZaAtakowany -= ZaAtakowany;

    protected abstract void Die();

    protected virtual void PlayBreak(int part, int stage) => Play(part == 0 ? Run.Audio_GlassBreak : Run.Audio_Break);

    protected static void Play(SoundClip clip) => Audio.Audio2S(clip, Pitch(0.89f, 1.24f), 1);

    private void ZaAtakowany()
    {
        // A hit breaks one part at most. With stages 0.75 and 0.5, a fall from 100 to 40 breaks
        // one, and the next hit breaks the second.
        if (rozw < Math.Min(Stages.Length, DoWylaczenia.Length) && EnemyBossSkr.Life < Stages[rozw] * EnemyBossSkr.LifeTemp)
            BreakOne();
        else
            Play(Run.Gun_Ricoszet);
        // Runs once, as EnemyBoss raises no event for hits after the fatal one.
        if (EnemyBossSkr.Life <= 0)
            Die();
    }

    private void BreakOne()
    {
        if (Array.FindAll(DoWylaczenia, whole => whole.Active) is not { Length: > 0 } intact)
            return;
        int part = Array.IndexOf(DoWylaczenia, ExtRandom.Choice(intact));
        PlayBreak(part, rozw++);
        Fx.Shards(DoWylaczenia[part].Position, KolorRozbicia);
        (DoWylaczenia[part].Active, DoWlaczenia[part].Active) = (false, true);
    }
}
