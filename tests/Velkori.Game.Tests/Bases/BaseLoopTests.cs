/*
 * Plays whole base raids and single moments of them: winning, the garrison, the key and lift, the
 * capture and the drive onwards. Raid supplies the game and, through the static import, names such
 * as Base, Lift and Raider. PlayUntil plays the raid on towards a condition, while Game.Until only
 * lets time pass, so the choice between them decides whether the hero acts.
 */
using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class BaseLoopTests
{
    public static TheoryData<int> Layouts => [.. Enumerable.Range(0, LewelSpawn.BaseCount)];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void TheBotWinsEveryLayoutBySwipes(int layout)
    {
        // The tenth district calls a mega boss, so its layout is played when it next comes round.
        using var raid = new Raid(layout == 9 ? layout + LewelSpawn.BaseCount : layout, Owning(UpgradeSlot.RayGun, UpgradeSlot.TopLevel));
        raid.Game.MakeInvulnerable();
        // An empty spawn list would leave part of the layout untested even if the bot won.
        Assert.All([Base.RoboSpamer, Base.CelL, Base.CelR, Base.CelDesant, Base.MalaCelL, Base.MalaCelR], Assert.NotEmpty);

        raid.PlayUntil(() => raid.IsWon);

        Assert.Equal(1, Org.LewelZdobyty);
    }

    /// <summary>
    /// The first run is vulnerable and must finish without a death; the second is invulnerable, so
    /// only its wins and errors are compared.
    /// </summary>
    [Fact]
    public void AFreshPlayerWinsTheFirstDistrictAndTheSameHeroGoesOnToTheNext()
    {
        var first = Playthrough.Run(new PlayPlan());
        var both = Playthrough.Run(new PlayPlan { Districts = 2, Invulnerable = true });

        Assert.Equal((1, 0, 0), (first.Won, first.Deaths, first.Errors));
        Assert.Equal((2, 0), (both.Won, both.Errors));
    }

    [Fact]
    public void TheCarDrivesOnInViewAndUnchased()
    {
        using var raid = new Raid(district: 4, Owning(UpgradeSlot.RayGun, UpgradeSlot.TopLevel));
        raid.Game.MakeInvulnerable();
        raid.PlayUntil(() => raid.IsWon);
        raid.Game.Wait(0.5f);

        // Checked on each of four seconds' frames, so even a brief slip out of view or a short
        // appearance of the chaser fails.
        for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            raid.Game.Step();
            Assert.InRange(raid.Run.WorldCam.WorldToViewport(raid.Run.Player.Position).X, 0, 0.9f);
            Assert.False(LewelSpawn.instance.GodzilaSkr.Node.Active);
        }
    }

    [Fact]
    public void AHeroWhoIsLeftToHimselfInALaterBaseIsKilled()
    {
        using var raid = new Raid(district: 12).Upstairs();

        raid.Game.Until(() => raid.Run.JestemMartwy, seconds: 60);

        Assert.False(Raider.Node.Active);
    }

    [Theory]
    [InlineData(0, 1, 0, 3)]
    [InlineData(2, 5, 0, 2)]
    [InlineData(4, 5, 0, 4)]
    [InlineData(21, 11, 3, 4)]
    public void TheGarrisonGrowsWithTheDistrictAndOneOfItCarriesTheKey(int district, int soldiers, int bosses, int prisoners)
    {
        using var raid = new Raid(district);

        raid.Game.Until(() => Raider.Exists(), seconds: 10);

        var officers = raid.Garrison.FindAll(soldier => soldier.Node.Name == Soldiers.Captain.Name);
        Assert.Equal((soldiers + bosses, bosses, prisoners), (raid.Garrison.Count, officers.Count, raid.Game.All<Wiezien>().Count));
        // Assert.Single returns the one key carrier, who must be a captain exactly when there are
        // bosses. District 21 expects 11 + 3 = 14 in the garrison, 3 of them captains.
        Assert.Equal(bosses > 0, officers.Contains(Assert.Single(raid.Garrison, soldier => soldier.Key)));
    }

    [Fact]
    public void ACarrierKilledAsItSpawnsStillDropsTheKey()
    {
        using var raid = new Raid();
        raid.Game.Until(() => raid.Garrison.Count > 0, seconds: 5);

        // Struck as soon as the garrison is no longer empty, to catch a carrier whose key is
        // assigned too late to be dropped.
        raid.Garrison[0].Gin();

        Assert.Single(raid.Game.All<key>());
    }

    [Fact]
    public void TheLiftTakesNobodyUntilTheKeyIsTaken()
    {
        using var raid = new Raid().Alone();
        // Standing at the lift for a second without the key must not start it; the key is then
        // placed on the hero's own spot, so that it is the only thing that changed.
        Raider.Node.Position = Lift.celinDorr.Position + Vector2.UnitY;
        raid.Game.Wait(1);
        Assert.False(Lift.RobieT0);

        raid.Game.Place(BaseLoot.Key, ahead: 0);

        raid.Game.Until(() => Lift.RobieT0 && !Raider.Stop, seconds: 2);
        Assert.Equal(Lift.cel.Y, Raider.Node.Y, tolerance: 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCapturePaysPlaysItsMusicAsTheSettingSaysAndLeavesNothingBehind(bool musicOff)
    {
        using var raid = new Raid(district: 0, () => Save.SaveBool(SaveKeys.WylMuze, musicOff));
        raid.PlayUntil(() => Lift.RobieT0 && !Raider.Stop);
        // Kept in a local because the checks after the win ask whether this very base is gone.
        var fortress = Base;
        int coins = raid.Run.Coins;

        raid.PlayUntil(() => fortress.JestZdobyta);

        var music = fortress.Node.Get<SoundSource>();
        // With music off, any one of not playing, zero volume or mute will do; with it on, the
        // sound must pass all three.
        Assert.Equal(!musicOff, music.IsPlaying && music.Volume > 0 && !music.Mute);
        Assert.True(StoreManager.instance.AchivZdobyte[Achievement.GoodJob]);
        raid.PlayUntil(() => raid.IsWon && !fortress.Exists());
        Assert.InRange(raid.Run.Coins - coins, 200, 260);
        Assert.Null(Pool.Find(Pools.BaseName));
        Assert.Empty(raid.Game.All<UIBazaTut>());
        Assert.False(raid.Run.BlokujRevive);
    }
}
