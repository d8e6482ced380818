namespace Velkori.Game;

/// <summary>The shell of a scene: its settings, records, language and curtains. Its statics carry a run's results to the menu.</summary>
public sealed partial class Org : Component
{
    private const float MenuMusicVolume = 0.4f;
    private const float PlayMusicVolume = 0.6f;
    private const string DisplayAtlas = "AtlaNguiMy";

    private static readonly string[] MenuAtlases = ["AtlaMenu", "AtlaMenu2", "AtlasMenuTlo"];
    private static readonly string[] WorldAtlases = ["atlasbg", "atlasG", "atlasTloGra"];

    public static Org instance = null!;

    /// <summary>The points gathered since the program started.</summary>
    public static int Score;

    /// <summary>The distance of the last run.</summary>
    public static int DystansAchieved;

    /// <summary>The districts won in this run, or the last.</summary>
    public static int LewelZdobyty;

    /// <summary>The coins of the last run.</summary>
    public static int CoinsCollected;

    /// <summary>How far the last run's base lay.</summary>
    public static int DystansDoBazy;

    /// <summary>The distance at which the last run's last district began.</summary>
    public static int LastDistrictStart;

    /// <summary>A run has ended since the program started.</summary>
    public static bool GameEnd;

    /// <summary>The balance. Whoever changes it saves it.</summary>
    public int TotalCoins;

    /// <summary>The districts won in all runs.</summary>
    public int LewelAchieved;

    public int DystansAchievedRek;
    public int ScoreRek;

    /// <summary>Sound effects are off. Setting it does not save it.</summary>
    public bool WylaczonySound
    {
        get;
        set
        {
            field = value;
            Sound.ListenerVolume = value ? 0 : 1;
        }
    }

    /// <summary>The music is off. Setting it does not save it.</summary>
    public bool WylMuze
    {
        get;
        set
        {
            field = value;
            AudioManager.instance.MusicSource.Volume = value ? 0 : InMenu ? MenuMusicVolume : PlayMusicVolume;
        }
    }

    private static bool InMenu => Scenes.Current == SceneIndex.Menu;

    /// <summary>Lets go of the play scene's textures, but for the display's.</summary>
    public void UnloadAll()
    {
        Log.Debug("UnloadAll0");
        Release(WorldAtlases);
        Log.Debug("UnloadAll1");
    }

    /// <summary>Adds coins to the balance, as far as a save keeps, and saves it.</summary>
    public void Earn(int coins) => Save.SaveInt(SaveKeys.TotalCoins, TotalCoins = SaveLimits.Added(TotalCoins, coins));

    /// <summary>Counts districts won, as far as a save keeps, and saves them.</summary>
    public void WinDistricts(int districts) =>
        Save.SaveInt(SaveKeys.LewelAchieved, LewelAchieved = SaveLimits.Added(LewelAchieved, districts));

    /// <summary>Erases all progress. Only the language stays.</summary>
    public void DataDelate()
    {
        Save.DeleteAll();
        (TotalCoins, LewelAchieved) = (0, 0);
        StoreManager.instance.JesliPierwszyRaz();
        StoreManager.instance.ClearStock();
        Save.SaveInt(SaveKeys.WybranyJezyk, WybranyJezyk);

        // Left alone, the cloud copy would be ahead for good, and would offer the erased progress back at every start.
        if (MyDataCR.instance.GoogleCloudWriteAllowed)
            MyDataCR.instance.SendDataToCloud();
    }

    protected override void OnWake()
    {
        instance = this;
        Clock.Scale = 1;
        Clock.PhysicsStep = Clock.DefaultPhysicsStep;
        SwapAtlases();
        ReadSavedValues();
        SetupLenguage(Load.LoadInt(SaveKeys.WybranyJezyk));
    }

    protected override void OnFirstFrame() => ZaslonkiOff();

    private static void Release(string[] atlases)
    {
        Array.ForEach(atlases, Atlases.Release);
        Resources.ReleaseUnused();
    }

    private static void SwapAtlases()
    {
        Release(InMenu ? WorldAtlases : MenuAtlases);
        Array.ForEach(InMenu ? MenuAtlases : WorldAtlases, Atlases.Load);

        // The buttons, windows and curtains of both scenes are on it.
        Atlases.Load(DisplayAtlas);
    }

    private void ReadSavedValues()
    {
        LewelAchieved = Math.Max(Load.LoadInt(SaveKeys.LewelAchieved), 0);
        TotalCoins = Math.Max(Load.LoadInt(SaveKeys.TotalCoins), 0);

        // Reading it puts it into the record.
        Load.LoadInt(SaveKeys.SendDataCount);
        ScoreRek = Load.LoadInt(SaveKeys.ScoreRek);
        DystansAchievedRek = Load.LoadInt(SaveKeys.DystansAchievedRek);
        WylaczonySound = Load.LoadBool(SaveKeys.WylaczonySound);
        WylMuze = Load.LoadBool(SaveKeys.WylMuze);
    }
}
