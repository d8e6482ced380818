namespace Velkori.Game;

/// <summary>Spikes, which take a life and then rest for a second.</summary>
public sealed class Kolce : Component
{
    public required Node TrigerKol;

    public void BylaKol() => Start(Prick());

    protected override void OnSpawn() => TrigerKol.Active = true;

    private Routine Prick()
    {
        TrigerKol.Active = false;
        Run.Life--;
        yield return Wait.Seconds(1);
        TrigerKol.Active = true;
    }
}
