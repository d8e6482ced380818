/*
 * Assembles the dragon as a tree of nodes: a heavy body on the root, a mirrored figure with a
 * trunk, and a jointed neck and tail hanging from the trunk. The smok component receives the
 * breakable pieces, the head, the muzzle and the hit zones, and each zone gets a czuSmok that
 * refers back to it. One animator loops the attack, which also triggers the shot, until the Dead
 * flag moves it to the dazed loop.
 */
namespace Velkori.Content;

/// <summary>The clockwork dragon, which squats on the street and spits at the player. It stands on its origin, facing left.</summary>
public static class Dragon
{
    private const string Dead = "zabity";

    private static readonly Template FallenHead = RoadCast.Wreck(Art.DragonSkullBroken, 1.4f, 0.8f);

    public static readonly Template Template = new("Dragon", root =>
    {
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Enemies).Add(new Body { Mass = 10, AngularDamping = 1 });
        // The box is 1.8 high and centred at 0.9, so its underside is level with the origin.
        root.Chamfered(2.4f, 1.8f, 0.3f, 0.9f).Friction = 0.8f;

        // The figure is laid out facing right and mirrored as a whole, so a positive x below it
        // means towards the head.
        var figure = root.Child("Figure").Flipped();
        figure.Sprite(Art.DragonLeg, 0.3f, 0.88f).Tinted(Color.White.Shaded(0.7f));
        var trunk = figure.Child("Trunk", 0, 1.25f);
        var wing = trunk.Sprite(Art.DragonWing, -0.6f, 0.5f);
        var tail = Links(trunk.Child("Tail", -1.1f, -0.1f), new(-0.4f, 0.06f), turn: -14, taper: 0.88f);
        tail[^1].Sprite(Art.DragonTailTip, -0.25f).Scaled(1.3f);
        var neck = Links(trunk.Child("Neck", 0.85f, 0.35f), new(0.14f, 0.36f), turn: -4, taper: 1);

        var (canopy, brokenCanopy) = Breakable(trunk, Art.DragonCanopy, Art.DragonCanopyBroken, -0.05f, 0.82f);
        var (body, brokenBody) = Breakable(trunk, Art.DragonBody, Art.DragonBodyBroken, 0, 0);
        var (plate, brokenPlate) = Breakable(trunk, Art.DragonPlate, Art.DragonPlateBroken, 1.2f, -0.1f);
        plate.OnLayer(Layers.Traffic).Box(0.6f, 1.6f, 0, -0.1f);
        figure.Sprite(Art.DragonLeg, -0.5f, 0.88f);

        var head = neck[^1].Child("Head", 0.1f, 0.25f).Turned(6);
        var jaw = head.Sprite(Art.DragonJaw, 0, -0.14f);
        var flash = head.Sprite(Art.EnemyFlash, 1, -0.2f).Hidden();
        head.Sprite(Art.DragonSkull);

        var zones = new Node[3];
        zones[smok.Glass] = trunk.Zone("Glass", Layers.Traffic, 1.2f, 1, -0.05f, 1.25f);
        zones[smok.Head] = head.Zone("Head", Layers.Traffic, 1.7f, 1.1f, 0.35f);
        zones[smok.Plate] = trunk.Zone("Plate", Layers.Traffic, 1.6f, 1.6f, 1.5f, -0.2f);
        // ElementCale and ElementyRozw must keep the same order, since a piece and its broken
        // version share an index. The zones are placed by the smok constants instead, and the loop
        // below passes each its index as id.
        var dragon = root.Add(new smok
        {
            ElementCale = [canopy, plate, body],
            ElementyRozw = [brokenCanopy, brokenPlate, brokenBody],
            Czujki = zones,
            Glowa = head,
            GlowaRozw = FallenHead,
            Anim = figure.Add(new Animator()),
            Nagroda = 30,
            RodzajAmmo = KulaEn.Explosive,
            Cel = RoadCast.Muzzle(head.Child("Mouth", 0, -0.2f), 1.1f),
            Pocisk = EnemyShots.Bullet,
        });
        foreach (var (id, zone) in zones.Index())
            zone.Add(new czuSmok { SmokSkr = dragon, id = id });

        // The shot falls at 1.05, when the jaw has just opened fully at 1 and the head is held
        // until 1.3. Moving one of these times means moving the others.
        var attack = dragon.Anim.Loop("Attack", 2)
            .Y(trunk, 0, 0.06f, -0.08f, 0.03f).Angle(wing, -8, 22, -8, 22).Angle(head, (0, 0), (0.8f, 8), (1, 42), (1.3f, 42), (2, 0))
            .Angle(jaw, (0, 0), (0.6f, -8), (1, -38), (1.25f, -38), (1.5f, 0), (2, 0))
            .Show(flash, (1.05f, 1.2f)).Event(1.05f, figure.Add(new smAnim { SmokSkr = dragon }).Strzalll)
            .When(a => a.Is(Dead), "Dazed", 0.3f);
        var dazed = dragon.Anim.Loop("Dazed", 1.4f).Y(trunk, -0.2f, -0.26f).Angle(wing, 40, 46).Angle(jaw, -22, -30);
        foreach (var link in neck)
        {
            // Turns add up along the chain: -11 on each of four links swings the neck by -44,
            // which the head's own 42 nearly cancels, so the mouth stays about level for the shot.
            attack.Angle(link, (0, 0), (0.8f, 8), (1, -11), (1.3f, -11), (2, 0));
            dazed.Angle(link, -20, -15);
        }

        foreach (var link in tail)
            attack.Angle(link, -6, 8);
    });

    private static (Node Whole, Node Broken) Breakable(Node trunk, Sprite whole, Sprite broken, float x, float y) =>
        (trunk.Sprite(whole, x, y), trunk.Sprite(broken, x, y).Hidden());

    /// <summary>Four segments, each hanging on the one before, so that the same turn of each curls the whole.</summary>
    private static Node[] Links(Node start, Vector2 step, float turn, float taper)
    {
        var links = new Node[4];
        for (int i = 0; i < links.Length; i++)
        {
            // The first link sits right on the start node and only later ones are offset by the
            // step. Scale builds up like the turn: a taper of 0.88 leaves the fourth link at about
            // 0.6.
            links[i] = (i == 0 ? start.Child("Link") : links[i - 1].Child("Link", step.X, step.Y)).Turned(turn).Scaled(taper);
            links[i].Sprite(Art.DragonLink).Turned(step.X > 0 ? 60 : 0);
        }

        return links;
    }
}
