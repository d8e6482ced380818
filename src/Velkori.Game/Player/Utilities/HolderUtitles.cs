/*
 * Passes a press to Run while the player drives and both car and player exist; counting and the
 * button are left to the base class.
 */
namespace Velkori.Game;

/// <summary>The car's holder: air strikes and tank shells.</summary>
public sealed class HolderUtitles : UtilityHolder
{
    public static HolderUtitles instance = null!;

    protected override bool CanFire => Run.JestemSamochodem && Car.Exists() && Player.Exists();

    protected override void OnWake()
    {
        instance = this;
        Refresh();
    }

    protected override void Fire(int id) => Run.FireUtitiles(id);
}
