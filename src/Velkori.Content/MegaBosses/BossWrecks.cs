/*
 * Defines the debris of the large enemies as templates of two kinds: small scrap, and smoking
 * hulks that carry ExploNaKoniec. Both go through Tumble, which gives them a body, a bouncing
 * circle and a limited life; a hulk then adds its own drawing through a callback.
 */
namespace Velkori.Content;

/// <summary>What falls when the large enemies come apart.</summary>
public static class BossWrecks
{
    public static readonly Template Plate = Scrap("Plate", Art.BossScrapPlate);
    public static readonly Template Gear = Scrap("Gear", Art.BossScrapGear);
    public static readonly Template Spring = Scrap("Spring", Art.BossScrapSpring);

    public static readonly Template Helicopter = Hulk("Helicopter wreck", radius: 0.9f, hulk =>
    {
        hulk.Sprite(Art.ChopperBody);
        hulk.Sprite(Art.ChopperDoor);
        hulk.Sprite(Art.ChopperCanopyBroken);

        // The rotor flies on without it.
        var rotor = hulk.Child("Loose rotor", 0, 1.2f).Turned(80).With(new goni { Speed = 22 }).Sprite(Art.ChopperRotor).Turned(-70);
        // The holder with goni is turned 80 degrees and the picture back by 70, so the blades look
        // tilted by only 10 within the hulk. Only the picture is squeezed, not the holder.
        rotor.Add(new Animator()).Loop("Whirl", 0.14f).ScaleX(rotor, 1, 0.35f);
    });

    public static readonly Template Ship = Hulk("Ship wreck", radius: 1.7f, hulk =>
    {
        hulk.Sprite(Art.ShipDomeBroken);
        hulk.Sprite(Art.ShipHull);
        hulk.Sprite(Art.ShipRim);
    });

    public static readonly Template Mech = Hulk("Mech wreck", radius: 1.2f, hulk => hulk.Sprite(Art.MechShell));

    private static Template Scrap(string name, Sprite sprite) => new(name, root =>
    {
        Tumble(root, radius: 0.35f, mass: 3, seconds: 4);
        root.Sprite(sprite);
    });

    /// <summary>A charred body that drops, smoking, and blows up for good.</summary>
    private static Template Hulk(string name, float radius, Action<Node> draw) => new(name, root =>
    {
        // A hulk lasts 1.8 seconds against 4 for scrap, so it ends while still dropping or just
        // down.
        Tumble(root, radius, mass: 10, seconds: 1.8f);
        root.Add(new ExploNaKoniec());
        // Tilt and char colour go on a child, so they reach everything drawn but not the root's
        // collider or the smoke.
        draw(root.Child("Hulk").Turned(-18).Tinted(Color.Hex(0x8A7FA6)));
        // Smoke grows with the hulk: radius 0.9 gives size 1.35, and 1.7 gives 2.55.
        root.Smoke(0, radius / 2, size: 1.5f * radius);
    });

    private static void Tumble(Node root, float radius, float mass, float seconds)
    {
        root.OnLayer(Layers.Debris).Sorted(SortLayer.Enemies, 5).Add(new DespawnujPoCzasie { Czas = seconds });
        root.Body(mass, gravity: 0.7f).AngularDamping = 2;
        root.Circle(radius).Bounce = 0.35f;
    }
}
