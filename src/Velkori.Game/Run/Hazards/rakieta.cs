namespace Velkori.Game;

/// <summary>The rocket of a trap, which flies straight on until it meets the player.</summary>
public sealed class rakieta : Component
{
    public float speed = 10;

    private Vector2? StarPoz;

    protected override void OnSpawn()
    {
        Node.LocalPosition = StarPoz ??= Node.LocalPosition;
        Node.Active = false;
    }

    protected override void OnFrame() => Node.Position += Node.Right * speed * Clock.Delta;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;
        Node.Active = false;
        Fx.Explode(Node.Position);
    }
}
