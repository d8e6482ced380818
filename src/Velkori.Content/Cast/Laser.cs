/*
 * Equips a soldier with a stretchable beam, a flickering glow and the wapon component that is
 * given both. The muzzle is only passed on as Cel; the beam and the glow hang on the soldier
 * itself.
 */
namespace Velkori.Content;

/// <summary>The beam of the laser soldiers.</summary>
public static class Laser
{
    private static readonly Color Pink = Color.Hex(0xFF52BE);

    /// <summary>Gives a soldier a beam that runs along the x axis of <paramref name="muzzle"/>.</summary>
    public static wapon AddTo(Node soldier, Node muzzle)
    {
        var beam = soldier.Child("Beam").Sorted(SortLayer.Effects);
        var glow = soldier.Child("Glow").Sorted(SortLayer.Effects, 1);
        var spark = glow.Sprite(Art.LaserSpark).Tinted(Pink);
        var core = glow.Sprite(Art.LaserSpark).Scaled(0.55f);
        // The two sparks turn against each other, and only the coloured outer one pulses around
        // the smaller core.
        glow.Add(new Animator()).Loop("Burn", 0.25f).Spin(spark, 90).Spin(core, -90).Scale(spark, 0.8f, 1.2f);
        return soldier.Add(new wapon
        {
            Cel = muzzle,
            Linia = beam.Add(new SpriteRenderer { Sprite = Art.LaserBeam, Size = Vector2.One, Color = Pink }),
            Glow = glow,
            LayerCelWidzi = RoadCast.Ground | LayerMask.Of(Layers.Player, Layers.Wall, Layers.Brick, Layers.Sturdy, Layers.Item),
            KolSkrawkow = Pink,
            ALaser = Sfx.LaserHum,
        });
    }
}
