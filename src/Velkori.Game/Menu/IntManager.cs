namespace Velkori.Game;

/// <summary>Runs the menu: moves between its pages, fills its labels, plays out the last run's results and starts the next.</summary>
public sealed partial class IntManager : Component
{
    private const float SlideSeconds = 0.5f;
    private const float OpeningY = 1800;

    public static IntManager instance = null!;

    public Node CameraUI = null!;
    public Node Btn_Setings = null!;
    public Node Btn_Store = null!;
    public Node Btn_Ranks = null!;
    public Node Btn_Back = null!;
    public Label TotalCoinsLabel = null!;
    public Node[] SklepTabsy = [];

    /// <summary>Hidden from the start; whoever needs it shows it.</summary>
    public Node? WindowsMy;

    /// <summary>The privacy window has been accepted.</summary>
    public bool PierwszyRazWybJ;

    public required SoundClip Auio_CachaIn;
    public required SoundClip Audio_BonusBamm;
    public required SoundClip Audio_Error;
    public required SoundClip Audio_HardClick;
    public required SoundClip Audio_Swiwff;

    private Tween? _tween;
    private bool starting;

    public delegate void CoinUpdate();

    /// <summary>The balance label has been refreshed.</summary>
    public static event CoinUpdate? coinUpdate;

    /// <summary>The current <see cref="MenuPage"/>. Setting it slides there.</summary>
    public int PodStrona
    {
        get;
        set
        {
            field = value;
            if (value is < MenuPage.Settings or > MenuPage.Shop)
                return;

            // Only the results page counts the run's coins up into the balance; every other page shows it whole at once.
            if (value != MenuPage.Results && IsTallying && !balanceShownWhole)
                UpdateTotalCoin();

            Btn_Setings.Active = Btn_Store.Active = Btn_Ranks.Active = value == MenuPage.Main;
            Btn_Back.Active = value != MenuPage.Main;
            _tween?.Kill();
            _tween = Tween.MoveLocal(CameraUI, new Vector2(0, MenuPage.HeightOf(value)), SlideSeconds, Ease.QuadInOut);
        }
    }

    public void ShopButton()
    {
        PodStrona = MenuPage.Shop;

        // What is dear and what is not may have changed since the shop was last seen.
        UpdateTotalCoin();
    }

    public void EndButton() => PodStrona = MenuPage.Results;

    public void SetingsButton() => PodStrona = MenuPage.Settings;

    public void BackButton() => PodStrona = PodStrona switch
    {
        MenuPage.Settings => MenuPage.Main,
        MenuPage.Shop => Org.GameEnd ? MenuPage.Results : MenuPage.Main,
        _ => PodStrona - 1,
    };

    public void StartGameButton()
    {
        if (!starting)
            Start(StrGame());
    }

    public void UpdateTotalCoin()
    {
        balanceShownWhole = true;
        TotalCoinsLabel.Show(Org.instance.TotalCoins);
        coinUpdate?.Invoke();
    }

    /// <summary>Brings all of the menu in line with progress that has just been erased.</summary>
    public void ShowErasedProgress()
    {
        StopTally();
        Org.instance.ScoreRek = 0;
        Org.instance.DystansAchievedRek = 0;
        UpdateStanuPaskowIinnych();
        UpdateTotalCoin();
    }

    /// <summary>Until the player has accepted the terms: takes the system's language and asks.</summary>
    public void JesliPierwszyRaz()
    {
        PierwszyRazWybJ = Load.LoadBool(SaveKeys.PierwszyRazWybJ);
        if (!Load.LoadBool(SaveKeys.TrackingIOS))
            Save.SaveBool(SaveKeys.TrackingIOS, true);

        if (PierwszyRazWybJ)
            return;

        Org.instance.AutoUstawJEzykNaPoczatku();
        OknoPoitykaPrywatnosci();
    }

    public void Add_100_Coins()
    {
        Credit(100);
        UpdateTotalCoin();
    }

    public void Add_1_District()
    {
        Org.instance.WinDistricts(1);
        UpdateTotalCoin();
    }

    protected override void OnWake()
    {
        instance = this;
        Start(OdpalZOpuznieniem());
        WindowsMy?.Active = false;
    }

    protected override void OnEnable()
    {
        Org.FontCheck += ShowDistrict;
        foreach (var tab in SklepTabsy)
            tab.Active = true;
    }

    protected override void OnDisable() => Org.FontCheck -= ShowDistrict;

    protected override void OnFirstFrame()
    {
        Services.Get<IAnalytics>().GameStart("Version", Application.Version);
        KeyValueStore.Flush();
        if (Scenes.Current != SceneIndex.Menu)
            return;

        UpdateStanuPaskowIinnych();
        CameraUI.LocalPosition = new Vector2(0, Org.GameEnd ? MenuPage.HeightOf(MenuPage.Results) : OpeningY);
        PodStrona = Org.GameEnd ? MenuPage.Results : MenuPage.Main;
        if (Org.GameEnd)
            tally = Start(Naliczanie());
        else
            JesliPierwszyRaz();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(InputKey.Escape))
            return;

        if (PodStrona == MenuPage.Main)
            ExitWindow();
        else
            BackButton();
    }

    private static void Credit(int coins)
    {
        Org.instance.Earn(coins);
        Save.SaveInt(SaveKeys.TotalCoinsExt, Org.instance.TotalCoins);
    }

    private Routine OdpalZOpuznieniem()
    {
        yield return Wait.Frames(3);
        yield return Wait.Seconds(1);
        if (!Org.GameEnd)
            UpdateTotalCoin();
    }

    private Routine StrGame()
    {
        starting = true;
        bool hasPlayed = Load.LoadBool(SaveKeys.CzyGrPieRaz);
        Org.instance.ZaslonkiOn();
        yield return Wait.Seconds(0.5f);
        if (!hasPlayed)
            Save.SaveBool(SaveKeys.CzyGrPieRaz, true);

        Scenes.LoadAsync(hasPlayed ? SceneIndex.Play : SceneIndex.Intro);
    }
}
