namespace Velkori.Content;

/// <summary>A loose piece of furniture.</summary>
/// <param name="Look">Its pivot is the middle of its foot; its outline gives the collider.</param>
/// <param name="Mass">Also how hard it hits others.</param>
/// <param name="Debris">The colour of its splinters.</param>
public sealed record Prop(Sprite Look, float Mass, uint Debris)
{
    // The ink and the clear rim around a sprite.
    private const float Rim = 0.03f;

    public bool Rolls { get; init; }

    public bool Explodes { get; init; }

    /// <summary>From the middle districts on, a soldier bounces about on it.</summary>
    public bool TemptsSoldiers { get; init; }

    /// <summary>Adds more to its node, whose origin is its middle.</summary>
    public Action<Node>? Extra { get; init; }

    public float Height => Look.Bounds.Max.Y * Sprite.WorldUnit - Rim;

    public float Width => Look.Bounds.Size.X * Sprite.WorldUnit - 4 * Rim;

    /// <summary>Stands one on a spot.</summary>
    public Node AddTo(Node parent, float x, float y = 0)
    {
        var node = parent.Child(Look.Name, x, y + Height / 2).OnLayer(Layers.Item);
        node.Sprite(Look, 0, -Height / 2);

        var body = node.Body(Mass, gravity: 0.8f);
        body.AngularDamping = 0.4f;
        var shape = Rolls ? node.Circle(Height / 2) : node.Chamfered(Width, Height, cut: 0.2f * MathF.Min(Width, Height));
        (shape.Friction, shape.Bounce) = (0.5f, 0.35f);

        var hitter = node.Zone("Hitter", Layers.PropHitter, Width + 0.2f, Height + 0.2f);
        var item = node.Add(new Items
        {
            Rig = body,
            MyHiter = hitter,
            Masa = Mass,
            Life = Explodes ? 0.2f : 3.8f + 0.6f * Mass,
            Bomba = Explodes,
            KolSkrawkow = Color.Hex(Debris),
        });
        hitter.Add(new iHiter { SkrItems = item });

        // Whatever the car pushes ahead of it has to break through walls too, or the pile would stop the car.
        node.Add(new RozwalajCegly());
        node.Add(new Toss { Rig = body, Lift = 12 - 1.8f * Mass });
        if (Rolls)
            node.Add(new RozwVelocity());
        if (TemptsSoldiers)
            (item.Zabawa, item.ZabawowyWrog, item.MiejsceNaWroga) = (true, Soldiers.Reveller, node.Child("Seat", 0, Height / 2 + 0.8f));
        Extra?.Invoke(node);
        return node;
    }
}
