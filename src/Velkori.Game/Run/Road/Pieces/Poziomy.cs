namespace Velkori.Game;

/// <summary>A one-way floor. While it is there, the run's controller switches it by the player's height.</summary>
public sealed class Poziomy : Component
{
    protected override void OnEnable()
    {
        Node.Get<Collider>().IsTrigger = false;
        Run.Pozycje.Add(Node);
    }

    protected override void OnDisable() => Run.Pozycje.Remove(Node);
}
