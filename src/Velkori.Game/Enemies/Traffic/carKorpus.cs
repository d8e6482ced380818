/*
 * Pushes the car away from the last blast and then drops its wheels one after the other, front
 * first. A cooldown keeps overlapping blasts from adding up.
 */
namespace Velkori.Game;

/// <summary>Throws a traffic car away from a blast, and has it lose its wheels.</summary>
public sealed class carKorpus : Component
{
    public CarCrash CarSkr = null!;

    private Cooldown Popchniety;

    protected override void OnSpawn() => Popchniety = default;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.Blast && Popchniety.TryStart(1.2f))
            Start(Throw(CarSkr.carRig));
    }

    private Routine Throw(Body body)
    {
        yield return Wait.EndOfFrame;
        var toBlast = Run.MiejsceBoom - body.Node.Position;
        // At least 1, so the force stays within 50000; at distance 5 it is 10000.
        float distance = MathF.Max(toBlast.Length(), 1);
        // A car with the player close above it is not thrown, but still loses its wheels. Within
        // 1.7 the push is only vertical.
        if (Player.DistanceTo(body.Node) > 0.6f || Player.Y <= body.Node.Y)
            body.AddForce(toBlast.Unit() * new Vector2(distance > 1.7f ? 1 : 0, 1) * (-50000 / distance));

        yield return Wait.Seconds(Dice.Between(0.1f, 0.8f));
        CarSkr.WylKolo(0);
        yield return Wait.Seconds(Dice.Between(0.1f, 0.9f));
        CarSkr.WylKolo(1);
    }
}
