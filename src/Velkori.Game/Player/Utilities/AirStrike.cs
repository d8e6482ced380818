/*
 * Runs one attack each time it is enabled, then returns the aircraft to its pool.
 */
namespace Velkori.Game;

/// <summary>The aircraft of an air strike, which lets seven rockets go.</summary>
public sealed class AirStrike : Component
{
    private const int Rockets = 7;
    private const float RocketGap = 0.1f;
    private const float Linger = 2;

    public required Node[] Spamery;

    protected override void OnEnable() => Start(Attack());

    private Routine Attack()
    {
        // Lasts 7 × 0.1 + 2 = 2.7 seconds, as long as the attack, and is started on View rather
        // than on this aircraft.
        View.Start(View.ZoomFor(10, Rockets * RocketGap + Linger));
        for (int rocket = 0; rocket < Rockets; rocket++)
        {
            yield return Wait.Seconds(RocketGap);
            // Takes the launch points in turn: three of them give 0, 1, 2, 0, 1, 2, 0.
            Fx.Spawn(Run.StikeRocket, Spamery[rocket % Spamery.Length].Pose);
        }

        yield return Wait.Seconds(Linger);
        Node.ReturnToPool();
    }
}
