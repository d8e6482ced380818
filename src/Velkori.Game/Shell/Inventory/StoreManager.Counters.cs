namespace Velkori.Game;

public sealed partial class StoreManager
{
    private const int HarvestTarget = 12;

    /// <summary>Barrels destroyed in this run.</summary>
    public int BARRELS;

    /// <summary>Enemies killed.</summary>
    public int IlZabWrogow
    {
        get;
        set
        {
            TryUnlockCounterAchievement(Achievement.Alienbuster, field = SaveLimits.Kept(value), 150);
            if (value == 2)
                Unlock(Achievement.ChildsPlay);
        }
    }

    /// <summary>Prisoners freed.</summary>
    public int IleUratowLadies { get; set => TryUnlockCounterAchievement(Achievement.MyHero, field = SaveLimits.Kept(value), 20); }

    public int SmashedCars { get; set => TryUnlockCounterAchievement(Achievement.MonsterCrusher, field = SaveLimits.Kept(value), 25); }

    public int TNTbarrels { get; set => TryUnlockCounterAchievement(Achievement.SmashManiac, field = SaveLimits.Kept(value), 200); }

    /// <summary>Air strikes called.</summary>
    public int AreStrikeCount { get; set => TryUnlockCounterAchievement(Achievement.CrazyBomber, field = SaveLimits.Kept(value), 5); }

    public int NitroCount { get; set => TryUnlockCounterAchievement(Achievement.HotTires, field = SaveLimits.Kept(value), 3); }

    /// <summary>Runs started with the jet.</summary>
    public int PrivateJet { get; set => TryUnlockCounterAchievement(Achievement.Luxury, field = SaveLimits.Kept(value), 26); }

    /// <summary>Enemies killed with two guns.</summary>
    public int DUALKill { get; set => TryUnlockCounterAchievement(Achievement.MovieScene, field = SaveLimits.Kept(value), 151); }

    /// <summary>Enemies blown apart.</summary>
    public int GRENADEExp { get; set => TryUnlockCounterAchievement(Achievement.GrenadeExpert, field = SaveLimits.Kept(value), 101); }

    /// <summary>Reward crates opened as the astronaut.</summary>
    public int PINATA { get; set => TryUnlockCounterAchievement(Achievement.CosmicReward, field = SaveLimits.Kept(value), 26); }

    /// <summary>Plain crates broken.</summary>
    public int DONATS { get; set => TryUnlockCounterAchievement(Achievement.OmNomNom, field = SaveLimits.Kept(value), 31); }

    /// <summary>Coins gained as the pharaoh.</summary>
    public int FaraonGold { get; set => TryUnlockCounterAchievement(Achievement.PharaohsGold, field = SaveLimits.Kept(value), 25001); }

    /// <summary>Apes defeated in this base.</summary>
    public int PokonGorril
    {
        get;
        set
        {
            field = value;
            if (value == 2)
                Unlock(Achievement.Fury);
        }
    }

    /// <summary>Enemies hit by one shot of the mightiest gun.</summary>
    public int DOOMSDAY { get; set => TryUnlockCounterAchievement(Achievement.Doomsday, field = value, 5); }

    /// <summary>Lawnmowers smashed with the Thunder Child.</summary>
    public int LAWNMOWERS { get; set => TryUnlockCounterAchievement(Achievement.EasyRider, field = SaveLimits.Kept(value), 10); }

    /// <summary>Harvesters smashed.</summary>
    public int HARVESTTIME { get; set => TryUnlockCounterAchievement(Achievement.HarvestTime, field = SaveLimits.Kept(value), HarvestTarget); }

    /// <summary>This run's coins on the jet.</summary>
    public int EPICFLIGHT { get; set => TryUnlockCounterAchievement(Achievement.EpicFlight, field = value, 100); }

    /// <summary>This run's coins in the King of the Road.</summary>
    public int YOUARETHEKING { get; set => TryUnlockCounterAchievement(Achievement.YouAreTheKing, field = value, 500); }

    /// <summary>This run's kills as the frog in the bulldozer.</summary>
    public int ROADWORK { get; set => TryUnlockCounterAchievement(Achievement.RoadWork, field = value, 20); }

    /// <summary>This run's bases captured as the pharaoh.</summary>
    public int PHARAOH_REVENGE { get; set => TryUnlockCounterAchievement(Achievement.PharaohsRevenge, field = value, 3); }

    public void RecordRoadWorkKill()
    {
        if (IsEquipped(EquipSlot.Frog) && IsEquipped(EquipSlot.Bulldozer))
            ROADWORK++;
    }

    public void RecordPharaohBase()
    {
        if (IsEquipped(EquipSlot.Pharaoh))
            PHARAOH_REVENGE++;
    }

    public void TryUnlockCounterAchievement(int index, int count, int target)
    {
        if (count >= target)
            Unlock(index);
    }

    /// <summary>
    /// Awards an achievement that is not earned yet. While loading, and outside a run, nothing could show it: it has to wait.
    /// </summary>
    public void Unlock(int achievement)
    {
        bool canShow = instance == this && LewelSpawn.instance.Exists() && Pool.Find(Pools.DisplayName) is not null;
        if (canShow && !AchivZdobyte[achievement])
            LewelSpawn.instance.ZdobytyAchivment(achievement);
    }

    private void LoadCounters()
    {
        IlZabWrogow = Load.LoadInt(SaveKeys.IlZabWrogow);
        IleUratowLadies = Load.LoadInt(SaveKeys.IleUratowLadies);
        SmashedCars = Load.LoadInt(SaveKeys.SmashedCars);
        TNTbarrels = Load.LoadInt(SaveKeys.TNTbarrels);
        AreStrikeCount = Load.LoadInt(SaveKeys.AreStrikeCount);
        NitroCount = Load.LoadInt(SaveKeys.NitroCount);
        PrivateJet = Load.LoadInt(SaveKeys.PrivateJet);
        DUALKill = Load.LoadInt(SaveKeys.DUALKill);
        GRENADEExp = Load.LoadInt(SaveKeys.GRENADEExp);
        PINATA = Load.LoadInt(SaveKeys.PINATA);
        DONATS = Load.LoadInt(SaveKeys.DONATS);
        FaraonGold = Load.LoadInt(SaveKeys.FaraonGold);
        LAWNMOWERS = Load.LoadInt(SaveKeys.LAWNMOWERS);
        HARVESTTIME = Load.LoadInt(SaveKeys.HARVESTTIME);
    }

    private Routine RecheckHarvest()
    {
        yield return Wait.Frame;
        TryUnlockCounterAchievement(Achievement.HarvestTime, HARVESTTIME, HarvestTarget);
    }
}
