/*
 * Builds the emperor's ship as a flying boss whose sides are shot away piece by piece. The root
 * carries the flight, tilt, MegaBoss and the main EnemyBoss; Side builds a wing, turret and engine
 * for each flank, each with its own life but reporting to that same EnemyBoss. The order matters:
 * MegaBoss before the sides, which look it up through the health's node, and the health before
 * every hit zone.
 */
namespace Velkori.Content;

/// <summary>The emperor's ship. On each side a turret and an engine shield a wing, and the wings shield the hull.</summary>
public static class GreatShip
{
    // The ship hangs back from its firing point by this much, and closes in as it loses its sides.
    private const float StandOff = 4.2f;

    public static readonly Template Template = new("MegaBoss", root =>
    {
        var (flight, tilt) = root.Flies(speed: 6, tilt: 5);
        flight.MegaBoss = true;
        tilt.MegaBossSkr = root.Add(new MegaBoss { RightOffset = -StandOff, LeftOffset = StandOff });
        // Tilt and health both hold this node, while the hover moves Craft one level below, so the
        // bobbing does not write to the node they share.
        tilt.Ufo = root.Child("Ufo");
        root.Hums(Sfx.LaserHum, pitch: 0.4f, volume: 0.3f);

        var craft = tilt.Ufo.Child("Craft");
        // Toughness scales this and the side parts alike. LewelAchieved 29 gives 30 / 10 = 3, so
        // 1500 life here and 300 for a wing; below 10 districts, or with no Org, it is 1, and it
        // stops at 12, or 6000.
        var health = root.Add(new EnemyBoss
        {
            Life = 500 * Toughness,
            Nagroda = 150,
            MegaBoss = true,
            Ufo = tilt.Ufo,
            RodzajExplo = 1,
            MegaBossOdlamki = BossWrecks.Ship,
        });
        health.CZesci = [.. Side(craft, flight, health, right: false), .. Side(craft, flight, health, right: true)];

        craft.Jet(-1.3f, -1.4f);
        craft.Jet(1.3f, -1.4f);
        craft.Sprite(Art.ShipCabin);
        var emperor = craft.Sprite(Art.ShipEmperor, 0, 1.42f).Scaled(0.78f);
        var dome = craft.Breakable(Art.ShipDome, Art.ShipDomeBroken);
        var hull = new BossKollider { EnemyBossSkr = health, BombDamage = 100 };
        // The hull zone reaches 3 to each side and the wing zones begin at 3.35, so a shot from
        // the side meets the wing and its pods first.
        craft.Sprite(Art.ShipHull).HitZone(Layers.FlyingBossZone, hull, width: 6, height: 4.6f, y: 0.5f);
        (Node Whole, Node Broken)[] plates =
        [
            dome,
            craft.Child("Left", -1.65f, 0.1f).Flipped().Breakable(Art.ShipArmour, Art.ShipArmourBroken),
            craft.Child("Right", 1.65f, 0.1f).Breakable(Art.ShipArmour, Art.ShipArmourBroken),
            craft.Breakable(Art.ShipBelly, Art.ShipBellyBroken, 0, -1.25f),
        ];
        craft.Sprite(Art.ShipRim);
        craft.RocketMount(flight, craft.WarningLamp(0, 0.62f, scale: 1.5f), Art.ShipCannon, 0, -0.1f, length: 1.5f);

        // Whole and Broken come from the same array, so each plate and its wreck share an index.
        root.Add(new KorpusBoss
        {
            EnemyBossSkr = health,
            DoWylaczenia = plates.Whole(),
            DoWlaczenia = plates.Broken(),
            KolorRozbicia = BossFittings.Paint,
            Odlamki = BossWrecks.Plate,
        });

        // It bobs enough for the hero's level shots to meet the turret and the engine in turn.
        craft.Add(new Animator()).Loop("Hover", 3).Y(craft, 0.45f, -0.45f).Angle(emperor, -5, 5).Squash(emperor, 1, 1.06f, 1, 1.06f);
    });

    // It returns every ten districts, to a hero whose weapons have grown a hundredfold.
    private static float Toughness => Org.instance.Exists() ? Math.Clamp((Org.instance.LewelAchieved + 1) / 10f, 1, 12) : 1;

    /// <summary>
    /// Builds one flank and returns the parts that can be shot off, for the list in EnemyBoss. Both
    /// flanks use right-hand coordinates; the left one is mirrored by flipping its parent node.
    /// </summary>
    private static Node[] Side(Node craft, Latanie flight, EnemyBoss health, bool right)
    {
        var side = craft.Child("Side").Flipped(!right);
        var wing = side.Sprite(Art.ShipWing, 4.05f, 0);
        var engine = side.Child("Engine", 5.3f, -0.72f);
        engine.Jet(0, -0.85f, scale: 1.2f);
        engine.Sprite(Art.ShipEngine);
        var turret = side.Sprite(Art.ShipPod, 5.3f, 0.78f);
        turret.RocketMount(flight, turret.WarningLamp(0, 0.74f, scale: 1.3f), Art.ShipPodGun, 0, 0.2f, length: 1.3f);

        Armour(wing, life: 100, sibling: craft, width: 1.4f);
        // Turret and engine name each other as sibling, while the wing names the craft. Their
        // zones are 1.6 high with centres 1.5 apart, so they overlap by 0.1 and leave no gap
        // between them.
        Armour(turret, life: 70, sibling: engine, width: 1.9f);
        Armour(engine, life: 70, sibling: turret, width: 1.9f);
        // The wing's czlonki reaches all three parts through one ItemRozp on the side node, so a
        // part added to this flank belongs in that list as well as in the returned one.
        wing.Add(new czlonki { ItemRozpSkr = side.Add(new ItemRozp { Obiekty = [wing, turret, engine] }) });
        return [turret, engine, wing];

        // Each call makes a separate BossKollider, so life is counted per part, while right, wing
        // and health are taken from the enclosing call.
        void Armour(Node part, float life, Node sibling, float width) => part.HitZone(
            Layers.FlyingBossZone,
            new BossKollider
            {
                EnemyBossSkr = health,
                MegaBoss = true,
                mRight = right,
                Life = life * Toughness,
                Nagroda = 25,
                BratniObiekt = sibling,
                DoRozw = [wing],
                MegaBossSkr = health.Node.Get<MegaBoss>(),
                KolorRozbicia = BossFittings.Paint,
            },
            width,
            height: 1.6f);
    }
}
