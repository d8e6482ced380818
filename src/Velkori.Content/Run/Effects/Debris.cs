/*
 * Builds the templates for what broken things leave behind. Bricks and Shards are brief particle
 * bursts, while Rubble and Scrap are bodies that bounce and roll, set up by Loose.
 * Effects.GooBurst calls Loose as well, so a change to it also alters how the remains of a soldier
 * move.
 */
using static Velkori.Content.Particles;

namespace Velkori.Content;

/// <summary>What is left of broken things.</summary>
public static class Debris
{
    public static readonly Template Bricks = Effect("Bricks", 1, () =>
    [
        Billows(Art.Puff, 1, size: 0.65f, speed: 4, seconds: 0.5f),
        Tumbling(3, speed: 12, Art.Brick, Art.BrickChip, Art.BrickChip),
    ]);

    /// <summary>In the colour of what has just broken.</summary>
    public static readonly Template Shards = new("Shards", root =>
    {
        var dust = Billows(Art.Puff, 2, size: 0.5f, speed: 5, seconds: 0.45f);
        var chips = Tumbling(7, speed: 12, Art.ChipWedgeTint, Art.ChipBlockTint, Art.ChipSplinterTint);
        // The emitters are held in locals because the same two instances are thrown as bursts and
        // also handed to PartikleSkrawki; building them twice would leave the script with emitters
        // that are not on show.
        root.Lasting(1).Throwing(dust, Flash(Art.Impact, 0.55f, 0.13f), chips).Add(new PartikleSkrawki { partKam = chips, partDym = dust });
    });

    public static readonly Template[] Rubble = Array.ConvertAll(
        [Art.RubbleLump, Art.RubbleSlab, Art.Brick, Art.Plank],
        sprite => new Template(sprite.Name, root =>
        {
            Loose(root.Sorted(SortLayer.Effects, -1), radius: 0.16f, mass: 0.3f);
            // A piece keeps its full size until 5.6 s and shrinks to nothing over the last 0.4 s.
            root.Add(new Animator()).Once("Crumble", 6).Scale(root.Sprite(sprite), (0, 1), (5.6f, 1), (6, 0));
            root.Add(new Skrawki());
        }));

    public static readonly Template Scrap = new("Scrap", root => root.Add(new odlamkiMetalu
    {
        Rig = Loose(root.Sorted(SortLayer.Effects, -1), radius: 0.15f, mass: 0.3f),
        ObiekDoRot = root.Sprite(Art.ScrapSheet),
        ObiekDoRot2 = root.Sprite(Art.ScrapNut, 0.1f),
    }));

    /// <summary>Makes a node bounce and roll on the floors, in nobody's way.</summary>
    internal static Body Loose(Node piece, float radius, float mass)
    {
        var body = piece.OnLayer(Layers.Debris).Add(new Body { Mass = mass, LinearDamping = 0.8f, AngularDamping = 3 });
        piece.Circle(radius).Bounce = 0.4f;
        return body;
    }
}
