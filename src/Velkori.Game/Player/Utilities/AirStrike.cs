namespace Velkori.Game;

/// <summary>The aircraft of an air strike, which lets seven rockets go.</summary>
public sealed class AirStrike : Component
{
    private const int Rockets = 7;

    public required Node[] Spamery;

    protected override void OnEnable() => Start(Attack());

    private Routine Attack()
    {
        View.Przyblizenie = 10;
        for (int rocket = 0; rocket < Rockets; rocket++)
        {
            yield return Wait.Seconds(0.1f);
            Fx.Spawn(Run.StikeRocket, Spamery[rocket % Spamery.Length].Pose);
        }

        yield return Wait.Seconds(2);
        View.Przyblizenie = 0;
        Node.ReturnToPool();
    }
}
