/*
 * Maps achievement numbers to feats, delegates that start a headless game from a prepared save and
 * play until the achievement is earned. The one test runs a feat per number and judges it by the
 * saved AchivZdobyte array, not by the state of the running game. OnStreet stages a single deed on
 * a bare street, Playing lets the bot drive, and InBase and Raiding fight in a base. Save actions
 * are joined with + and run from left to right.
 */
using static Velkori.Game.Achievement;

namespace Velkori.Game.Tests;

/// <summary>A way to earn each achievement. The save may stand one step short of it; that step is played.</summary>
public sealed class AchievementTests
{
    /// <summary>
    /// Building this table writes no save and starts no game; the helpers return delegates that run
    /// with the feat. Using stands after TopGear so that its write of EquipItems comes last.
    /// Alienbuster, for example, saves a count of 149 and leaves the last step to the single
    /// soldier put in the way.
    /// </summary>
    private static readonly Dictionary<int, Feat> Feats = new()
    {
        [ChildsPlay] = Meeting(Soldiers.Grunt, Counted(SaveKeys.IlZabWrogow, 1)),
        [Alienbuster] = Meeting(Soldiers.Grunt, Counted(SaveKeys.IlZabWrogow, 149)),
        [MonsterCrusher] = Meeting(Traffic.Taxi, Counted(SaveKeys.SmashedCars, 24)),
        [EasyRider] = Meeting(Traffic.Mower, Counted(SaveKeys.LAWNMOWERS, 9) + Using(EquipSlot.ThunderChild)),
        [HarvestTime] = OnStreet(MeetAHarvester, Counted(SaveKeys.HARVESTTIME, 11)),
        [OmNomNom] = Meeting(Crates.Doughnut, Counted(SaveKeys.DONATS, 30)),
        [CosmicReward] = Meeting(Crates.Pinata, Counted(SaveKeys.PINATA, 25) + Using(EquipSlot.YellowBee, EquipSlot.Astronaut)),
        [CashFever] = Meeting(Soldiers.Grunt, Counted(SaveKeys.TotalCoins, 4999)),
        [PharaohsGold] = Meeting(Soldiers.Grunt, Counted(SaveKeys.FaraonGold, 25000) + Using(EquipSlot.YellowBee, EquipSlot.Pharaoh)),
        [CrazyBomber] = OnStreet(CallAirStrike, Counted(SaveKeys.AreStrikeCount, 4) + Bought(SingleUseSlot.AirStrike)),
        [BigBoom] = OnStreet(BombCrates, Bought(SingleUseSlot.AirStrike)),
        [DumbWayToDie] = OnStreet(WaitForTheChaser, Using(EquipSlot.YellowBee, EquipSlot.Frog)),
        [PerfectMoment] = OnStreet(GiveUpWithAHundredCoins),

        [HotTires] = Playing(district: 0, Counted(SaveKeys.NitroCount, 2) + Bought(SingleUseSlot.Nitro)),
        [Luxury] = Playing(district: 0, Counted(SaveKeys.PrivateJet, 25) + Bought(SingleUseSlot.Jet)),
        [Extravagance] = Playing(district: 0, OwnEveryVehicle),
        [HeavilyArmed] = Playing(district: 0, TopGear),
        [XtremeShooter] = Playing(district: 0, TopGear),
        [SmashManiac] = Playing(district: 12, Counted(SaveKeys.TNTbarrels, 199) + TopGear),
        [EpicFlight] = FlyUntilRichEnough,
        [RoadWork] = Playing(district: 22, TopGear + Using(EquipSlot.Bulldozer, EquipSlot.Frog)),
        [YouAreTheKing] = Playing(district: 19, TopGear + Using(EquipSlot.KingOfTheRoad)),
        [QuickFinger] = Playing(district: 0, TopGear),
        [PharaohsRevenge] = Playing(district: 0, TopGear + Using(EquipSlot.YellowBee, EquipSlot.Pharaoh)),

        [GoodJob] = Raiding(district: 0),
        [Sniper] = Raiding(district: 10, TopGear),
        [KnockedOut] = Raiding(district: 22, TopGear),
        [Doomsday] = Raiding(district: 22, TopGear),
        [Danger] = Raiding(district: 9, TopGear),
        [DoubleLuck] = Raiding(district: 9, TopGear + Using(EquipSlot.YellowBee, EquipSlot.DragonHat)),
        [MovieScene] = Raiding(district: 0, Counted(SaveKeys.DUALKill, 150) + Raid.Owning(UpgradeSlot.DualWielding, 1)),
        [Fury] = InBase(district: 122, CallBothApes, TopGear),
        [CarefulDriver] = InBase(district: 0, WinAndGiveUp),
        [MyHero] = InBase(district: 1, MeetAWoman, Counted(SaveKeys.IleUratowLadies, 19)),
        [GrenadeExpert] = InBase(district: 1, ThrowAGrenade, Counted(SaveKeys.GRENADEExp, 100) + OwnAGrenade),
    };

