/*
 * The collider doubles as the flag for flying: SetFlying switches it with emitter and sprite, and
 * the physics step moves the rocket only while it is on. Props are smashed in passing; the player
 * stops it, and its node then waits for the timed return.
 */
namespace Velkori.Game;

/// <summary>The wobbling cruise rocket of a base's flyers and its mech.</summary>
public sealed class RocketEn : Component
{
    public required Body Rig;
    public required Collider Kol;
    public required Node Rakieta, SprajtObiekt;
    public required ParticleEmitter Part;
    public float speed;

    protected override void OnSpawn()
    {
        Node.ReturnToPool(5);
        SetFlying(true);
    }

    protected override void OnPhysicsStep()
    {
        // The sideways part swings within a tenth of the forward speed, about 3.2 times a second.
        Rig.Velocity = Kol.IsEnabled ? speed * Node.ToWorldDirection(new Vector2(1, (float)Math.Sin(20 * Clock.Now) / 10)) : default;
        // Tilts the rocket with its sideways speed: at a speed of 10, by up to 10 degrees.
        Rakieta.LocalAngle = Vector2.Dot(Rig.Velocity, Node.Up) * 10;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.Sturdy or Layers.SmallProp)
            Fx.Smash(other.Node);
        if (other.Layer != Layers.Player)
            return;

        SetFlying(false);
        Run.Life -= 2;
        Fx.Boom();
        Fx.Spawn(Run.PartikleBomba, Node.Position);
    }

    private void SetFlying(bool flying) => Kol.IsEnabled = Part.Emitting = SprajtObiekt.Active = flying;
}
