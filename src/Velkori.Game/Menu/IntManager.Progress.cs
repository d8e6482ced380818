namespace Velkori.Game;

public sealed partial class IntManager
{
    public const int Stations = 10;

    /// <summary>The share of the bar between two stations: the ten of them span a quarter of its circle.</summary>
    public const float StationStep = 0.025f;

    public Label DystryctLabel = null!;
    public Label DistanceRekord = null!;
    public Label HighScoreRekord = null!;
    public Node DistanceRekordImproved = null!;
    public Node HighScoreImproved = null!;

    /// <summary>The bar that runs through the current ten districts.</summary>
    public SpriteRenderer Prel = null!;

    /// <summary>A mark on the bar for each of the ten.</summary>
    public SpriteRenderer[] Stacje = [];

    /// <summary>The flag that is planted on each mark once its district is won.</summary>
    public SpriteRenderer[] Szpilki = [];

    /// <summary>The globe that carries the bar.</summary>
    public Node Kula = null!;

    public Color ColorAktywny;
    public Color ColorNieAktywny;

    private Tween? _tweenDystans;

    /// <summary>The district that the label shows.</summary>
    private int TempLewelAchieved;

    /// <summary>How many of the ten stations have been reached.</summary>
    public int IdStacja { get; private set; }

    /// <summary>The bar's fill at the last station that it has passed.</summary>
    public float PoziomPrel { get; private set; }

    /// <summary>The bar's fill.</summary>
    public float NaliczaniePrel
    {
        get;
        set
        {
            if (value == field)
                return;

            Prel.Fill = field = value;
            if (value > PoziomPrel + StationStep)
                PoziomPrel += StationStep;
        }
    }

    /// <summary>Shows the saved progress: the records, the balance, the district and its bar.</summary>
    public void UpdateStanuPaskowIinnych()
    {
        var org = Org.instance;
        DistanceRekord.Show(org.DystansAchievedRek);
        HighScoreRekord.Show(org.ScoreRek);
        DistanceRekordImproved.Active = HighScoreImproved.Active = false;
        TotalCoinsLabel.Show(org.TotalCoins);
        TempLewelAchieved = org.LewelAchieved;
        ShowDistrict();

        IdStacja = org.LewelAchieved % Stations;
        Prel.Fill = PoziomPrel = IdStacja * StationStep;
        for (int i = 0; i < Stations; i++)
        {
            bool reached = i < IdStacja;
            Stacje[i].IsEnabled = !reached;
            if (reached)
                Szpilki[i].Color = ColorAktywny;
            else
                Stacje[i].Color = ColorNieAktywny;

            if (i < Stations - 1)
                Szpilki[i].Node.Active = reached;
        }
    }

    /// <summary>Lights the next station.</summary>
    private void DodajStacje()
    {
        if (++IdStacja <= Stations)
            Start(OdpalAnimDodawaniaStacji());

        TempLewelAchieved++;
        ShowDistrict();
    }

    private Routine OdpalAnimDodawaniaStacji()
    {
        var (station, pin) = (Stacje[IdStacja - 1], Szpilki[IdStacja - 1]);
        station.Color = Color.Black;
        pin.Node.Active = true;
        if (IdStacja < Stations)
            pin.Color = ColorAktywny;

        Pools.Menu.Spawn(Partikle_Explo, station.Node.Position).SetParent(Kula);
        Pools.Menu.Spawn(FireWorks, station.Node.Position).SetParent(Kula);
        Pools.Menu.Spawn(Partikle_Blask, DystryctLabel.Node.Position + new Vector2(0.2f, 0));
        AudioManager.instance.Audio3S(Audio_HardClick, (float)IdStacja / Stations + 0.5f, 1);
        _tweenDystans?.Kill();
        DystryctLabel.Node.Scale = 1;
        yield return Wait.Frame;
        _tweenDystans = Tween.Scale(DystryctLabel.Node, 4, PunchSeconds, Ease.Punch);
    }

    private void ShowDistrict() => DystryctLabel.Text = Org.instance.DistrictText(TempLewelAchieved);
}
