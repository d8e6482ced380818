/*
 * Names entries of the save record's dictionaries, for SaveLimits to pick a value's bounds by and
 * RecordFit to tell the game's own pairs from others. RecordFit collects the public fields by
 * reflection and casts each raw constant to a string, so a public field of another kind would
 * break its static initialisation. Pairs under a key listed here are never dropped to make a
 * record fit, and each key added lowers RecordFit.OthersAllowed by one.
 */
namespace Velkori.Game;

/// <summary>The keys of the save record. They are in players' files: never change one.</summary>
public static class SaveKeys
{
    public const string TotalCoins = "TotalCoins";
    public const string TotalCoinsExt = "TotalCoinsExt";
    public const string LewelAchieved = "LewelAchieved";
    public const string ScoreRek = "ScoreRek";
    public const string DystansAchievedRek = "DystansAchievedRek";
    /// <summary>
    /// SaveLimits.Bounded does not clamp this value to the nearest language: anything below 0 or
    /// from Language.Count up becomes Language.English.
    /// </summary>
    public const string WybranyJezyk = "WybranyJezyk";
    public const string SendDataCount = "SendDataCount";

    /// <summary>The fingerprint of the cloud copy over which the player kept the local record.</summary>
    public const string KeptOverCloud = "KeptOverCloud";

    public const string IlZabWrogow = "IlZabWrogow";
    public const string IleUratowLadies = "IleUratowLadies";
    public const string SmashedCars = "SmashedCars";
    public const string TNTbarrels = "TNTbarrels";
    public const string AreStrikeCount = "AreStrikeCount";
    public const string NitroCount = "NitroCount";
    public const string DUALKill = "DUALKill";
    public const string GRENADEExp = "GRENADEExp";
    public const string PINATA = "PINATA";
    public const string DONATS = "DONATS";
    public const string FaraonGold = "FaraonGold";
    public const string LAWNMOWERS = "LAWNMOWERS";
    public const string HARVESTTIME = "HARVESTTIME";
    public const string PrivateJet = "PrivateJet";
    public const string GameFinishCount = "GameFinishCount";
    /// <summary>
    /// The stored text starts in lower case, unlike the field's name, and keys are compared by
    /// case, so nameof would miss it.
    /// </summary>
    public const string IloscOdpalen = "iloscOdpalen";
    public const string WylaczonySound = "WylaczonySound";
    public const string WylMuze = "WylMuze";
    public const string Tut1 = "Tut1";
    public const string Tut2 = "Tut2";
    public const string Tut3new = "Tut3new";
    public const string CzyGrPieRaz = "CzyGrPieRaz";
    public const string PierwszyRazWybJ = "PierwszyRazWybJ";
    public const string TrackingIOS = "TrackingIOS";
    public const string JuzPytalem2 = "juzPytalem2";
    public const string BylFacebook = "bylFacebook";
    public const string BylTwiter = "bylTwiter";
    public const string BylYoutube = "bylYoutube";
    public const string UpgrateItems = "UpgrateItems";
    public const string EquipItems = "EquipItems";
    /// <summary>
    /// SaveLimits.MostOf caps each slot at MostStock, so 12,000 is read back as 9,999.
    /// </summary>
    public const string DetalicznyItems = "DetalicznyItems";
    public const string UnlockablesItems = "UnlockablesItems";
    public const string SingleUseIrems = "SingleUseIrems";
    public const string AchivZdobyte = "AchivZdobyte";
}
