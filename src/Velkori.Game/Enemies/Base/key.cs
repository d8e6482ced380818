namespace Velkori.Game;

/// <summary>The key to the lift.</summary>
public sealed class key : Component
{
    /// <summary>The keys in the scene, which the mission bubbles keep clear of.</summary>
    internal static readonly List<key> Lying = [];

    internal Renderer[] Parts { get; private set; } = [];

    protected override void OnWake() => Parts = Node.AllInChildren<Renderer>();

    protected override void OnEnable() => Lying.Add(this);

    protected override void OnDisable() => Lying.Remove(this);

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Player && !DrzwiWgore.instance.Odblokowane)
        {
            DrzwiWgore.instance.Odblokowane = true;
            Node.Active = false;
        }
    }
}
