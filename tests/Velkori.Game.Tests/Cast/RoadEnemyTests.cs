/*
 * Sets the dangers of the road against the player's car: the chasing monster, a saucer's beam,
 * guns, a walker and a dragon. Each test starts a run with BareStreet, stands what it needs at a
 * distance from the player with Stand, and waits for the outcome within a time limit.
 */
namespace Velkori.Game.Tests;

public sealed class RoadEnemyTests
{
    private static CarControler Car => CarControler.instance;

    [Fact]
    public void AnIdlePlayerIsEatenAndThenLeftInPeaceAfterHisRevive()
    {
        using var game = BareStreet.Driving();
        var monster = LewelSpawn.instance.GodzilaSkr;
        monster.speedTemp = monster.speed;
        Car.NewCarContSkr.Halt();
        game.Until(() => monster.IsEating, seconds: 12);
        game.Until(() => game.All<Revive>().Count > 0, seconds: 8);

        Revive.instance.Odradzaaaj();
        game.Until(() => !monster.Node.Active, seconds: 12);
        Assert.True(game.Master.Life > 0);
        // The car was halted before it was eaten, so this shows that the revive also sets it
        // driving again.
        Assert.True(Car.Rig.VelocityX > 8);
    }

    [Fact]
    public void AChaserThatLeftWithItsMouthFullCanStillFinishACar()
    {
        using var game = BareStreet.Driving();
        var monster = LewelSpawn.instance.GodzilaSkr;
        var furniture = game.Stand(FurnitureSets.All[0], ahead: -40).FindInChildren<Items>()!.Node;
        var set = furniture.Parent;
        monster.speedTemp = monster.speed;
        monster.Node.X = furniture.X;
        monster.Node.Active = true;
        // Hands the furniture over directly instead of waiting for the monster to catch it.
        monster.ZjedzonyMebel(furniture);
        game.Until(() => !monster.Node.Active, seconds: 3);
        // On leaving, the monster must give the furniture back to its own set.
        Assert.Same(set, furniture.Parent);

        Car.NewCarContSkr.Halt();
        game.Until(() => game.All<Revive>().Count > 0, seconds: 20);
    }

    [Fact]
    public void OnlyTheFourthSwipeFreesTheCarFromABeam()
    {
        using var game = BareStreet.Driving();
        var saucer = game.Stand(Flyers.Saucer, ahead: 10, above: 6).Get<UfoRay>();
        game.Until(() => saucer.HoldsPlayer, seconds: 3);
        // Two seconds without a swipe show that the beam does not let go by itself.
        game.Wait(2);

        var hand = new Hand();
        for (int swipe = 0; swipe < 4; swipe++)
        {
            // Checked before each flick, so the first three must each leave the car held and only
            // the fourth may free it.
            Assert.True(saucer.HoldsPlayer);
            hand.Flick(Swipe.Down);
            game.Wait(0.3f);
        }

        Assert.False(saucer.HoldsPlayer);
        game.Until(() => Car.Node.X > saucer.Node.X + 10, seconds: 3);
    }

    [Fact]
    public void EveryGunOfTheRoadHitsACarThatWaitsInFrontOfIt()
    {
        foreach (var template in new[] { Traffic.GunBuggy, Traffic.GunPickup, Walkers.Street, Dragon.Template })
        {
            // A new run for each template, so that one gun's damage or leftovers cannot count for
            // the next.
            using var game = BareStreet.Driving(hearts: 3);
            Car.NewCarContSkr.Halt();
            game.Wait(0.7f);
            float life = game.Master.Life;
            game.Stand(template, ahead: 12);
            game.Until(() => game.Master.Life < life, seconds: 3.2f, template.Name);
            // Rules out the monster as the cause of the lost life, since a halted car is also its
            // prey.
            Assert.False(LewelSpawn.instance.GodzilaSkr.IsEating);
        }
    }

    [Fact]
    public void NeitherWalkerNorDragonStopsACarOnNitro()
    {
        using var game = BareStreet.Driving();
        game.MakeInvulnerable();
        var walker = game.Stand(Walkers.Street, ahead: 30).Get<Tlow_Pajak>();
        var dragon = game.Stand(Dragon.Template, ahead: 65).Get<smok>();
        game.Master.Nitro = 100;
        new Hand().Hold(Swipe.Right);
        // Passing the dragon, the farther of the two, within the limit means neither held the car
        // up.
        game.Until(() => Car.Node.X > dragon.Node.X + 3, seconds: 6);

        // Two parts besides the head must have been knocked off.
        Assert.Equal(2, walker.CZesci.Count(part => part != walker.Glowa && !part.Active));
        Assert.Equal("Dazed", dragon.Anim.CurrentState());
    }
}
