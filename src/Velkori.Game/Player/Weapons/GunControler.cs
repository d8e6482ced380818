/*
 * Fires a bullet when Master.Fire is raised, unless the gun is reloading or the player is not
 * driving. Each shot starts a half-second reload that locks the gun and hides its sights.
 */
namespace Velkori.Game;

/// <summary>A gun on a car. It fires straight ahead, twice a second at the most.</summary>
public sealed class GunControler : Component
{
    public required Node Gun;
    public required Template Pocisk1;
    public required Node[] Celowniki;

    /// <summary>The code of its bullets.</summary>
    public int RodzajAmmo;

    private bool naladuj;

    protected override void OnEnable()
    {
        Master.Fire += Shoot;
        // Frees a gun that was disabled in the middle of a reload.
        SetReloading(false);
    }

    protected override void OnDisable() => Master.Fire -= Shoot;

    private void Shoot(bool fire)
    {
        if (naladuj || !Run.JestemSamochodem)
            return;
        Audio.Audio1FromString("GunSilent", Pitch(0.89f, 1.12f), 1);
        // Must be set before the spawn, since the bullet reads its kind from here in OnSpawn.
        Road.RodzajAmmoPlayer = RodzajAmmo;
        Fx.Spawn(Pocisk1, Gun.Pose);
        Start(Reload());
    }

    private Routine Reload()
    {
        SetReloading(true);
        yield return Wait.Seconds(0.5f);
        SetReloading(false);
    }

    private void SetReloading(bool reloading)
    {
        naladuj = reloading;
        Celowniki.SetActive(!reloading);
    }
}
