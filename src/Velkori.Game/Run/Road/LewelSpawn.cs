/*
 * Runs the road from frame to frame. OnFirstFrame sets up the district and starts two routines:
 * one lays the first chunks and creates the car, the other watches for a player who stands still.
 * From then on OnFrame compares the player's x with PozSrodek, to build the next chunk or load the
 * base, and with tempMetr, to count the distance. NowyLewel moves on to the next district, whose
 * length counts from the distance reached by then.
 */
namespace Velkori.Game;

/// <summary>Generates the endless road, counts the distance along it and leads from one district to the next.</summary>
public sealed partial class LewelSpawn : Component
{
    private const float UnitsPerMetre = 2;
    private const float NoMarkerYet = 1000;

    public static LewelSpawn instance = null!;

    public Node PozStart = null!, PozPlayerStart = null!, PanelUI = null!, PozCoin = null!;
    public Template KartaLewel = null!, AchivKont = null!, BohaterPlayer = null!;
    public Godzilla GodzilaSkr = null!;
    public string[] CarPlayerStr = [], Ufos = [], MegaBossy = [];
    public int WybranyCarPlayer;

    // What the chunk builders and the bases draw from.
    public Template[] Wrogowie = [], Meble = [], MebleMiasto = [], CarScigacze = [], Truck = [];
    public Template[] WrogoiweBaza = [], Bossy = [], WiezniowieKomp = [], Wiezniowie = [], MebleWiezien = [], BazaTut = [];

    // Handed over just before a spawn.
    public int KasaDoPrzekaz, RodzajAmmo, RodzajAmmoPlayer;

    /// <summary>Where the coin counter is, for the coins that fly to it.</summary>
    public Vector2 PlayerScreenPoz;
    public Vector2 LastPozPlayer;

    /// <summary>
    /// The x at which the next metre is counted.
    /// </summary>
    private float tempMetr;

    public List<ParalaksaMini> TloBg { get; } = [];

    public void StworzPoola() => Pool.Create(Pools.RoadName);

    public void SpamujPlayera()
    {
        Run.JestemSamochodem = true;
        CreateVehicle();
    }

    public void CreateVehicle() => Resources.Load<Template>(CarPlayerStr[WybranyCarPlayer]).Create(PozPlayerStart.Position);

    public void NowyLewel()
    {
        Services.Get<IAnalytics>().LevelComplete(FormattableString.Invariant($"Dystrict {District}"), "CoinsCollected", Run.Coins);
        Shell.LewelAchieved++;
        Org.LewelZdobyty++;
        SetUpDistrict();
        Start(ShowCardSoon());
        if (Org.LewelZdobyty > 2)
            Inventory.Unlock(Achievement.QuickFinger);
    }

    /// <summary>Unlocks an achievement, saves it and shows its popup.</summary>
    public void ZdobytyAchivment(int i)
    {
        Inventory.AchivZdobyte[i] = true;
        Save.SaveBoolArray(SaveKeys.AchivZdobyte, Inventory.AchivZdobyte);
        var popup = Pools.Display.Spawn(AchivKont).At(0, 0).Scaled(1);
        popup.Get<AchivKont>().NadajNazwe(i);
        popup.ReturnToPool(3);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        SetUpDistrict();
        NewStart = PozStart.Position;
        // Keeps the marker out of reach until Build puts it on a real chunk.
        PozSrodek.X = NoMarkerYet;
        tempMetr = PozPlayerStart.X;
        KartaLewel.OpenOn(PanelUI);
        Start(CoKilkaSekund());
        Start(BuildFirstChunks());
    }

    protected override void OnFrame()
    {
        if (!Player.Exists())
            return;

        // Renewed each frame, because CoinMotion steers by it while it flies.
        PlayerScreenPoz = PozCoin.Position;
        ShowBackgroundOfStretch();
        if (Player.X > PozSrodek.X && !spamujBaze)
        {
            SpamujLewel();
            // Each new chunk at the front costs the oldest one behind, so the number of live
            // chunks holds steady.
            Start(ReturnOldestChunk());
        }
        else if (Player.X > PozSrodek.X && !BazaWczytuje)
        {
            // SpamujBazeF sets BazaWczytuje before its first wait, so the following frames don't
            // load the base again.
            Start(SpamujBazeF());
        }

        // Counts at most one metre a frame and catches up a longer leap over the next ones. From a
        // start at 0, an x of 5 passes 0, 2 and 4 and gives 3 metres. Driving back counts nothing,
        // as tempMetr only grows.
        if (Player.X > tempMetr)
        {
            tempMetr += UnitsPerMetre;
            Run.Dystand++;
        }
    }

    private Routine BuildFirstChunks()
    {
        yield return Wait.Frames(2);
        // The pool has to exist before Build spawns from it, and the road has to lie there before
        // the car is created on it.
        StworzPoola();
        for (int chunk = 0; chunk < LiveChunks; chunk++)
            SpamujLewel();
        SpamujPlayera();
    }

    private Routine ShowCardSoon()
    {
        yield return Wait.Seconds(1);
        KartaLewel.OpenOn(PanelUI);
    }

    /// <summary>Sends the chaser after a player who has gained no ground since the last look.</summary>
    private Routine CoKilkaSekund()
    {
        float interval = District <= 2 ? 2.5f : 1.1f;
        var chaser = GodzilaSkr;
        // No counted distance equals -100, so the first look never sends the chaser. The loop
        // stores the distance after each pass, also after a continue, for the next look to
        // compare.
        for (int TemDystans = -100; ; TemDystans = Run.Dystand)
        {
            yield return Wait.Seconds(interval);
            if (wBazie && chaser.Node.Active)
                yield return Wait.For(CallOffChaser());
            if (Run.Dystand != TemDystans || wBazie || chaser.Node.Active || Run.JestemMartwy || !Player.Exists())
                continue;

            // Moved 15 units behind the player while still inactive, so it doesn't show up at its
            // old place.
            chaser.Node.X = Player.X - 15;
            yield return Wait.Seconds(0.1f);
            // Loading a base and calling the chaser off both set the speed to 0, so it is restored
            // from speedTemp.
            chaser.speed = chaser.speedTemp;
            chaser.Node.Active = true;
        }
    }

    /// <summary>
    /// CoKilkaSekund waits for this to end, so it can't send the chaser out again during the ten
    /// seconds.
    /// </summary>
    private Routine CallOffChaser()
    {
        GodzilaSkr.speed = 0;
        GodzilaSkr.WidzeBaze = true;
        yield return Wait.Seconds(10);
        GodzilaSkr.Leave();
    }
}
