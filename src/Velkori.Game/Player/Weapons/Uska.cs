namespace Velkori.Game;

/// <summary>A spent shell.</summary>
public sealed class Uska : Component
{
    public required Body Rig;

    protected override void OnSpawn()
    {
        (Rig.Velocity, Rig.AngularVelocity) = (new Vector2(Dice.Between(-1.55f, 1.55f), Dice.Whole(10, 11)), Dice.Whole(50, 499));
        Node.ReturnToPool(2);
    }
}
