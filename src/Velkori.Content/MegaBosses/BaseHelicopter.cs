/*
 * Builds a light flying boss from the shared fittings. The flight part moves the root and also
 * drives the rocket mount, while EnemyBoss holds the life that the hit zone and Helikopter refer
 * to. The pictures sit on a child, so the hover bobs them without disturbing the root's flight or
 * the hit zone.
 */
namespace Velkori.Content;

/// <summary>The helicopter that joins a long fight and every mega-boss wave.</summary>
public static class BaseHelicopter
{
    public static readonly Template Template = new("Helikopter", root =>
    {
        // The tilt is handed on per unit of speed, 14 / 8 = 1.75 degrees, so full speed gives the
        // full 14.
        var (flight, _) = root.Flies(speed: 8, tilt: 14);
        var health = root.Add(new EnemyBoss { Life = 100, Nagroda = 25 });
        root.Child("Zone").HitZone(Layers.FlyingBossZone, new BossKollider { EnemyBossSkr = health, BombDamage = 100 }, 2.6f, 2.2f);
        root.Hums(Sfx.Rotor, pitch: 1, volume: 0.25f);

        var craft = root.Child("Craft", 0, 0.25f);
        craft.Sprite(Art.ChopperBody);
        var tail = craft.Breakable(Art.ChopperTail, Art.ChopperTailBroken, -1, 0.08f);
        var fan = craft.Sprite(Art.ChopperFan, -2.66f, 0.38f);
        var pilot = craft.Sprite(Art.BossPilot, 0.5f, -0.1f).Scaled(0.78f);
        var canopy = craft.Breakable(Art.ChopperCanopy, Art.ChopperCanopyBroken);
        craft.Sprite(Art.ChopperDoor);
        var rotor = craft.Sprite(Art.ChopperRotor, -0.1f, 1.2f);
        craft.Sprite(Art.ChopperHub, -0.1f, 1.2f);
        craft.RocketMount(flight, craft.WarningLamp(-0.62f, 0.78f), Art.ChopperPod, -0.3f, -0.42f, length: 0.9f);

        // The two arrays pair up by index, canopy then tail, so a new plate needs its whole and
        // broken halves at the same place in both.
        root.Add(new Helikopter
        {
            EnemyBossSkr = health,
            DoWylaczenia = [canopy.Whole, tail.Whole],
            DoWlaczenia = [canopy.Broken, tail.Broken],
            KolorRozbicia = BossFittings.Paint,
            HeliOdlamki = BossWrecks.Helicopter,
        });
        craft.Add(new Animator()).Loop("Hover", 1.6f).Y(craft, 0.1f, -0.1f).Angle(pilot, -5, 5).Spin(fan, 3600);
        // Narrowing the blades to 35 percent looks like spinning seen from the side. It needs its
        // own animator because its 0.14 second loop runs beside the 1.6 second hover.
        rotor.Add(new Animator()).Loop("Whirl", 0.14f).ScaleX(rotor, 1, 0.35f);
    });
}
