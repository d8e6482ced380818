namespace Velkori.Game;

/// <summary>A truck that blows up at a touch, and then throws its trailer into the air.</summary>
public sealed class TruckcarKiller : Component
{
    /// <summary>Its parts; the second is the trailer.</summary>
    public required Node[] Truck;
    public required Template SkrwakiPczyczepa;

    private bool gotowe;

    protected override void OnSpawn()
    {
        gotowe = false;
        Truck.SetActive(true);
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !gotowe)
            Start(BlowUp());
    }

    private Routine BlowUp()
    {
        gotowe = true;
        Fx.Boom();
        Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleBomba, Run.PartikleDymPuff, Run.PartikleOdlamki);
        yield return Wait.Seconds(0.6f);

        Fx.Boom();
        Fx.Spawn(Truck[1].Position, Run.PartikleDymPuff, Run.PartikleOdlamki);
        var scraps = Fx.Spawn(SkrwakiPczyczepa, Truck[1].Pose).Get<Body>();
        scraps.VelocityY = Dice.Whole(15, 29);
        scraps.AngularVelocity = Dice.Whole(-100, 99);
        Truck.SetActive(false);
    }
}
