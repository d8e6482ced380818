/*
 * Turns whatever touches one part of the car into a hit on CarCrash, which decides whether the
 * part breaks. The layer of the other collider picks the rule, and the first match wins.
 */
namespace Velkori.Game;

/// <summary>The sensor on one part of a traffic car.</summary>
public sealed class czujCar : Component
{
    private const float MomentumThatBreaksArmour = 200;

    public CarCrash CarSkr = null!;
    public int idCar;

    /// <summary>The car is armoured at both ends.</summary>
    public bool Czolg;

    protected override void OnTrigger(Collider other)
    {
        var body = other.Body;
        if (other.Layer == Layers.Player && body is not null)
        {
            // Armour spares the cabin. With a car of mass 50, an end gives way only above speed 4.
            if (!Czolg || idCar == CarCrash.Cabin || body.Speed * Car.Rig.Mass > MomentumThatBreaksArmour)
                CarSkr.Hit(idCar, body.Speed);
        }
        else if (other.Layer == Layers.Item && body is not null)
        {
            // Items hit the front whichever sensor they touch, with a random force.
            CarSkr.Hit(CarCrash.Front, Dice.Between(0.5f, 5));
        }
        else if (other.Layer == Layers.Brick)
        {
            Fx.Smash(other.Node);
        }
        else if (other.Layer == Layers.Blast)
        {
            CarSkr.Hit(idCar, 1000);
        }
        else if (body is { GravityScale: > 0, Mass: > 1 } && body != CarSkr.carRig && !CarSkr.Kola.Contains(body.Node))
        {
            if (body.Speed > 3 || CarSkr.carRig.Speed > 3)
                CarSkr.Hit(idCar, body.Speed);
        }
    }
}
