namespace Velkori.Content;

/// <summary>The words for what is there to be smashed or collected.</summary>
public static class Breakables
{
    private const float CoinPitch = 0.9f;

    // What is not listed bursts into bricks.
    private static readonly (uint Color, Sprite[] Looks)[] Materials =
    [
        (0x4BCB52, [Art.HomePottedCactus, Art.WildCactus, Art.WildPricklyPear, Art.StreetPlanter]),
        (0x3D96F5, [Art.HomeVase, Art.HomeBooks, Art.StreetGnome, Art.WallBlue]),
        (0xFFF6E6, [Art.HomeBust, Art.RoofDish, Art.WildSkull, Art.WildFence]),
        (0xFFCE2E, [Art.StreetSign, Art.WildSignpost, Art.WildSunflower]),
        (0xA3ABD1, [Art.RoofAerial, Art.WallStone]),
        (0x25C4B5, [Art.StreetMeter, Art.WallTile]),
        (0xF5484F, [Art.Hydrant, Art.WallPlank]),
        (0xA8ECFF, [Art.RoofSkylight]),
    ];

    /// <summary>A child whose tree is whole again each time that it is shown.</summary>
    public static Node Renewed(this Node parent) => parent.Child("Breakables").With(new CoinHolder());

    /// <summary>Stacks props, the first at the bottom.</summary>
    public static Node Put(this Node parent, float x, params Prop[] stack)
    {
        float y = 0;
        foreach (var prop in stack)
        {
            var node = prop.AddTo(parent, x, y);
            if (y == 0)
                RestingShadow.AddTo(node, prop.Width, prop.Height / 2);
            y += prop.Height;
        }

        return parent;
    }

    /// <summary>Things that stand fast and burst at a touch, one at each of the places.</summary>
    public static Node Trinkets(this Node parent, Sprite look, params float[] places)
    {
        foreach (float x in places)
        {
            var trinket = parent.Fixture(look, Layers.SmallProp, x, 0).Sorted(Depths.Knickknacks);
            RestingShadow.AddTo(trinket, 0.6f * look.Bounds.Size.X * Sprite.WorldUnit, trinket.LocalY);
        }

        return parent;
    }

    /// <summary>A sprite with a collider of its size. The node is in its middle, where the debris will start.</summary>
    public static Node Fixture(this Node parent, Sprite look, int layer, float x, float y)
    {
        var size = look.Bounds.Size * Sprite.WorldUnit - new Vector2(0.12f);
        var node = parent.Child(look.Name, x, y + size.Y / 2).OnLayer(layer);
        node.Sprite(look, 0, -size.Y / 2);
        node.Box(size.X, size.Y);
        foreach (var (color, _) in Materials.Where(material => material.Looks.Contains(look)))
            node.Add(new Splinters(Color.Hex(color)));
        return node;
    }

    /// <summary>A row of coins, which bulges upwards by <paramref name="arch"/> and ends <paramref name="climb"/> higher.</summary>
    public static Node Coins(this Node parent, float x, float y, int count, float arch = 0, float climb = 0)
    {
        var row = parent.Child("Coins", x, y).Sorted(Depths.Coins);
        var turning = row.Add(new Animator()).Loop("Turn", 1.6f);
        for (int i = 0; i < count; i++)
        {
            float along = i / MathF.Max(count - 1, 1);
            float height = 4 * arch * along * (1 - along) + climb * along;
            var coin = row.Child("Coin", i * CoinPitch, height).OnLayer(Layers.Coin).With(new Coin());
            coin.Circle(0.45f).AsTrigger();

            float turnsAt = 0.05f + 0.9f * along;
            turning.ScaleX(coin.Sprite(Art.Coin), (0, 1), (turnsAt, 1), (turnsAt + 0.2f, 0.15f), (turnsAt + 0.4f, 1));
        }

        return parent;
    }

    public static Node PowerUp(this Node parent, Template gift, float x, float y = 1.2f)
    {
        gift.BuildInto(parent, x, y);
        return parent;
    }

    public static Node Spikes(this Node parent, float x)
    {
        var trap = parent.Sprite(Art.StreetSpikes, x);
        var points = trap.Zone("Points", Layers.PlayerSensor, 1.3f, 0.5f, 0, 0.25f);
        points.Add(new KolTriger { KolceSkr = trap.Add(new Kolce { TrigerKol = points }) });
        return parent;
    }

    /// <summary>A harmless alien sentry, good for a shove or a shot.</summary>
    public static Node Lookout(this Node parent, float x)
    {
        var lookout = parent.Fixture(Art.StreetLookout, Layers.Traffic, x, 0);
        lookout.Add(new myEnemy { Rig = lookout.Body(0.5f) });
        return parent;
    }
}
