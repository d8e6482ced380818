/*
 * Plays out the finished run's results in the menu. Naliczanie first has CreditRun save the
 * earnings and copy the run's figures into the Temp fields, then counts up the distance, then the
 * coins. Tweens drive both counts through NaliczanieDyst and NaliczanieKasy, whose setters redraw
 * the labels. The main counting tweens are gathered in counts, so that StopTally can end them
 * along with the routine. The balanceShownWhole flag is shared with UpdateTotalCoin, which sets it
 * once the full balance is on screen.
 */
namespace Velkori.Game;

public sealed partial class IntManager
{
    private const float PunchSeconds = 0.9f;
    private const float PopSeconds = 0.2f;
    private const float StationSeconds = 0.5f;
    private const float LastStretchSeconds = 0.6f;
    private const float CoinCountSeconds = 1;
    private const int MostCoinsToDouble = 349;
    private const int FramesBetweenTrails = 4;

    /// <summary>
    /// Indexed by the label's text length minus two, with the last entry serving five characters
    /// and more. A single character leaves the coin where it is.
    /// </summary>
    private static readonly float[] CoinSpriteXByDigits = [-100, -125, -155, -200];

    /// <summary>The run's coins as they count up.</summary>
    public Label KasaLabel = null!;

    /// <summary>The coin beside them, which makes way as the number grows.</summary>
    public Node CoinSprite = null!;

    /// <summary>The coin of the balance, where the run's coins fly to.</summary>
    public Node CoinPoz = null!;

    /// <summary>The run's distance as it counts up. Its node carries the counting sound.</summary>
    public Label DystansLabel = null!;

    public Node DubbleMoneyBtn = null!;
    public required Template Partikle_Smoke;
    public required Template Partikle_Explo;
    public required Template Partikle_Blask;
    public required Template FireWorks;
    public required Template CoinTrail;
    public required SoundClip Audio_Coin;
    public required SoundClip Audio_SZklany;
    public required SoundClip Audio_Improved;
    public required SoundClip Audio_PowerOff;

    /// <summary>
    /// Stopping the routine would not end tweens that it has already started, so the longer ones
    /// are kept here for StopTally to kill.
    /// </summary>
    private readonly List<Tween> counts = [];
    private RoutineHandle? tally;
    /// <summary>
    /// Copies made by CreditRun, which the show reads from then on. TempLewelZdobyty is also used
    /// up: DriveAlongTheBar counts it down to zero.
    /// </summary>
    private int TempCoinsCollected;
    private int TempTotalCoins;
    private int TempDystansAchieved;
    private int TempLewelZdobyty;
    private bool beatScore;
    private bool beatDistance;

    /// <summary>The balance label has shown every coin, so the count must not take any back.</summary>
    private bool balanceShownWhole;

    public bool IsTallying => tally is { IsRunning: true };

    /// <summary>The run's coins that have been counted so far.</summary>
    public int NaliczanieKasy
    {
        get;
        set
        {
            // A tween can report the same whole number on several frames. Without this check each
            // of them would replay the coin sound.
            if (value == field)
                return;

            field = value;
            ShowCountedCoins();
        }
    }

    /// <summary>The distance that has been counted so far.</summary>
    public int NaliczanieDyst
    {
        get;
        set
        {
            if (value != field)
                DystansLabel.Show(field = value);
        }
    }

    /// <summary>How far the run came in the district that it did not win, short of the next station.</summary>
    private static float LastStretch =>
        Math.Clamp((float)(Org.DystansAchieved - Org.LastDistrictStart) / Math.Max(Org.DystansDoBazy, 1), 0, 0.9f);

    private SoundSource CountSound => DystansLabel.Node.Get<SoundSource>();

    private static void Punch(Node node, float towards, float seconds = PunchSeconds) => Tween.Scale(node, towards, seconds, Ease.Punch);

    private static void ReportRanks()
    {
        if (MyGooglePlayS.instance.isSignedIn())
            btn_Ranks.instance.GooglePlayCenter();
    }

    private Routine Naliczanie()
    {
        Save.SaveInt(SaveKeys.GameFinishCount, SaveLimits.Added(Load.LoadInt(SaveKeys.GameFinishCount), 1));
        yield return Wait.Frame;
        // Comes before the counting, so that leaving the menu halfway through the show costs the
        // player nothing.
        CreditRun();
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(NaliczanieDystansu());
        yield return Wait.For(NaliczanieKasyEnum());
        MyDataCR.instance.SaveZmienne();
    }

