/*
 * Numbers the entries of a language's text table, so that code can ask for a text without knowing
 * the language. Each value is an index into the array that TextTable.ReadSlots fills and, written
 * in decimal digits, a key in the "slots" object of a language's file: Start, 7, comes from the
 * key "7". FontSetup looks a label's text up by the same number. Changing a value therefore means
 * moving the text in all seven language files too, or labels show the text of another slot.
 */
namespace Velkori.Game;

/// <summary>The slots of the text table <see cref="Org.Teksty"/>.</summary>
public static class TextSlot
{
    /// <summary>
    /// The length of the array that ReadSlots makes, so valid indexes run from 0 to 249. Only 0 to
    /// 165 and 170 to 205 are filled there, and the rest stay null. A new constant outside those
    /// ranges gets no text until the bounds in TextTable are changed as well.
    /// </summary>
    public const int Count = 250;

    // Results, menu and settings
    public const int CoinsCollected = 0;
    public const int DistanceAchieved = 1;
    public const int Score = 2;
    public const int District = 3;
    public const int Improved = 4;
    public const int HighScore = 5;
    public const int DistanceRecord = 6;
    public const int Start = 7;
    public const int Next = 8;
    public const int TotalCoins = 9;
    public const int Back = 10;
    public const int Distance = 11;
    public const int Hits = 12;
    public const int Buy = 13;
    /// <summary>
    /// The values jump from 13 to 16, yet ReadSlots still looks for 14 and 15. A key that the file
    /// lacks gives an empty text there, not an exception, so a gap does no harm.
    /// </summary>
    public const int Unlockable = 16;
    public const int Equip = 17;
    public const int Equipped = 18;
    public const int Upgrade = 19;
    public const int Character = 22;
    public const int Weapons = 23;
    public const int Cars = 24;
    public const int Utilities = 25;
    public const int GetCoins = 26;
    public const int Settings = 27;
    public const int GetIt = 28;
    public const int LikeUs = 29;
    public const int FollowUs = 30;
    public const int Subscribe = 31;
    public const int Music = 32;
    public const int Sounds = 33;
    public const int Support = 34;
    public const int DoubleCoins = 35;
    public const int Or = 36;
    public const int AvailableFrom = 38;
    public const int Ok = 40;
    public const int Yes = 41;
    public const int No = 42;
    public const int AreYouSure = 43;
    public const int EraseWarning = 44;
    public const int EraseAllData = 45;
    public const int ChooseLanguage = 46;
    public const int RateApp = 47;
    public const int OtherGames = 48;
    public const int Audio = 49;
    public const int Menu = 50;
    public const int Continue = 51;
    public const int Paused = 52;
    public const int PressContinue = 53;

    // Hats, items and weapons: a name, and in the next slot its description
    public const int EverydayLook = 54;
    /// <summary>
    /// The description is the name's slot plus one, here 54 + 1. Keep both halves together when
    /// adding an item.
    /// </summary>
    public const int EverydayLookInfo = 55;
    public const int VikingHelmet = 56;
    public const int VikingHelmetInfo = 57;
    public const int Sheriff = 58;
    public const int SheriffInfo = 59;
    public const int Indian = 60;
    public const int IndianInfo = 61;
    public const int Frog = 62;
    public const int FrogInfo = 63;
    public const int DragonHat = 64;
    public const int DragonHatInfo = 65;
    public const int FoxHat = 66;
    public const int FoxHatInfo = 67;
    public const int Nitro = 68;
    public const int NitroInfo = 69;
    public const int Clover = 70;
    public const int CloverInfo = 71;
    public const int ExtraLife = 72;
    public const int ExtraLifeInfo = 73;
    public const int Revive = 74;
    public const int ReviveInfo = 75;
    public const int AirStrike = 76;
    public const int AirStrikeInfo = 77;
    public const int Gun = 78;
    public const int GunInfo = 79;
    public const int Magnum = 80;
    public const int MagnumInfo = 81;
    public const int MachineGun = 82;
    public const int MachineGunInfo = 83;
    public const int RayGun = 84;
    public const int RayGunInfo = 85;
    /// <summary>
    /// Stands alone, without a description, so it shifts the pairs after it: names are even up to
    /// RayGun, 84, but Shotgun is 87. Don't tell a name from a description by whether its slot is
    /// odd or even.
    /// </summary>
    public const int SingleUse = 86;
    public const int Shotgun = 87;
    public const int ShotgunInfo = 88;

