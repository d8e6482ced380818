/*
 * Waits, and then, if the player is to the left and in range, flashes the laser twice and fires
 * during the second flash. Watch waits for Attack to end, so shots do not overlap.
 */
namespace Velkori.Game;

/// <summary>A gun with a laser sight, which stays level and shoots at a player to its left.</summary>
public sealed class GunM : Component
{
    private const float Range = 20;

    public required Node GunT, Lufa, Laser;
    public required Template Kula;
    public int RodzajAmmo;

    protected override void OnEnable() => Start(Watch());

    protected override void OnFrame()
    {
        GunT.Mirrored = false;
        GunT.Angle = 0;
    }

    private Routine Watch()
    {
        while (true)
        {
            Laser.Active = false;
            yield return Wait.Seconds(Dice.Between(0.2f, 1.4f));
            // The difference is positive when the player is to the left; height does not count.
            if (Node.X - Player.X is > 0 and < Range)
                yield return Wait.For(Attack());
        }
    }

    private Routine Attack()
    {
        Audio.Audio3FromString("mechanical_003", Pitch(0.8f, 1.11f), 1);
        Laser.Active = true;
        yield return Wait.Seconds(0.15f);
        Laser.Active = false;
        yield return Wait.Seconds(0.03f);
        Laser.Active = true;
        yield return Wait.Seconds(0.15f);
        Audio.Audio3FromString("weapon_laser_011", Pitch(0.8f, 1.11f), 1);
        Fx.Shoot(Kula, RodzajAmmo, Lufa);
        yield return Wait.Seconds(0.05f);
        Laser.Active = false;
        // With 0.38 seconds of fixed waits and the pause in Watch, shots come about 1.8 to 4.2
        // seconds apart.
        yield return Wait.Seconds(Dice.Between(1.2f, 2.4f));
    }
}
