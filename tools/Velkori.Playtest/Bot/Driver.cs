/*
 * Think notes the car's progress, then picks one action: breaking out of a ray, flying, or
 * driving. Drive tries its reasons to swipe in order of urgency, and Move holds the swipe and
 * blocks further driving moves for a second. The time of the last advance decides whether the car
 * is stuck.
 */
namespace Velkori.Playtest;

/// <summary>
/// The bot at the wheel: it jumps spikes, changes storeys for coins, burns its nitro, and works the car free of beams and pile-ups.
/// </summary>
internal sealed class Driver(Headless game, Hand hand, Random whims)
{
    private const double PatienceSeconds = 0.7;
    private const double SecondsBetweenMoves = 1;
    private const float HalfAStorey = 2;
    private const float JetCruisingHeight = 3;

    /// <summary>
    /// The lowest value makes the first thought count as an advance, which starts the clock.
    /// </summary>
    private float farthest = float.MinValue;
    private double lastAdvance;
    private double busyUntil;
    private int attempts;

    public void Think()
    {
        if (!CarControler.instance.Exists())
            return;

        var controls = CarControler.instance.NewCarContSkr;
        var car = controls.Node;
        // Less than one unit is no progress, so a car rocking on the spot still counts as stuck. A
        // halt by the game restarts the clock, or the bot would struggle as soon as it ended.
        if (car.X > farthest + 1 || controls.Stop)
            (farthest, lastAdvance, attempts) = (car.X, Clock.Now, 0);

        if (game.All<UfoRay>().Exists(ufo => ufo.HoldsPlayer))
            hand.Flick(Swipe.Down);
        else if (controls.Odrzutowiec)
            Fly(car);
        else if (!controls.Stop && Clock.Now >= busyUntil)
            Drive(car, controls.graunded);
    }

    private static bool IsJustAhead(Vector2 offset) => offset.X is > 2 and < 6 && MathF.Abs(offset.Y) < HalfAStorey;

    private void Fly(Node jet)
    {
        if (jet.Y < JetCruisingHeight && Maths.Turn(0, jet.Angle) < 20)
            hand.Press();
        else
            hand.Release();
    }

    private void Drive(Node car, bool grounded)
    {
        // Ends the swipe that Move left held down.
        hand.Release();
        // Attempts 0, 2 and 4 jump; those between go left or down at random. This precedes the
        // check for ground, since a stuck car may hang in the air.
        if (Clock.Now - lastAdvance > PatienceSeconds)
            Move(attempts++ % 2 == 0 ? Swipe.Up : whims.Next(2) == 0 ? Swipe.Left : Swipe.Down);
        else if (!grounded)
            return;
        else if (game.All<Kolce>().Exists(spikes => IsJustAhead(spikes.Node.Position - car.Position)))
            Move(Swipe.Up);
        else if (StoreyWithCoins(car) is { } way)
            Move(way);
        else if (game.Master.Nitro > 0)
            Move(Swipe.Right);
        else if (whims.Next(12) == 0)
            game.TapUtility(hand);
    }

    private void Move(Swipe swipe)
    {
        hand.Hold(swipe);
        busyUntil = Clock.Now + SecondsBetweenMoves;
    }

    private Swipe? StoreyWithCoins(Node car)
    {
        // The coin closest to the car's own height wins, so coins on its storey keep it there.
        // With none in range the offset is zero, which gives no swipe.
        var next = game.All<Collider>()
            .Where(collider => collider.Layer == Layers.Coin)
            .Select(coin => coin.Node.Position - car.Position)
            .Where(offset => offset.X is > 5 and < 14)
            .DefaultIfEmpty()
            .MinBy(offset => MathF.Abs(offset.Y));
        return next.Y > HalfAStorey ? Swipe.Up : next.Y < -HalfAStorey ? Swipe.Down : null;
    }
}
