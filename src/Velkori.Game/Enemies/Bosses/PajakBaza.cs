namespace Velkori.Game;

/// <summary>A base's robot goes down with its base.</summary>
public sealed class PajakBaza : CaptureListener
{
    public required EnemyBoss EnemySkr;

    protected override void bazaKoniec() => EnemySkr.Dostalem(100000);
}
