/*
 * Sets up a run and turns its changing numbers into display and statistics. OnFirstFrame prepares
 * the weapons and assigns the starting values through their properties; from then on OnFrame reads
 * the keys and updates the floors. Coins, Dystand, Nitro and JestemSamochodem are not plain
 * stores: assigning one also moves labels, panels, statistics or the background. OnWake publishes
 * instance for other code to reach the controller.
 */
namespace Velkori.Game;

/// <summary>The controller of a run: its coins, distance and nitro, the display that shows them, and who the player is just now.</summary>
public sealed partial class Master : Component
{
    private const int CashFeverCoins = 5000;
    private const int EpicFlightCoins = 100;
    private const float SlideSeconds = 0.9f;

    public static Master instance = null!;

    public Node Player = null!;
    public Node Bohater = null!;
    public bool JestemMartwy;
    public float KlawAxes;
    public int P1_Axes;
    public float NitroAmount = 100;
    public Node? ObiektAirStrike;

    public Label[] CoinsLeb = [];
    public Label DystLabel = null!;
    public SpriteRenderer NitroPrel = null!;
    public Node[] UtitlesSide = [];
    public Node BazaBronUI = null!;
    public Node UtitlesCarUi = null!;

    /// <summary>The corners of the display, with the counters and buttons that the first base's bubbles keep clear of.</summary>
    public Node[] Readouts = [];
    public Camera WorldCam = null!;
    public Camera UICAm = null!;

    private Tween? nitroSlide;

    public delegate void AxesCont(int x);

    public delegate void FireG(bool fire);

    public static event AxesCont? InputX;

    public static event FireG? Fire;

    /// <summary>The coins of this run. Every gain is credited twice.</summary>
    public int Coins
    {
        get;
        set
        {
            // Assigning 15 over 10 is a gain of 5 and stores 20, so the value read back is not the
            // one assigned.
            int gain = value - field;
            if (Inventory.IsEquipped(EquipSlot.Pharaoh))
                Inventory.FaraonGold += gain;
            // This statistic takes the doubled gain, where FaraonGold takes it single.
            if (Road.WybranyCarPlayer == VehicleId.KingOfTheRoad && !Road.wBazie)
                Inventory.YOUARETHEKING += 2 * gain;

            field += 2 * gain;
            // Overwritten with the run's total, not added to, once that reaches 100.
            if (Road.WybranyCarPlayer == VehicleId.Jet && field >= EpicFlightCoins)
                Inventory.EPICFLIGHT = field;
            CoinsLeb[0].Show(field);
            CoinsLeb[1].Text = CoinsLeb[0].Text;
            if (field + Shell.TotalCoins >= CashFeverCoins)
                Inventory.Unlock(Achievement.CashFever);
        }
    }

    public int Dystand
    {
        get;
        set
        {
            field = value;
            DystLabel.Show(value);
            // The or-assignment can raise the request but not withdraw it. With a base at 500, a
            // distance of 500 leaves it alone and 501 raises it.
            Road.spamujBaze |= Road.odlegloscDoBazy < value;
        }
    }

    public float Nitro
    {
        get;
        set
        {
            field = value;
            // A share of the full amount: 25 of 100 fills a quarter.
            NitroPrel.Fill = value / NitroAmount;
            // A hiding slide still under way would end by hiding the panel that is shown again
            // below.
            nitroSlide?.Kill();
            if (value > 0)
                ShowNitroPanel(UtitlesSide[0]);
            else
                HideNitroPanel(UtitlesSide[0]);
        }
    }

    /// <summary>The player is in the car rather than on foot.</summary>
    public bool JestemSamochodem
    {
        get;
        set
        {
            field = value;
            // Runs on each assignment, even of the same value, and so restarts the blend. On foot
            // the background is Dusk whatever the road's set is.
            ZmianaTlaF(value ? idTloLewelu : Backgrounds.Dusk, value ? 0.3f : 0.2f);
            if (value)
                PlayMusic(Settings.Current.Music.Car);
            SwapPanels(inCar: value);
        }
    }

    public static void PlayMusic(string path)
    {
        var track = Resources.Load<SoundClip>(path);
        // A track that is already playing is left alone, so that it does not start over.
        if (Audio.MusicSource.Clip != track || !Audio.MusicSource.IsPlaying)
            Audio.MusicSource.Play(track);
        Resources.ReleaseUnused();
    }

    public void P1AxesF(int x)
    {
        P1_Axes = x;
        InputX?.Invoke(x);
    }

    public void isFire() => Fire?.Invoke(true);