    // Tutorials, settings and vehicles
    public const int SlideAndHold = 89;
    public const int ToBoost = 90;
    public const int SwipeUp = 91;
    public const int ToJump = 92;
    public const int SwipeDown = 93;
    public const int ToSmash = 94;
    public const int PlayIntro = 95;
    public const int SettingsTitle = 96;
    public const int Vehicles = 97;
    public const int YellowBee = 98;
    public const int YellowBeeInfo = 99;
    public const int Lightning = 100;
    public const int LightningInfo = 101;
    public const int LandCrasher = 102;
    public const int LandCrasherInfo = 103;
    public const int Justice = 104;
    public const int JusticeInfo = 105;

    // Missions
    public const int Destroy = 106;
    public const int TheTransmitter = 107;
    public const int Rescue = 108;
    public const int Friends = 109;
    public const int DefeatTheEnemy = 110;
    public const int GetTheKey = 111;
    /// <summary>
    /// The jump from 111 leaves room for the run that begins at FirstTitles: slots 112 to 126, 15
    /// titles at most before this one.
    /// </summary>
    public const int MegaBossFight = 127;
    public const int Achieved = 128;

    // Windows and further items
    public const int Achievements = 129;
    public const int Leaderboards = 130;
    public const int ExitQuestion = 134;
    public const int NotEnoughCoins = 135;
    public const int BuyMoreQuestion = 136;
    public const int DualWielding = 147;
    public const int DualWieldingInfo = 148;
    public const int HyperLaser = 149;
    public const int HyperLaserInfo = 150;
    public const int Pharaoh = 151;
    public const int PharaohInfo = 152;
    public const int Astronaut = 153;
    public const int AstronautInfo = 154;
    public const int PrivateJet = 155;
    public const int PrivateJetInfo = 156;
    public const int Grenade = 157;
    public const int GrenadeInfo = 158;
    public const int Vest = 159;
    public const int VestInfo = 160;
    public const int Bulldozer = 161;
    public const int BulldozerInfo = 162;
    public const int Tank = 163;
    public const int TankInfo = 164;
    /// <summary>
    /// The first slot after 166 to 169, which ReadSlots skips even if the file has their keys. A
    /// constant placed in that gap would find null.
    /// </summary>
    public const int WatchForCoins = 170;
    public const int Watch = 171;
    public const int SwipeUpAndDown = 172;
    public const int ToJumpOnFoot = 173;
    public const int SwipeLeftAndRight = 174;
    public const int ToChangeDirection = 175;
    public const int ThunderChild = 176;
    public const int ThunderChildInfo = 177;
    public const int KingOfTheRoad = 178;
    public const int KingOfTheRoadInfo = 179;
    public const int AutomaticLaser = 180;
    public const int AutomaticLaserInfo = 181;
    public const int XtremePower = 182;
    public const int XtremePowerInfo = 183;
    public const int Important = 195;
    public const int MustAccept = 196;
    public const int PrivacyPolicy = 197;
    public const int TermsOfUse = 198;
    public const int Accept = 199;
    public const int LikeQuestion = 200;
    public const int CloudDiffers = 201;
    public const int Cloud = 202;
    /// <summary>
    /// The highest slot named here. ReadSlots goes on to 205, so 204 and 205 can be used without
    /// touching TextTable.
    /// </summary>
    public const int Local = 203;

    // The titles of the achievements lie in three runs
    public const int FirstTitles = 112;
    /// <summary>
    /// Slots 137 to 146, so at most 10 titles fit before DualWielding, 147.
    /// </summary>
    public const int SecondTitles = 137;
    /// <summary>
    /// Slots 184 to 194, so at most 11 titles fit before Important, 195.
    /// </summary>
    public const int ThirdTitles = 184;
}
