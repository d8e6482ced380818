/*
 * Builds a flying boss whose root flies, takes the hull's hits and carries the life, while a craft
 * node under it holds the pictures and both engines. The hull's collider and each engine's
 * collider refer to the same EnemyBoss, so one life of 2000 stands behind them all. That component
 * refers in turn to the death chain, which lists the two engines and then the root.
 */
namespace Velkori.Content;

/// <summary>The airship that drops paratroopers. Its death runs along a chain: the engines, then the hull.</summary>
public static class Transport
{
    public static readonly Template Template = new("Transporter", root =>
    {
        var (flight, _) = root.Flies(speed: 6, tilt: 7);
        (flight.Desantowiec, flight.MaxDesant) = (true, 12);
        // The hatch is a child of the root, not of the craft, so the "Swim" loop does not move it.
        flight.SpamerPoz = root.Child("Hatch", -0.4f, -2.4f);
        root.Hums(Sfx.Rotor, pitch: 0.6f, volume: 0.35f);

        var craft = root.Child("Craft", 0, 0.3f);
        var stern = craft.Child("Stern", -3, 0.04f);
        var tail = stern.Breakable(Art.TransportTail, Art.TransportTailBroken);
        craft.Sprite(Art.TransportHull);
        var pilot = craft.Sprite(Art.BossPilot, 2.05f, 0.1f).Scaled(0.72f);
        var eye = craft.Breakable(Art.TransportEye, Art.TransportEyeBroken, 2.08f, 0.44f);
        var fin = craft.Sprite(Art.TransportFin, 0.7f, -0.55f);
        craft.Sprite(Art.TransportHatch, -1.1f, -1.68f);
        craft.Sprite(Art.TransportHatch, 0.3f, -1.68f).Flipped();
        var lure = craft.WarningLamp(2.85f, 2.2f, scale: 1.7f);
        lure.Parent!.Turned(200);
        craft.RocketMount(flight, lure, Art.ChopperPod, 1.2f, -0.5f, length: 1.2f);

        // The hull's zone is the root, so the chain's last link takes the whole ship away.
        var chain = root.Add(new ZabijWszystko { MegaBoss = true, Elementy = [] });
        var health = root.Add(new EnemyBoss { Life = 2000, Nagroda = 50, Glowny = true, ZabijWszystkoSkr = chain });
        var hull = new BossKollider { EnemyBossSkr = health, BombDamage = 200, Nagroda = 10 };
        root.HitZone(Layers.FlyingBossZone, hull, width: 6.2f, height: 3.4f, y: 0.2f);
        // The chain starts with an empty list because the health needs the chain and the engines
        // need the health; only here can the circle be closed.
        chain.Elementy = [Engine(craft, health, -1.9f, -1.15f), Engine(craft, health, 1.2f, -1.55f), root];

        root.Add(new KorpusBoss
        {
            EnemyBossSkr = health,
            DoWylaczenia = [eye.Whole, tail.Whole],
            DoWlaczenia = [eye.Broken, tail.Broken],
            KolorRozbicia = Color.Hex(0x25C4B5),
            Odlamki = BossWrecks.Spring,
        });
        craft.Add(new Animator()).Loop("Swim", 2.2f)
            .Y(craft, 0.18f, -0.18f).Angle(craft, -1.5f, 0, 1.5f, 0).Angle(pilot, 6, -6)
            .ScaleX(stern, 1, 0.7f, 1, 0.7f).Angle(stern, 5, -5).Angle(fin, -14, 16, -14, 16);
    });

    /// <summary>
    /// As a child of the craft, the engine sways with it, collider included. Unlike the hull's
    /// collider, this one sets no BombDamage.
    /// </summary>
    private static Node Engine(Node craft, EnemyBoss health, float x, float y)
    {
        var engine = craft.Child("Engine", x, y);
        engine.Jet(0, -0.55f, scale: 0.8f);
        engine.Sprite(Art.TransportEngine);
        return engine.With(new BossKollider { EnemyBossSkr = health, Nagroda = 10 });
    }
}