    /// <summary>Plays until an achievement has been earned, and throws if it is not.</summary>
    private delegate void Feat(Func<bool> isEarned);

    /// <summary>
    /// Covers 0 to Count - 1, so an achievement without an entry in Feats fails with a
    /// KeyNotFoundException.
    /// </summary>
    public static TheoryData<int> All => [.. Enumerable.Range(0, Count)];

    /// <summary>
    /// The saved district is read when the action runs, not when the table is built, so the preset
    /// keeps the district stored by then.
    /// </summary>
    private static Action TopGear => () =>
        SavePreset.Write(new PlayPlan { District = Load.LoadInt(SaveKeys.LewelAchieved), TopGear = true });

    [Theory]
    [MemberData(nameof(All))]
    public void ItCanBeEarnedAndIsSaved(int achievement) =>
        Feats[achievement](() => Load.LoadBoolArray(SaveKeys.AchivZdobyte)![achievement]);

    private static Feat OnStreet(Action<Headless> deed, Action? save = null) => isEarned =>
    {
        using var game = BareStreet.Driving(hearts: 7, prepare: save);
        // Rules out a save that has already earned the achievement, which would let the test pass
        // without the deed.
        Assert.False(isEarned());
        deed(game);
        game.Until(isEarned, seconds: 15);
    };

    private static Feat Meeting(Template template, Action save) =>
        OnStreet(game => game.Stand(template, ahead: 12, Lift(template)), save);

    /// <summary>The bot plays an ordinary run.</summary>
    private static Feat Playing(int district, Action save) => isEarned =>
    {
        using var game = Headless.Run(seed: 1, district, save);
        Play(game, until: isEarned);
    };

    /// <summary>
    /// The deed only sets up or forces the decisive moment; PlayUntil then plays on for up to 300
    /// seconds. Raiding passes an empty deed, so there the play alone has to earn it.
    /// </summary>
    private static Feat InBase(int district, Action<Raid> deed, Action? save = null) => isEarned =>
    {
        using var raid = new Raid(district, save);
        raid.Game.MakeInvulnerable();
        Assert.False(isEarned());
        deed(raid);
        raid.PlayUntil(isEarned, seconds: 300);
    };

    /// <summary>The bot storms the district's base.</summary>
    private static Feat Raiding(int district, Action? save = null) => InBase(district, _ => { }, save);

    private static Action Counted(string key, int count) => () => Save.SaveInt(key, count);

    private static Action Bought(int slot) => () => BareStreet.SaveSingleUse(slot);

    /// <summary>
    /// Writes a complete array, so it replaces equipment saved earlier instead of adding to it.
    /// </summary>
    private static Action Using(int vehicle, int hat = EquipSlot.EverydayLook) => () =>
    {
        int[] equipment = Raid.OneSlot(vehicle, EquipState.Equipped);
        equipment[hat] = EquipState.Equipped;
        Save.SaveIntArray(SaveKeys.EquipItems, equipment);
    };

    private static void OwnEveryVehicle()
    {
        int[] equipment = Raid.OneSlot(EquipSlot.YellowBee, EquipState.Equipped);
        // The end of a range is exclusive, hence the + 1 that takes in KingOfTheRoad.
        equipment.AsSpan(EquipSlot.Lightning..(EquipSlot.KingOfTheRoad + 1)).Fill(EquipState.Owned);
        Save.SaveIntArray(SaveKeys.EquipItems, equipment);
    }

    private static void OwnAGrenade() => Save.SaveIntArray(SaveKeys.DetalicznyItems, Raid.OneSlot(StockSlot.Grenades, 1));

    /// <summary>A soldier's origin is its middle; everything else stands on its own.</summary>
    private static float Lift(Template template) => template == Soldiers.Grunt ? 0.8f : 0;

