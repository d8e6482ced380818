namespace Velkori.Game;

/// <summary>The way out of a captured base, where the parachute opens.</summary>
public sealed class otwSpadacz : Component
{
    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;
        Node.Active = false;
        Hero.Spadochron();
    }
}