    public void PowerUp(string nazwa)
    {
        Log.Debug(nazwa);
        if (nazwa == "Nitro" && Car.Exists())
            Car.PowerUpNitro();
    }

    public void FireUtitiles(int i)
    {
        if (i == UtilityId.AirStrike)
            AirStrikeF();
        else if (i == UtilityId.TankShell && Car.Exists())
            Car.FireCzolg();
    }

    public void AirStrikeF()
    {
        if (!JestemSamochodem)
            return;
        // Counted in memory only; SaveOtherCounters writes it when the run ends.
        Inventory.AreStrikeCount++;
        ObiektAirStrike = Fx.Spawn(AirStike, Player.Position + new Vector2(3, 10));
    }

    /// <summary>Lets the hero out of the car.</summary>
    public Routine SpamujPrzySamoch()
    {
        yield return Wait.Frame;
        // The hero is moved before he is activated, so he appears at the car's exit and not where
        // he was left.
        Bohater.Position = Car.OutPoz.Position;
        Car.Kontener.Active = false;
        Bohater.Active = true;
        JestemSamochodem = false;
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        SetUpWeapons();
        SlowMo = NormalTime;
        // Assigning 0 to a count of 0 adds nothing, but it runs the setter and so fills the
        // labels.
        Coins = 0;
        Dystand = 0;
        Life = Lives.instance.LiveMax;
        Resources.ReleaseUnused();
        Org.DystansAchieved = 0;
        Org.CoinsCollected = 0;
        Org.LewelZdobyty = 0;
        Org.DystansDoBazy = Road.OdlegloscDoBazaSetup;
        ZmianaTlaF(Backgrounds.City, 0.1f);
    }

    protected override void OnFrame()
    {
        ReadDevelopmentKeys();
        if (Input.WasPressed(InputKey.Escape))
            GoBack();
        // The player's node can be gone after a death, and SwitchFloors reads its height.
        if (Player.Exists())
            SwitchFloors();
    }

    private static Tween Slide(Node panel, float x, float y, float seconds = SlideSeconds) =>
        Tween.MoveLocal(panel, new Vector2(x, y), seconds, Ease.ElasticOut);

    private void ReadDevelopmentKeys()
    {
        // A and Q fix the zoom while W hands it back to the target's height; the value stays after
        // the key is released.
        if (Input.IsHeld(InputKey.A))
            View.Przyblizenie = 16;
        if (Input.IsHeld(InputKey.Q))
            View.Przyblizenie = 10;
        if (Input.IsHeld(InputKey.W))
            View.Przyblizenie = 0;
        if (Input.IsHeld(InputKey.E))
            SlowMo = 0.75f;
    }

    private void ShowNitroPanel(Node panel)
    {
        // Read before the panel is activated, because the tutorial belongs to its appearance and
        // not to each change of nitro.
        bool appears = !panel.Active;
        panel.Active = true;
        // Undoes the offset that a stopped hiding slide may have left.
        panel.LocalPosition = Vector2.Zero;
        if (!appears || Inventory.Tut2)
            return;

        // Marked and saved before the window opens, so that the tutorial is not shown again in a
        // later run.
        Inventory.Tut2 = true;
        Save.SaveBool(SaveKeys.Tut2, true);
        // Open overwrites WinPauzaTemp, so a window still open would lose its reference and could
        // no longer be closed through it.
        ZamknijOkna();
        PokazTut2();
    }

    private void HideNitroPanel(Node panel)
    {
        Audio.Audio4S(Audio_WhipDown, 1);
        // The panel is put back at its origin once hidden. The handle lets the Nitro setter stop
        // the slide if nitro arrives first.
        nitroSlide = Slide(panel, -100, 0).Then(() => panel.Hidden().At(0, 0));
    }

    private void SwapPanels(bool inCar)
    {
        var (coming, going) = inCar ? (UtitlesCarUi, BazaBronUI) : (BazaBronUI, UtitlesCarUi);
        coming.Active = true;
        Slide(coming, 0, 0);
        // The player may have switched again before the slide ends. If he left the car and is back
        // in it by then, the car's panel is the current one and stays active; without a further
        // switch the comparison gives false and hides the panel.
        Slide(going, -200, 0).Then(() => going.Active = inCar != JestemSamochodem);
        Slide(HolderUtitles.instance.Node, 0, inCar ? 0 : -100);

        var grenades = HolderUtit_Baza.instance.Node;
        // Both ways the grenades slide down, but on foot they come back up once the slower slide
        // of 2.9 seconds is over.
        if (inCar)
            Slide(grenades, 0, -100);
        else
            Slide(grenades, 0, -100, seconds: 2.9f).Then(() => Slide(grenades, 0, 0));
    }
}
