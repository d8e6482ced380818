namespace Velkori.Game;

/// <summary>A rocket of an air strike. After its blast it flies on unseen until its trail has faded.</summary>
public sealed class StrikeRocket : Component
{
    public required Body Rig;
    public required TrailRenderer trail;
    public required Node Spritee;
    public float Speed = 50;

    protected override void OnSpawn()
    {
        Audio.Audio3FromString("Rocket_Pfiuu", Pitch(0.87f, 1.22f), 1);
        Spritee.Active = true;
        trail.Seconds = 0.7f;
        Rig.Velocity = Node.Right * Speed;
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Ground || !Spritee.Active)
            return;

        Spritee.Active = false;
        Master.BezZwolnienia = true;
        Fx.Boom();
        Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleDymPuff);
        View.Shake(Dice.Between(0.5f, 1.7f), 0.6f);
        Fx.Boom(0.39f, 0.73f);
        Node.ReturnToPool(0.7f);
    }
}