    /// <summary>Saves all that the run has earned. The rest of the tally is show, which the player may leave at any time.</summary>
    private void CreditRun()
    {
        var org = Org.instance;
        TempCoinsCollected = Org.CoinsCollected;
        TempDystansAchieved = Org.DystansAchieved;
        TempLewelZdobyty = Org.LewelZdobyty;
        // Read before Credit raises the balance, so the results page can open on the old amount
        // and let the count add the run's coins.
        TempTotalCoins = org.TotalCoins;
        TempLewelAchieved = org.LewelAchieved;
        // Both comparisons must come before the records are overwritten below. Equalling a record
        // does not beat it.
        beatScore = TempCoinsCollected > org.ScoreRek;
        beatDistance = TempDystansAchieved > org.DystansAchievedRek;
        Credit(TempCoinsCollected);
        org.WinDistricts(TempLewelZdobyty);
        // Must precede the branch below, because UpdateTotalCoin sets the flag back to true when
        // another page is open.
        balanceShownWhole = false;
        if (PodStrona == MenuPage.Results)
            TotalCoinsLabel.Show(TempTotalCoins);
        else
            UpdateTotalCoin();

        if (beatScore)
            Save.SaveInt(SaveKeys.ScoreRek, org.ScoreRek = TempCoinsCollected);

        if (beatDistance)
            Save.SaveInt(SaveKeys.DystansAchievedRek, org.DystansAchievedRek = TempDystansAchieved);

        MyDataCR.instance.SendDataToCloud();
    }

