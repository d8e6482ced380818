/*
 * Puts enemy projectiles straight into a bare street or a raid, lets the game run briefly, and
 * judges them by the life the hero has left and by what is still active. Distances are measured
 * from the hero, positive ahead and negative behind. Each test owns its game and disposes it at
 * the end.
 */
namespace Velkori.Game.Tests;

public sealed class EnemyShotTests
{
    [Theory]
    [InlineData(KulaEn.Small, null, true, 0.25f)]
    [InlineData(KulaEn.Explosive, null, true, 1)]
    [InlineData(KulaEn.Small, Layers.Brick, true, 0)]
    [InlineData(KulaEn.Big, Layers.Brick, false, 0)]
    [InlineData(KulaEn.Big, Layers.Sturdy, true, 0)]
    public void ABulletEndsAtTheFirstThingThatItHits(int kind, int? coverLayer, bool coverStands, float life)
    {
        // The cover at 4 stands between the bullet at 7 and the hero at 0, so whatever stops the
        // bullet there spares the hero. A null layer puts the block on one the bullet does not
        // notice: the first row then ends with 7 - 0.25 = 6.75 life.
        using var game = BareStreet.Parked(hearts: 7);
        var cover = game.Place(Block(coverLayer ?? Layers.Unnoticed), ahead: 4);
        // The kind is set on the shared spawner, not on the bullet, so it has to be there before
        // the bullet is placed.
        LewelSpawn.instance.RodzajAmmo = kind;
        var bullet = game.Place(EnemyShots.Bullet, ahead: 7);
        game.Wait(1);
        Assert.Equal((false, coverStands, 7 - life), (bullet.Active, cover.Active, game.Master.Life));
    }

    [Fact]
    public void ACruiseRocketGoesThroughCoverAndHurtsOnce()
    {
        using var game = BareStreet.Parked(hearts: 7);
        var cover = game.Place(Block(Layers.Sturdy), ahead: -3);
        // Starting 6 behind, the rocket meets the cover at 3 behind before it reaches the hero. A
        // life of 5 out of 7 is one hit of 2; a second hit would leave less.
        game.Place(EnemyShots.CruiseRocket, ahead: -6, above: -0.2f);
        game.Wait(2);
        Assert.Equal((false, 5), (cover.Active, game.Master.Life));
    }

    [Fact]
    public void ARocketHurtsTheHeroThoughThereIsNoCarToPush()
    {
        using var raid = new Raid().Alone();
        CarControler.instance.CArControl2dSkr.PivotParent.Destroy();
        raid.Game.Place(EnemyShots.Rocket, ahead: 0, above: -2);
        raid.Game.Until(() => raid.Run.Life == 0, seconds: 0.5f);
    }

    [Fact]
    public void FireBurnsAtIntervalsUntilItIsOut()
    {
        using var game = BareStreet.Parked(hearts: 7);
        List<double> burns = [];
        Master.getHit += () => burns.Add(Clock.Now);
        game.Place(EnemyShots.FirePatch, ahead: 0.6f, above: -0.3f);
        game.Wait(6);

        // Six seconds of burning at gaps of 0.8 to 0.9 would give at least six hits, so no more
        // than four shows that the fire went out.
        Assert.InRange(burns.Count, 3, 4);
        Assert.All(burns.Zip(burns.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.8, 0.9));
    }

    [Fact]
    public void AFireBombLightsEachPropInItsReachOnce()
    {
        using var game = BareStreet.Parked();
        // The bomb lands at 10, so the props lie 1, 1.5 and 6 away from it. The first two catch
        // fire and the third is out of reach, which makes two fires.
        foreach (float ahead in new[] { 9, 11.5f, 16 })
            game.Place(Block(Layers.SmallProp), ahead);
        game.Place(EnemyShots.FireBomb, ahead: 10);
        game.Wait(1.2f);
        Assert.Equal(2, game.All<Fire>().Count);
    }

    [Fact]
    public void AFireBombWithNothingToSetAlightHurtsNobody()
    {
        using var game = BareStreet.Parked(hearts: 7);
        game.Place(EnemyShots.FireBomb, ahead: 0.5f);
        game.Wait(1.5f);
        Assert.Equal((7, 0), (game.Master.Life, game.All<Fire>().Count));
    }

    private static Template Block(int layer) => new("Block", root => root.OnLayer(layer).Box(0.5f, 1));
}