    /// <summary>The jet lasts one district, so it may take a few flights.</summary>
    private static void FlyUntilRichEnough(Func<bool> isEarned) => Assert.Contains(Enumerable.Range(1, 8), seed =>
    {
        // Seeds 1 to 8 are flown one after another; Assert.Contains stops at the first flight that
        // earns it and fails if none does.
        using var game = Headless.Run(seed, district: 9, Bought(SingleUseSlot.Jet));
        // Losing the jet also ends the flight, without a failure, so the return below has to ask
        // again whether the achievement was earned.
        Play(game, until: () => isEarned() || LewelSpawn.instance.WybranyCarPlayer != VehicleId.Jet);
        return isEarned();
    });

    private static void Play(Headless game, Func<bool> until)
    {
        var bot = new Bot(game, seed: 1);
        game.MakeInvulnerable();
        // The bot acts inside the polled condition, so it gets one turn per poll and the goal is
        // checked straight after it.
        game.Until(ActAndLook, seconds: 300);

        bool ActAndLook()
        {
            bot.Act();
            return until();
        }
    }

    /// <summary>Only a harvester that the road itself has placed counts.</summary>
    private static void MeetAHarvester(Headless game)
    {
        game.MakeInvulnerable();
        // Up to 20 picks of half a second each, about 10 seconds in all. Running out of tries does
        // not throw here; the wait in OnStreet then fails instead.
        for (int tries = 0; tries < 20 && !game.All<CarCrash>().Exists(car => car.JestemKombajnem); tries++)
        {
            // Clears away the previous pick before the next is stood on the road.
            Pools.Road.ReturnAll();
            game.Stand(ExtRandom.Choice(LewelSpawn.instance.CosPref), ahead: 20);
            game.Wait(0.5f);
        }
    }

    private static void CallAirStrike(Headless game) => Screenplay.Press(game, InputKey.Space);

    private static void BombCrates(Headless game)
    {
        game.Stand(Crates.Doughnut, ahead: 22);
        CallAirStrike(game);
    }

    /// <summary>
    /// Halts the player's car and gives the chaser its full speed, then returns; the chaser has the
    /// 15 seconds of OnStreet to catch up.
    /// </summary>
    private static void WaitForTheChaser(Headless game)
    {
        var chaser = LewelSpawn.instance.GodzilaSkr;
        chaser.speedTemp = chaser.speed;
        CarControler.instance.NewCarContSkr.Halt();
    }

    /// <summary>
    /// Needs exactly 100 coins: those the run already holds, the 49 added here and what the soldier
    /// brings. A total that jumps past 100 fails after 5 seconds.
    /// </summary>
    private static void GiveUpWithAHundredCoins(Headless game)
    {
        game.Master.Coins += 49;
        game.Stand(Soldiers.Grunt, ahead: 12, Lift(Soldiers.Grunt));
        game.Until(() => game.Master.Coins == 100, seconds: 5);
        GiveUp(game);
    }

    private static void WinAndGiveUp(Raid raid)
    {
        raid.PlayUntil(() => raid.IsWon);
        GiveUp(raid.Game);
    }

    private static void GiveUp(Headless game)
    {
        Screenplay.Press(game, InputKey.Escape);
        Screenplay.Click<btnGoToMenu>(game);
    }

    /// <summary>Rolls the wave again until it is one of those with an ape on either side.</summary>
    private static void CallBothApes(Raid raid)
    {
        raid.Upstairs();
        // Gives up quietly after 30 rolls, so a wave without both apes shows only as a timeout in
        // InBase.
        for (int rolls = 0; rolls < 30 && !(Raid.Base.SpamujMalpeL && Raid.Base.SpamujMalpeR); rolls++)
            Raid.Base.MarkMegaBossWave();
    }

    private static void MeetAWoman(Raid raid) => raid.Alone().Game.Place(Prisoners.Woman, ahead: 0);

    private static void ThrowAGrenade(Raid raid)
    {
        raid.Alone().Game.Wait(3);
        // Posts seven soldiers, at -9, -6, -3, 0, 3, 6 and 9, so no point in that span is more
        // than 1.5 from one of them.
        for (int ahead = -9; ahead <= 9; ahead += 3)
            raid.Post(ahead, life: 1000);
        Screenplay.Press(raid.Game, InputKey.Space);
    }
}
