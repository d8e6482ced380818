namespace Velkori.Game;

/// <summary>A patch of fire, which burns for about two seconds.</summary>
public sealed class Fire : Component
{
    public required Collider Kol;
    public required ParticleEmitter Partikle;

    /// <summary>Takes a break after burning somebody.</summary>
    public Routine BylaKolE()
    {
        Kol.IsEnabled = false;
        yield return Wait.Seconds(0.8f);
        Kol.IsEnabled = Partikle.Emitting;
    }

    protected override void OnSpawn() => Start(Burn());

    private Routine Burn()
    {
        Kol.IsEnabled = Partikle.Emitting = true;
        yield return Wait.Seconds(Dice.Between(1.73f, 2.72f));
        Kol.IsEnabled = Partikle.Emitting = false;
    }
}
