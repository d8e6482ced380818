/*
 * Sets up a sign, a rocket waiting far to its right and a tripwire at the sign that holds a
 * reference to the rocket.
 */
namespace Velkori.Content;

/// <summary>A warning sign. Whoever drives past it on its storey meets a rocket coming the other way.</summary>
public static class RocketTrap
{
    private const float LaunchDistance = 24;

    public static readonly Template Template = new("RocketTrap", root =>
    {
        root.Sprite(Art.TrapSign).Sorted(SortLayer.Default, -1);

        var rocket = root.Child("Rocket", LaunchDistance, 1).Flipped().OnLayer(Layers.EnemyShot).Sorted(SortLayer.Enemies);
        rocket.Box(1.4f, 0.45f).AsTrigger();
        var hull = rocket.Child("Hull");
        var flame = hull.Sprite(Art.TrapFlame, -0.76f);
        hull.Sprite(Art.TrapRocket);
        rocket.Add(new Animator()).Loop("Fly", 0.3f).ScaleX(flame, 1, 1.4f, 0.8f, 1.25f).Angle(hull, -3, 3);
        rocket.Add(new SoundSource { Clip = Sfx.RocketLounch, PlayOnEnable = true });
        rocket.Add(new rakieta { speed = 8 });

        // The zone is 3.4 high and centred at 1.7, so it starts at the foot of the sign and covers
        // nothing below it.
        root.Zone("Tripwire", Layers.PlayerSensor, 1, 3.4f, 0, 1.7f).Add(new czujRakieta { Rak = rocket });
    });
}
