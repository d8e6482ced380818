/*
 * Covers what the player's car does to other cars, trailers and crates, and whether pooled objects
 * come back whole. Each test stands a template on a BareStreet run, lets the car or a bomb strike
 * it, and checks its parts, the coins or StoreManager's tally. The reuse tests return an object to
 * the pool and stand the same template again, so they depend on getting the same instance back.
 */
namespace Velkori.Game.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void EveryUnarmouredCarCanBeDrivenThroughAndComesBackWhole()
    {
        using var game = BareStreet.Driving();
        game.MakeInvulnerable();
        foreach (var template in Traffic.Cars.Concat(Traffic.Racers).Except([Traffic.ArmouredVan]))
        {
            int smashed = StoreManager.instance.SmashedCars;
            var car = game.Stand(template, ahead: 14).Get<CarCrash>();
            game.Until(() => StoreManager.instance.SmashedCars == smashed + 1, seconds: 6, template.Name);
            // Lets the wreck fly apart first, so that there is something to put right on reuse.
            game.Wait(0.5f);
            car.Node.ReturnToPool();

            // Proves that the pool handed back the wrecked car itself; with another instance, the
            // checks below would say nothing about repair.
            Assert.Same(car.Node, game.Stand(template, ahead: 60));
            game.Wait(1);
            Assert.All(car.Czesci, part => Assert.True(part.IsRunning));
            Assert.All(car.CzesciRozw, part => Assert.False(part.IsRunning));
            Assert.All(car.Kola, wheel => Assert.True(wheel.Active && wheel.DistanceTo(car.carRig.Node) < 1.5f));
            Assert.InRange(car.carRig.Node.Y - World.StreetLevel, 0.55f, 0.85f);
            car.Node.ReturnToPool();
        }
    }

    [Fact]
    public void ArmourHoldsAgainstTheCarButNotAgainstABlast()
    {
        using var game = BareStreet.Driving();
        var van = game.Stand(Traffic.ArmouredVan, ahead: 8).Get<CarCrash>();
        // Only a shove from the player's car should bring the van to this speed, so the ramming
        // has happened before its parts are checked.
        game.Until(() => van.carRig.VelocityX > 8, seconds: 3);
        Assert.All(van.Czesci, part => Assert.True(part.IsRunning));

        Pools.Effects.Spawn(game.Master.Bomba, van.carRig.Node.Position);
        game.Until(() => StoreManager.instance.SmashedCars == 1, seconds: 3);
    }

    [Fact]
    public void ATrailerGivesWayToNitroOnlyAndPaysOnceForEachPanel()
    {
        using var game = BareStreet.Driving();
        var nudged = game.Stand(Trailers.Caravan, ahead: 8);
        game.Wait(2);
        // No nitro has been given yet, so the push must leave every panel on.
        Assert.All(nudged.FindInChildren<PrzyczepaKola>()!.CZesciCale, panel => Assert.True(panel.Active));
        nudged.ReturnToPool();

        game.Master.Nitro = 100;
        new Hand().Hold(Swipe.Right);
        var trailer = game.Stand(Trailers.Caravan, ahead: 40).FindInChildren<PrzyczepaKola>()!;
        game.Until(() => trailer.CZesciRozw.All(panel => panel.Active), seconds: 3);
        // Damages a panel that is already broken, which must not pay again.
        trailer.Uszkodenie(0);
        game.Wait(3);
        // Three panels pay once each, at two for each unit of Nagroda. With a Nagroda of 5 that is
        // 30, where a second payment for panel 0 would make 40.
        Assert.Equal(2 * 3 * trailer.Nagroda, game.Master.Coins);
    }

    [Fact]
    public void APinataShowersItsCoinsAndHangsAgainWhenReused()
    {
        using var game = BareStreet.Driving();
        var stand = game.Stand(Crates.Pinata, ahead: 6);
        var pinata = stand.FindInChildren<paczek>()!.Node;
        // Noted before the car strikes, to compare with where it hangs after reuse.
        var hung = pinata.LocalPosition;
        game.Until(() => !pinata.Active && game.Master.Coins == 40, seconds: 5);

        stand.ReturnToPool();
        game.Stand(Crates.Pinata, ahead: 40);
        game.Wait(0.5f);
        Assert.True(pinata.Active);
        Assert.True(Vector2.Distance(hung, pinata.LocalPosition) < 0.01f);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(3, true)]
    public void ALooseCrateSmashesATrinketThatItHitsHard(float speed, bool trinketStands)
    {
        using var game = BareStreet.Parked();
        var crate = game.Stand(Crates.Doughnut, ahead: 12).FindInChildren<paczek>()!;
        // The bomb goes off 1.5 to the left of the crate to knock it loose.
        Pools.Effects.Spawn(game.Master.Bomba, crate.Node.Position - new Vector2(1.5f, 0));

        // Until its smasher is off, and only a collision can break anything.
        game.Until(() => crate.Node.Get<Body>() is { IsKinematic: false } && !crate.Rozwalacz.Active, seconds: 1.5f);
        // Stand measures from the player, so his position is taken off again to put the trinket
        // 1.5 beyond the crate. Its height of 8 keeps the crate from passing over it.
        var trinket = game.Stand(new Template("Trinket", root => root.OnLayer(Layers.SmallProp).Box(0.5f, 8)), crate.Node.X + 1.5f - game.Master.Player.X, above: 4);
        crate.Node.Get<Body>().Velocity = new Vector2(speed, 0);
        game.Wait(0.15f);

        Assert.Equal(trinketStands, trinket.Active);
    }
}
