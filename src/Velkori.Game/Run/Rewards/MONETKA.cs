/*
 * Pays out when the player touches it, and otherwise runs one timed routine from its spawn: it is
 * thrown up, halted after two seconds to sink under weaker gravity, and five seconds later blinks
 * three times and returns to the pool.
 */
namespace Velkori.Game;

/// <summary>The drop that is worth twenty coins. It blinks and goes if it is left lying.</summary>
public sealed class MONETKA : Component
{
    public required SpriteRenderer Spritewe;

    protected override void OnSpawn() => Start(Linger(Node.Get<Body>()));

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player)
            return;
        Run.Coins += 20;
        Fx.TakeCoin(Node);
        Node.ReturnToPool();
    }

    private Routine Linger(Body body)
    {
        body.Velocity = new Vector2(0, 20);
        body.GravityScale = 1.5f;
        // Restores the alpha too, which stays at 0 if the drop was taken in mid-blink.
        Spritewe.Color = Color.White;
        yield return Wait.Seconds(2);
        body.Velocity = Vector2.Zero;
        body.GravityScale = 0.5f;
        yield return Wait.Seconds(5);
        for (int blink = 0; blink < 3; blink++)
        {
            Spritewe.Alpha = 0;
            yield return Wait.Seconds(0.05f);
            Spritewe.Alpha = 1;
            yield return Wait.Seconds(0.1f);
        }

        Node.ReturnToPool();
    }
}