    private Routine NaliczanieDystansu()
    {
        yield return Wait.Frame;
        PopIn(DystansLabel);
        // A run of no distance has nothing to drive, so it just waits for the label to finish
        // popping in.
        if (TempDystansAchieved > 0)
            yield return Wait.For(DriveAlongTheBar());
        else
            yield return Wait.Seconds(PopSeconds);

        Chime(DystansLabel, pitch: 1.3f);
        DystansLabel.Node.Scale = 1;
        Punch(DystansLabel.Node, 1.3f);
        if (beatDistance)
        {
            yield return Wait.Seconds(0.2f);
            DistansRekord();
        }

        if (IdStacja == Stations)
        {
            counts.Add(Tween.Turn(Kula, 120, 0.9f, Ease.QuadInOut));
            yield return Wait.Seconds(0.9f);
        }

        yield return Wait.Seconds(0.5f);
        Tween.Scale(DystansLabel.Node, 0, 0.1f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        DystansLabel.Node.Active = false;
    }

    private Routine DriveAlongTheBar()
    {
        CountSound.Play();
        yield return Wait.Seconds(PopSeconds);
        // Matches the time that the loop and the last stretch take together, so number and bar
        // arrive at about the same moment: three districts give 3 * 0.5 + 0.6 = 2.1 seconds. It
        // has to be worked out before the loop counts TempLewelZdobyty down.
        float seconds = TempLewelZdobyty * StationSeconds + LastStretchSeconds;
        counts.Add(Tween.Count(Node, 0, TempDystansAchieved, seconds, Ease.Linear, distance => NaliczanieDyst = distance));
        while (TempLewelZdobyty > 0)
        {
            FillBar(Prel.Fill + StationStep, StationSeconds);
            TempLewelZdobyty--;
            yield return Wait.Seconds(StationSeconds);
            DodajStacje();
        }

        // LastStretch is a share of one station step. With 300 covered of 600 the bar moves on by
        // half a step, and the cap of 0.9 keeps it short of the next station.
        FillBar(Prel.Fill + LastStretch * StationStep, LastStretchSeconds);
        yield return Wait.Seconds(LastStretchSeconds);
        CountSound.Stop();
        if (PoziomPrel < Prel.Fill && IdStacja < Stations)
            FillBar(TempLewelAchieved % Stations * StationStep, LastStretchSeconds);

        AudioManager.instance.Audio4S(Audio_PowerOff, 1);
    }

    private Routine NaliczanieKasyEnum()
    {
        PopIn(KasaLabel);
        yield return Wait.Seconds(PopSeconds);
        Punch(KasaLabel.Node, 2);
        yield return Wait.Seconds(0.2f);

        var count = Tween.Count(Node, 0, TempCoinsCollected, CoinCountSeconds, Ease.Linear, coins => NaliczanieKasy = coins);
        // The closing step reads the live balance, so the label ends on the right amount even if
        // coins were spent during the count.
        counts.Add(count.Then(KoniecNaliczaniaKasy));
        yield return Wait.Seconds(CoinCountSeconds);
        yield return Wait.Seconds(0.2f);
        Punch(KasaLabel.Node, 2);
        yield return Wait.Frame;
        Chime(KasaLabel, pitch: 1.5f);
        yield return Wait.Seconds(0.4f);

        if (beatScore)
            ScoreRekord();

        // Raises coinUpdate as well, which refreshes the shop's cards.
        UpdateTotalCoin();
        ZapytajORAting();
        ReportRanks();
        if (TempCoinsCollected is >= 1 and <= MostCoinsToDouble && Services.Get<IRewardedVideos>().IsAvailable)
            OfferDoubleCoins();
    }

    private void ShowCountedCoins()
    {
        int coins = NaliczanieKasy;
        // The pitch climbs from about 0.5 to 1 as the count nears its end: 60 of 120 coins give
        // 0.75. Math.Max avoids dividing by zero.
        AudioManager.instance.Audio1S(Audio_Coin, 0.5f * coins / Math.Max(TempCoinsCollected, 1) + 0.5f);
        KasaLabel.Show(coins);
        // For example, "120" has three characters and takes index 1, which is -125.
        if (KasaLabel.Text is { Length: > 1 and var digits })
            CoinSprite.LocalX = CoinSpriteXByDigits[Math.Min(digits - 2, CoinSpriteXByDigits.Length - 1)];

        // Measured from the balance as it is now, because the player may have gone shopping meanwhile.
        if (!balanceShownWhole)
            TotalCoinsLabel.Show(Math.Max(Org.instance.TotalCoins - TempCoinsCollected + coins, 0));

        if (PodStrona == MenuPage.Results && Clock.Frame % FramesBetweenTrails == 0)
            Pools.Menu.Spawn(CoinTrail, CoinSprite.Position);
    }

    private void KoniecNaliczaniaKasy() => TotalCoinsLabel.Show(Org.instance.TotalCoins);

    private void ScoreRekord() => RevealRecord(HighScoreRekord, TempCoinsCollected, HighScoreImproved, pitch: 1.1f);

    private void DistansRekord() => RevealRecord(DistanceRekord, TempDystansAchieved, DistanceRekordImproved, pitch: 1);

    private void RevealRecord(Label label, int record, Node badge, float pitch)
    {
        label.Show(record);
        badge.Active = true;
        Punch(badge, 2);
        AudioManager.instance.Audio1S(Audio_Improved, pitch);
        ReportRanks();
    }

    /// <summary>Asks for a rating, once, when the player has been around for a while.</summary>
    private void ZapytajORAting()
    {
        // Goes up with each tally that gets this far, even after the player has been asked. The
        // window needs a LewelAchieved of at least 7 and a sixth tally.
        int tallies = Load.LoadInt(SaveKeys.IloscOdpalen) + 1;
        Save.SaveInt(SaveKeys.IloscOdpalen, tallies);
        if (Load.LoadBool(SaveKeys.JuzPytalem2) || Org.instance.LewelAchieved <= 6 || tallies <= 5)
            return;

        WinRateApp();
        Save.SaveBool(SaveKeys.JuzPytalem2, true);
    }

    private void OfferDoubleCoins()
    {
        DubbleMoneyBtn.Active = true;
        DubbleMoneyBtn.Scale = 1.2f;
        Punch(DubbleMoneyBtn, 1.7f, 1.5f);
        AudioManager.instance.Audio1S(Audio_Improved, 1.1f);
    }

    private void PopIn(Label label)
    {
        // Needed because the counting setters ignore a value that has not changed, so a count's
        // opening zero would not be drawn.
        label.Show(0);
        label.Node.Active = true;
        label.Node.Scale = 0;
        Tween.Scale(label.Node, 1, PopSeconds, Ease.Linear);
        AudioManager.instance.Audio1S(Audio_Swiwff, 1);
    }

    private void Chime(Label label, float pitch)
    {
        Pools.Menu.Spawn(Partikle_Smoke, label.Node.Position);
        AudioManager.instance.Audio2S(Audio_SZklany, pitch, 1);
    }

    /// <summary>
    /// Starts from the fill at the moment of the call. Callers that add a step to Prel.Fill must
    /// therefore wait out the previous fill, or the new target falls short.
    /// </summary>
    private void FillBar(float to, float seconds) =>
        counts.Add(Tween.Value(Node, Prel.Fill, to, seconds, Ease.Linear, fill => NaliczaniePrel = fill));

    private void StopTally()
    {
        // The routine goes first, so that it cannot add another tween after the kills. The handle
        // is null if no run has been tallied.
        tally?.Stop();
        counts.ForEach(count => count.Kill());
        DystansLabel.Node.Active = KasaLabel.Node.Active = DubbleMoneyBtn.Active = false;
        Kula.LocalAngle = 0;
    }
}
