/*
 * Places soldiers in a driving, parked or raiding game and follows them through being run over,
 * shot, blown up or left to attack. The tests wait on the soldier's own state, such as its zbity
 * flag, its speed or its animation, and then read coins, life and the kill count from the shared
 * managers. Enemy kinds given as numbers are indexes into the spawner's Wrogowie.
 */
namespace Velkori.Game.Tests;

public sealed class SoldierTests
{
    /// <summary>
    /// Height above the street at which a soldier is placed when it should start out on the ground.
    /// </summary>
    private const float Standing = 0.1f;

    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 12)]
    public void RunningOneOverPaysItsReward(int kind, int coins)
    {
        using var game = BareStreet.Driving(hearts: 7);
        var soldier = game.Place<Wrog>(LewelSpawn.instance.Wrogowie[kind], ahead: 6, Standing);
        game.Until(() => soldier.zbity, seconds: 2);
        // Gin is called while the body is still flying fast, so the test does not depend on when
        // the soldier would have died by itself. The wait after it leaves time for the coins to be
        // counted.
        game.Until(() => soldier.myRig.VelocityX > 12, seconds: 0.2f);
        soldier.Gin();
        game.Wait(2.5f);

        Assert.Equal((coins, 1), (game.Master.Coins, StoreManager.instance.IlZabWrogow));
    }

    [Fact]
    public void ASoldierCastsAShadowOnlyOnceItHasLanded()
    {
        using var game = BareStreet.Driving();
        var soldier = game.Place<Wrog>(Soldiers.Grunt, ahead: 30, above: 8);
        var shadow = soldier.Node.AllInChildren<SpriteRenderer>().Single(renderer => renderer.Sprite == Art.Shadow);
        // The fall has to be seen first: a soldier that has just been placed also has almost no
        // vertical speed and would pass for one that has landed.
        game.Until(() => soldier.myRig.VelocityY < -3, seconds: 1);
        Assert.False(shadow.IsRunning);

        game.Until(() => MathF.Abs(soldier.myRig.VelocityY) < 0.05f, seconds: 2);
        Assert.True(shadow.IsRunning);
    }

    [Fact]
    public void AGruntIsTooSlowForACarAtFullSpeed()
    {
        using var game = BareStreet.Driving();
        var grunt = game.Place<Wrog>(Soldiers.Grunt, ahead: 14, Standing);
        game.Until(() => grunt.Anim.CurrentState() == "Atak", seconds: 1);
        game.Wait(2);
        // The grunt had begun its attack, yet it ends up knocked down and the life is still 1.
        Assert.Equal((true, 1), (grunt.zbity, game.Master.Life));
    }

    [Fact]
    public void AFlungSoldierBowlsOverTheNext()
    {
        using var game = BareStreet.Driving(hearts: 7);
        game.Place(Soldiers.Grunt, ahead: 4, Standing);
        var next = game.Place<Wrog>(Soldiers.Grunt, ahead: 8, Standing);
        game.Until(() => next.zbity, seconds: 1);

        // The car has to be well short of the second soldier when it falls, or the car itself
        // could have knocked it down. Both falls still count as hits, hence 2.
        Assert.True(next.Node.X - game.Master.Player.X > 2.5f, "The car got there first.");
        Assert.Equal(2, game.Master.Hits);
    }

    [Fact]
    public void TheBouncerGetsUpTwiceAndCanBeHitAgain()
    {
        using var game = BareStreet.Driving(hearts: 7);
        var bouncer = game.Place<Wrog>(Soldiers.Bouncer, ahead: 5, Standing);
        // One bouncer counts as three kills: the first fall and one more after each time it gets
        // up. The two seconds that follow would show it rising again, but it must stay down on the
        // layer of dead enemies.
        game.Until(() => StoreManager.instance.IlZabWrogow == 3, seconds: 10);
        game.Wait(2);
        Assert.Equal((true, Layers.DeadEnemy), (bouncer.zbity, bouncer.Node.Layer));
    }

    [Fact]
    public void ABlastPaysButLeavesNoCorpseAndCountsNoKill()
    {
        using var game = BareStreet.Parked();
        var soldier = game.Place<Wrog>(Soldiers.Grunt, ahead: 13, Standing);
        game.Place(game.Master.Bomba, ahead: 14);
        // A blast pays twice the soldier's Nagroda. The kill count stays at 0 all the same, and
        // the node is switched off instead of lying there as a corpse.
        game.Until(() => game.Master.Coins == 2 * soldier.Nagroda, seconds: 6);
        Assert.Equal((false, 0), (soldier.Node.Active, StoreManager.instance.IlZabWrogow));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 0.5f)]
    public void InABaseItTakesItsTimeIgnoresATouchAndLeavesNoCorpse(int district, float reaction)
    {
        using var raid = new Raid(district).Alone();
        // With the raider halted 0.6 away and a life of a million, the guard stays within touch
        // and survives until Gin is called.
        Raid.Raider.Stop = true;
        var guard = raid.Post(ahead: 0.6f, life: 1e6f);
        (guard.TimeToShotInW, guard.Wwiezy) = (0.5f, true);
        double alerted = Clock.Now;
        guard.WylOczkoR();
        raid.Game.Until(() => guard.Anim.CurrentState() == "Atak", seconds: 6);
        // Both guards have TimeToShotInW at 0.5. In district 1 that is the whole reaction time,
        // while in district 0 the attack comes only after 5 seconds.
        Assert.Equal(reaction, Clock.Now - alerted, tolerance: 0.05);
        Assert.Equal((1, false), (guard.Kierunek, guard.zbity));

        guard.Gin();
        raid.Game.Until(() => !guard.Node.Active, seconds: 2.8f);
    }

    [Fact]
    public void HealthBarsGoRoundAndStayWithTheirNewestOwner()
    {
        using var game = BareStreet.Parked();
        var bar = game.Master.Preloadry[0];
        // One soldier more than there are bars, so the last one hurt takes over bar 0 from the
        // first.
        var squad = Enumerable.Range(0, game.Master.Preloadry.Length + 1)
            .Select(place => game.Place<Wrog>(Soldiers.Trooper, ahead: 13 + place, Standing))
            .ToList();
        squad.ForEach(soldier => soldier.Dostalem(soldier.Lifee / 4));
        squad[0].Gin();
        // The first soldier's death must not hide a bar that now belongs to the last. That one
        // lost a quarter of its life, so the fill is 0.75; only its own death, below, switches the
        // bar off.
        Assert.Equal((squad[^1].Node, 0.75f, true), (bar.Target, bar.PrelRed.Fill, bar.Node.Active));

        squad[^1].Gin();
        Assert.False(bar.Node.Active);
    }

    [Theory]
    [InlineData(0, 6, 0.25f)]
    [InlineData(0, -4, 0.25f)]
    [InlineData(0, 13, 0)]
    [InlineData(1, 7, 0.5f)]
    [InlineData(3, 5, 0)]
    [InlineData(4, 7, 1)]
    public void OneAttackOnAStandingCarCosts(int kind, float ahead, float life)
    {
        using var game = BareStreet.Parked(hearts: 7);
        // A speed of 0 keeps the soldier at the distance under test, and 1.8 seconds leave time
        // for one attack. Kind 0 costs 0.25 from 6 ahead or 4 behind, but nothing from 13, where
        // the car is out of its reach.
        game.Place<Wrog>(LewelSpawn.instance.Wrogowie[kind], ahead, Standing).predkosc = 0;
        game.Wait(1.8f);
        Assert.Equal(7 - life, game.Master.Life, tolerance: 0.001);
    }
}
