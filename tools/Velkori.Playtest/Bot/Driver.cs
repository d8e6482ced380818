namespace Velkori.Playtest;

/// <summary>The bot at the wheel: it changes storeys for coins, burns its nitro, and works the car free when it is blocked.</summary>
internal sealed class Driver(Headless game, Hand hand, Random whims)
{
    private const double PatienceSeconds = 1.2;
    private const double SecondsBetweenMoves = 1;
    private const float HalfAStorey = 2;
    private const float JetCruisingHeight = 3;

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
        if (car.X > farthest + 1 || controls.Stop)
            (farthest, lastAdvance, attempts) = (car.X, Clock.Now, 0);

        if (controls.Odrzutowiec)
            Fly(car);
        else if (!controls.Stop && Clock.Now >= busyUntil)
            Drive(car, controls.graunded);
    }

    private void Fly(Node jet)
    {
        if (jet.Y < JetCruisingHeight && Maths.Turn(0, jet.Angle) < 20)
            hand.Press();
        else
            hand.Release();
    }

    private void Drive(Node car, bool grounded)
    {
        hand.Release();
        if (Clock.Now - lastAdvance > PatienceSeconds)
            Move(attempts++ % 2 == 0 ? Swipe.Up : whims.Next(2) == 0 ? Swipe.Left : Swipe.Down);
        else if (!grounded)
            return;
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
        var next = game.All<Collider>()
            .Where(collider => collider.Layer == Layers.Coin)
            .Select(coin => coin.Node.Position - car.Position)
            .Where(offset => offset.X is > 5 and < 14)
            .DefaultIfEmpty()
            .MinBy(offset => MathF.Abs(offset.Y));
        return next.Y > HalfAStorey ? Swipe.Up : next.Y < -HalfAStorey ? Swipe.Down : null;
    }
}
