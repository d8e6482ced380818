namespace Velkori.Game;

/// <summary>A wall that falls apart brick by brick when the player drives into it.</summary>
public sealed class Sciana : Component
{
    public required Node[] Klocki;

    private bool Rozwalony;

    protected override void OnEnable() => Rozwalony = false;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !Rozwalony)
            Start(Crumble());
    }

    private Routine Crumble()
    {
        Rozwalony = true;
        foreach (var brick in Klocki)
        {
            yield return Wait.Seconds(0.02f);
            if (brick.Active)
                Fx.Smash(brick);
        }
    }
}
