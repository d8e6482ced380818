/*
 * Puts the hero through his moves, weapons, utilities and rescues inside a base. Each test builds
 * a Raid, which sets the base at the start of the road. Most then call Alone, which waits for the
 * door to let him out upstairs, clears the garrison and stops him. He is driven by flicks from
 * hand or directly by Raider.Release, after which the test lets game time pass and reads the
 * state. That state is reached through statics such as Raider, Base and StoreManager.instance, so
 * a Raid has to exist before they are read.
 */
using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class HeroTests
{
    /// <summary>
    /// Far more life than one round takes, at most 1000 in the table below, so a target outlives
    /// the shots and its loss can be read off LifeTemp.
    /// </summary>
    private const float Sturdy = 100_000;

    private readonly Hand hand = new();

    [Fact]
    public void HeJumpsUpAStoreyAndStompsDownOneButNeverIntoTheLobby()
    {
        using var raid = new Raid().Alone();
        float floor = Raider.Node.Y;
        Raider.Release(-1);

        // Storeys are counted from the floor he starts on. The second flick up must leave him at 1
        // and the second flick down at 0, so the repeats test the limits.
        foreach (var (swipe, storey) in new[] { (Swipe.Up, 1), (Swipe.Up, 1), (Swipe.Down, 0), (Swipe.Down, 0) })
        {
            hand.Flick(swipe);
            raid.Game.Wait(1.4f);
            Assert.Equal(floor + storey * World.Storey, Raider.Node.Y, tolerance: 0.1f);
        }
    }

    [Fact]
    public void HeTurnsAtASwipeAndAtAWall()
    {
        using var raid = new Raid().Alone();
        hand.Flick(Swipe.Right);
        raid.Game.Step(2);
        // A swipe does not set a standing hero going. Only once Release has sent him left can the
        // same swipe turn him.
        Assert.Equal(0, Raider.kierunek);

        Raider.Release(-1);
        hand.Flick(Swipe.Right);
        raid.Game.Step(2);
        Assert.Equal(1, Raider.kierunek);

        // No more input is given, so only the wall can turn him back.
        raid.Game.Until(() => Raider.kierunek == -1, seconds: 2);
    }

    /// <summary>
    /// A row holds the weapon's index, the upgrade owned at level 2 and the damage of one round.
    /// The last row must bring the target from 100,000 to 99,000. The first owns no gun and expects
    /// weapon 0.
    /// </summary>
    [Theory]
    [InlineData(0, UpgradeSlot.Health, 5)]
    [InlineData(1, UpgradeSlot.Gun, 10)]
    [InlineData(2, UpgradeSlot.Magnum, 50)]
    [InlineData(3, UpgradeSlot.Shotgun, 100)]
    [InlineData(4, UpgradeSlot.MachineGun, 50)]
    [InlineData(5, UpgradeSlot.RayGun, 200)]
    [InlineData(6, UpgradeSlot.DualWielding, 200)]
    [InlineData(7, UpgradeSlot.HyperLaser, 400)]
    [InlineData(8, UpgradeSlot.AutomaticLaser, 200)]
    [InlineData(9, UpgradeSlot.XtremePower, 1000)]
    public void EachWeaponFiresBySightAndDoesItsDamageForEachRound(int weapon, int upgradeSlot, float damagePerRound)
    {
        using var raid = new Raid(district: 0, Owning(upgradeSlot, level: 2)).Alone();
        // Read before the target is posted, because he opens fire as soon as he sees it.
        int rounds = raid.Run.Ammo[weapon];
        var target = raid.Post(ahead: -3, Sturdy);
        // A kinematic body is not shoved about by hits, so the target stays at its distance.
        target.myRig.IsKinematic = true;

        // Stops at the first step that shows enough damage. The exact comparison below then fails
        // if a second round has landed as well.
        raid.Game.Until(() => target.LifeTemp <= Sturdy - damagePerRound, seconds: 1);

        Assert.Equal(weapon, Raider.RodzajBroni);
        Assert.Equal(Sturdy - damagePerRound, target.LifeTemp);
        // Weapon 0 uses no ammunition; the others must have spent exactly one round.
        Assert.Equal(weapon == 0 ? 0 : 1, rounds - raid.Run.Ammo[weapon]);
    }

    [Fact]
    public void ACrateLendsTheGunUntilItIsEmpty()
    {
        using var raid = new Raid().Alone();
        // Placed on the hero himself, since he is standing still and would not walk to it.
        raid.Game.Place(BaseLoot.AmmoCrates[1], ahead: 0);
        raid.Game.Until(() => Raider.RodzajBroni == 1, seconds: 1);
        var target = raid.Post(ahead: -3, Sturdy);

        raid.Game.Until(() => Raider.RodzajBroni == 0, seconds: 3);

        // The crate's three rounds of 10 leave 99,970. The wait ends as the weapon falls back to
        // 0, so that weapon's own shots do not blur the sum.
        Assert.Equal(Sturdy - 3 * 10, target.LifeTemp);
    }

    [Fact]
    public void TheStrongestShotPiercesFiveSoldiersAndNoMore()
    {
        using var raid = new Raid(district: 0, Owning(UpgradeSlot.XtremePower, level: 1)).Alone();
        Wrog[] row = [.. Enumerable.Range(0, 6).Select(place => raid.Post(ahead: -3 - place, life: 15))];

        raid.Game.Until(() => row[0].zbity, seconds: 1);
        // Gives the shot time to travel on to the sixth soldier, so that his survival is not just
        // a matter of looking too early.
        raid.Game.Wait(0.4f);

        Assert.Equal([true, true, true, true, true, false], row.Select(soldier => soldier.zbity));
        Assert.Equal(5, StoreManager.instance.DOOMSDAY);
    }

    [Fact]
    public void AGrenadeBlowsUpASoldierAndComesOutOfTheSave()
    {
        using var raid = new Raid(district: 0, () => Save.SaveIntArray(SaveKeys.DetalicznyItems, OneSlot(StockSlot.Grenades, 2)));
        var holder = HolderUtit_Baza.instance;
        var target = raid.Alone().Post(ahead: -7, Sturdy);
        raid.Game.Wait(0.3f);

        holder.OnPress(true);

        // The blast has to kill outright, for the target has Sturdy life.
        raid.Game.Until(() => target.zbity, seconds: 1.5f);
        // Read back from the save rather than from the holder: two were stocked, so one must be
        // left.
        Assert.Equal(1, Load.LoadIntArray(SaveKeys.DetalicznyItems)![StockSlot.Grenades]);
    }

    [Fact]
    public void AUtilityPressedWhereItCannotWorkIsSpentAllTheSame()
    {
        using var raid = new Raid(district: 0, () => Save.SaveIntArray(SaveKeys.DetalicznyItems, OneSlot(StockSlot.Grenades, 2)));
        // Pressed before Alone, while the door has not yet let the hero out. No grenade appears,
        // yet the saved stock drops from 2 to 1.
        HolderUtit_Baza.instance.OnPress(true);
        Assert.Equal((1, 0), (Load.LoadIntArray(SaveKeys.DetalicznyItems)![StockSlot.Grenades], raid.Game.All<Granat_Ludek>().Count));

        raid.Alone();
        var holder = HolderUtitles.instance;
        holder.Dodaj(UtilityId.TankShell);
        holder.Dodaj(UtilityId.AirStrike);
        // One press for each utility added. Both counts must reach zero and the emptied holder
        // must hide, though no air strike comes.
        holder.OnPress(true);
        holder.OnPress(true);
        raid.Game.Step(2);
        Assert.Equal((0, 0, false, 0), (holder.IleTegoMam[0], holder.IleTegoMam[1], holder.Node.Active, raid.Game.All<AirStrike>().Count));
    }

    [Fact]
    public void HeKeepsFacingHisLastTargetUntilHisWayIsSetAgain()
    {
        using var raid = new Raid().Alone();
        Raider.Release(-1);
        var target = raid.Post(ahead: 4, Sturdy);
        target.myRig.IsKinematic = true;
        // The target stands to the right while he walks left, so facing and direction now differ.
        raid.Game.Until(() => Raider.wPrawoPatrz, seconds: 1);

        target.Node.ReturnToPool();
        raid.Game.Wait(0.5f);
        Assert.Equal((-1, false, true), (Raider.kierunek, Raider.WidzizR, Raider.wPrawoPatrz));

        // The direction is the same as before; it is the call itself that resets where he looks.
        Raider.Release(-1);
        Assert.False(Raider.wPrawoPatrz);
    }

    [Fact]
    public void TheDoorLetsHimOutUpstairsWithNothingInSight()
    {
        using var raid = new Raid();
        var door = raid.Game.All<StartDrzwi>().Single();
        // Alone is not used here, because it returns only when he is already upstairs and the
        // moment at the door would be missed.
        raid.Game.Until(() => door.Otwieram, seconds: 15);
        var below = raid.Post(ahead: -4, Sturdy);
        below.myRig.IsKinematic = true;
        // He must first have seen the soldier below, or the final check would pass without any
        // sighting to forget.
        raid.Game.Until(() => Raider.WidzizL, seconds: 0.5f);

        raid.Game.Until(() => Raider.Node.Y > Base.Node.Y + World.Storey, seconds: 2);

        Assert.False(Raider.WidzizL || Raider.WidzizR);
    }

    /// <summary>
    /// The twenty coins add 40 to the count, two for each. The count of rescued women must stay 0
    /// for a man.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFreedPrisonerLeavesTwentyCoinsAndOnlyAWomanIsCounted(bool woman)
    {
        using var raid = new Raid().Alone();
        int coins = raid.Run.Coins;

        raid.Game.Place(woman ? Prisoners.Woman : Prisoners.Man, ahead: 0);

        raid.Game.Until(() => raid.Run.Coins >= coins + 2 * 20, seconds: 5);
        Assert.Equal(woman ? 1 : 0, StoreManager.instance.IleUratowLadies);
    }

    [Fact]
    public void RunningIntoACageLetsItsPrisonerOut()
    {
        using var raid = new Raid(district: 1).Alone();
        var grate = Assert.Single(raid.Game.All<Kratka>()).Node;
        // Clears the prisoners already in the base, so that a freed one found later must have come
        // out of the cage.
        raid.Game.All<Wiezien>().ForEach(prisoner => prisoner.Node.ReturnToPool());

        Raider.Release(-1);

        raid.Game.Until(() => raid.Game.All<Wiezien>().Exists(prisoner => prisoner.uwolniony), seconds: 5);
        Assert.False(grate.Active);
    }
}
