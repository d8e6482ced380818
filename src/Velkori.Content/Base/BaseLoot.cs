/*
 * Builds the key, the ammunition crates and the dressing of the diamond. Key and crates go through
 * Drop, which makes a falling body with a trigger for the hero; the diamond has no body and hangs
 * where its caller put it. Both ways end in Glinting, whose returned node bobs, so art must be
 * added to that node to move along.
 */
namespace Velkori.Content;

/// <summary>What the hero picks up in a base.</summary>
public static class BaseLoot
{
    public static readonly Template Key = new("Key", root =>
    {
        Drop(root, Color.Hex(0xFFE45C)).Sprite(Art.BaseKey).Turned(20).Scaled(1.15f);
        root.Add(new key());
    });

    /// <summary>By weapon number.</summary>
    public static readonly Template[] AmmoCrates = [.. Armoury.Weapons.Select(AmmoCrate)];

    /// <summary>
    /// The number is the weapon's index in Armoury.Weapons, so the order of that array decides
    /// which id a crate carries.
    /// </summary>
    private static Template AmmoCrate(Weapon weapon, int number) => new($"{weapon.Name} ammunition", root =>
    {
        var crate = Drop(root, Color.Hex(0xA6F58A)).Sprite(Art.LootCrate);
        var gun = weapon.Look.Sprite;
        float fit = 84 / gun.Bounds.Size.X;
        // Scaling the gun also scales the distance from its origin to its middle, so fit enters
        // here too. A gun 168 wide gets fit 0.5, and its offset is halved with it.
        var middle = gun.Bounds.Center * Sprite.WorldUnit * fit;
        crate.Sprite(gun, -middle.X, -middle.Y).Scaled(fit);
        root.Add(new PickUp { id = number });
    });

    /// <summary>Its trigger reaches from the roof to above the highest jump.</summary>
    internal static Node Diamond(Node diamond)
    {
        // The box reaches from 3 below the node to 6 above it. BaseScenes hangs the node 2.9 above
        // the roof, which puts the lower edge just under the roof's surface.
        diamond.OnLayer(Layers.PlayerSensor).Box(1.2f, 9, 0, 1.5f).AsTrigger();
        Glinting(diamond, Color.Hex(0x8DF0FF), size: 3).Sprite(Art.BaseDiamond).Scaled(1.15f);
        return diamond;
    }

    private static Node Drop(Node root, Color glow)
    {
        root.OnLayer(Layers.PlayerSensor).Sorted(SortLayer.Enemies, 1).Body(mass: 0.2f).FixedRotation = true;
        root.Box(1.2f, 1.4f).AsTrigger();
        // A trigger stops nothing, so this smaller solid box is what lets the drop land and
        // bounce.
        root.Child("Solid").OnLayer(Layers.Debris).Box(1, 1.2f).Bounce = 0.3f;
        return Glinting(root, glow, size: 1.3f);
    }

    /// <summary>Returns a node that bobs in a glow.</summary>
    private static Node Glinting(Node root, Color color, float size)
    {
        var glow = root.Sprite(Art.LootGlow).Scaled(size).Tinted(color.WithAlpha(0.6f));
        var holder = root.Child("Holder");
        root.Child("Glints").Add(new ParticleEmitter(Art.LootGlint)
        {
            Rate = 2 * size,
            Area = new Vector2(size),
            Lifetime = 0.6f,
            Size = (0.3f, 0.7f),
            Growth = 1.8f,
            Fade = 0.6f,
        });
        root.Add(new Animator()).Loop("Bob", 1.4f).Y(holder, 0, 0.18f).Scale(glow, 1, 1.15f);
        return holder;
    }
}
