namespace Velkori.Game;

/// <summary>Flips a prop into the air when the car runs into it. A flat bumper would only shove it along the floor.</summary>
public sealed class Toss : Component
{
    private const float SlowestRam = 4;

    public required Body Rig;

    /// <summary>The upward speed that it is given, more or less.</summary>
    public float Lift;

    protected override void OnCollision(in Contact contact)
    {
        if (contact.Layer != Layers.Player || !Run.JestemSamochodem || contact.RelativeSpeed < SlowestRam || contact.Normal.Y < -0.7f)
            return;

        Rig.Velocity = new Vector2(Rig.VelocityX * Dice.Between(0.7f, 1.3f), Lift * Dice.Between(0.8f, 1.3f));
        Rig.AngularVelocity = Dice.Between(-420, 240);
    }
}
