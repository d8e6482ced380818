/*
 * Fixes the place of each achievement in the saved flags and in Org.AchivTitle, so renumbering one
 * would hand its earned flag and its title to another.
 */
namespace Velkori.Game;

/// <summary>The indices of the achievements in <see cref="StoreManager.AchivZdobyte"/>.</summary>
public static class Achievement
{
    public const int ChildsPlay = 0;
    public const int GoodJob = 1;
    public const int Sniper = 2;
    public const int Alienbuster = 3;
    public const int DumbWayToDie = 4;
    public const int MyHero = 5;
    public const int QuickFinger = 6;
    public const int MonsterCrusher = 7;
    public const int Danger = 8;
    public const int KnockedOut = 9;
    public const int SmashManiac = 10;
    public const int CashFever = 11;
    public const int CrazyBomber = 12;
    public const int HotTires = 13;
    public const int DoubleLuck = 14;
    /// <summary>
    /// Begins the second block of titles in Org.AchivTitle: 0 to 14 count from FirstTitles, 15 to
    /// 24 from SecondTitles, and Fury and later from ThirdTitles.
    /// </summary>
    public const int Luxury = 15;
    public const int Extravagance = 16;
    public const int MovieScene = 17;
    public const int GrenadeExpert = 18;
    public const int PerfectMoment = 19;
    public const int CosmicReward = 20;
    public const int OmNomNom = 21;
    public const int BigBoom = 22;
    public const int PharaohsGold = 23;
    public const int CarefulDriver = 24;
    public const int Fury = 25;
    public const int HeavilyArmed = 26;
    public const int Doomsday = 27;
    public const int EasyRider = 28;
    public const int HarvestTime = 29;
    public const int EpicFlight = 30;
    public const int XtremeShooter = 31;
    public const int YouAreTheKing = 32;
    public const int RoadWork = 33;
    public const int PharaohsRevenge = 34;

    /// <summary>
    /// One above the highest index. Org.AchivTitle pads with StoreManager.Slots - Count, here 40 -
    /// 35 = 5, which must not become negative.
    /// </summary>
    public const int Count = 35;
}
