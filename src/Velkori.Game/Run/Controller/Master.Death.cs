/*
 * Takes the run from a loss of life to a revive or to the menu. When Life falls to zero,
 * KoniecZycia waits, then spends a spare life, ends the run or opens the revive window. Revieving
 * keeps the handle of the routine it starts, so that ZamknijWszystko can stop it. KiniecZycia
 * stays set from a death until a new player exists, and IsEnding shuts out hurts and revives once
 * the run is closing.
 */
namespace Velkori.Game;

// Life, death, the revive and the end of the run.
public sealed partial class Master
{
    private const int PerfectMomentCoins = 100;

    public int IleRazyRevieving;
    public bool KiniecZycia;
    public bool BlokujRevive;

    /// <summary>The vest is worn, and takes half of every loss.</summary>
    public bool KamiezlkaKul;

    private RoutineHandle? revival;

    public delegate void GetHit();

    public delegate void Zabity();

    public delegate void Odradzanie();

    public static event GetHit? getHit;

    public static event Zabity? GdyZabity;

    public static event Odradzanie? OdradzaSie;

    /// <summary>The end of the run has begun; nothing pauses, hurts or revives any more.</summary>
    public bool IsEnding { get; private set; }

    public float Life
    {
        get;
        set
        {
            // Only a drop is a hurt, so healing passes even an untouchable player and is not
            // halved.
            bool hurts = value < field;
            if (hurts && IsUntouchable)
                return;

            // With the vest on, a drop from 100 to 60 ends midway, at 80.
            field = hurts && KamiezlkaKul ? (field + value) / 2 : value;
            if (hurts && getHit is not null)
            {
                Fx.PlayAny(Audio_Oberwal, bank: 3, volume: 1);
                getHit();
            }

            // The flag keeps later hits on a dead player from starting a second death.
            if (field <= 0 && !KiniecZycia)
                Start(KoniecZycia());
            Lives.instance.Live = field;
        }
    }

    /// <summary>
    /// The car decides while driving and the hero on foot; if that one is gone, only IsEnding
    /// protects.
    /// </summary>
    private bool IsUntouchable =>
        IsEnding || (JestemSamochodem ? Car.Exists() && (Car.Stop || Car.IsAtBase) : Hero.Exists() && Hero.IsSheltered);

    public Routine KoniecZycia()
    {
        KiniecZycia = true;
        GdyZabity?.Invoke();
        if (JestemSamochodem)
            Car?.GdyZabity();
        yield return Wait.Seconds(1);

        // The run can be ended during the wait; a spare life must not be spent on it then.
        if (IsEnding)
            yield break;
        // The spare life is tried first, so it revives even after an earlier revive or under
        // BlokujRevive.
        if (UseUp(SingleUseSlot.SpareLife))
            Revieving();
        else if (IleRazyRevieving > 0 || BlokujRevive)
            Koniec();
        else
            Resources.Load<Template>("Revieve").OpenOn(PanelCenterOkno);
    }

    public void Revieving()
    {
        Log.Debug("Revieving Master");
        if (!IsEnding)
            revival = Start(JestemSamochodem ? ReviveCar() : ReviveHero());
    }

    public void Koniec() => Start(ZamknijWszystko());

    public Routine ZamknijWszystko()
    {
        if (IsEnding)
            yield break;
        // Set before the first wait, so that a second call leaves at once.
        IsEnding = true;
        // A revive still under way would otherwise create a new player during the waits below.
        revival?.Stop();
        // Closing the window lifts the pause, under which the SlowMo setter holds the clock at 0.
        // The tween must go as well, or it would write its own scale over NormalTime.
        ZamknijOkna();
        _tweenSloMo?.Kill();
        SlowMo = NormalTime;

        // The match is exact: 102 coins miss it.
        if (Coins == PerfectMomentCoins)
            yield return Wait.For(AwardLast(Achievement.PerfectMoment));
        if (Inventory.BARRELS == 0 && Org.LewelZdobyty > 0)
            yield return Wait.For(AwardLast(Achievement.CarefulDriver));

        Shell.ZaslonkiOn();
        UseUp(SingleUseSlot.Vest);
        Save.SaveInt(SaveKeys.IlZabWrogow, Inventory.IlZabWrogow);
        Save.SaveInt(SaveKeys.IleUratowLadies, Inventory.IleUratowLadies);
        Save.SaveInt(SaveKeys.SmashedCars, Inventory.SmashedCars);
        yield return Wait.Seconds(0.1f);
        SaveOtherCounters();
        yield return Wait.Seconds(0.5f);

        Org.CoinsCollected = Coins;
        Org.DystansAchieved = Dystand;
        Org.DystansDoBazy = Road.OdlegloscDoBazaSetup;
        Org.GameEnd = true;
        Shell.UnloadAll();
        Log.Debug(new string('!', 27));
        Tween.KillAll();
        Scenes.Load(SceneIndex.Menu);
    }

    /// <summary>Spends a single-use item, if it is owned.</summary>
    public static bool UseUp(int slot)
    {
        // The result tells the caller whether the item was there; nothing is saved when it was
        // not.
        if (!Inventory.SingleUseIrems[slot])
            return false;
        Inventory.SingleUseIrems[slot] = false;
        Save.SaveBoolArray(SaveKeys.SingleUseIrems, Inventory.SingleUseIrems);
        return true;
    }

    /// <summary>What the death of the car and of the hero have in common.</summary>
    public Node Bury(Vector2 at)
    {
        // A worn vest is lost with the life, both the owned item and the flag that halves losses.
        UseUp(SingleUseSlot.Vest);
        KamiezlkaKul = false;
        JestemMartwy = true;
        // The camera stays on the spawned marker until CallLightning gives it a new target.
        return View.Target = Fx.Spawn(Rip, at);
    }

    private static Routine AwardLast(int achievement)
    {
        // An achievement already held skips the two seconds, so the end of the run is not held up.
        if (Inventory.AchivZdobyte[achievement])
            yield break;
        Road.ZdobytyAchivment(achievement);
        yield return Wait.Seconds(2);
    }

    private static void SaveOtherCounters()
    {
        Save.SaveInt(SaveKeys.TNTbarrels, Inventory.TNTbarrels);
        Save.SaveInt(SaveKeys.AreStrikeCount, Inventory.AreStrikeCount);
        Save.SaveInt(SaveKeys.NitroCount, Inventory.NitroCount);
        Save.SaveInt(SaveKeys.DUALKill, Inventory.DUALKill);
        Save.SaveInt(SaveKeys.GRENADEExp, Inventory.GRENADEExp);
        Save.SaveInt(SaveKeys.PINATA, Inventory.PINATA);
        Save.SaveInt(SaveKeys.DONATS, Inventory.DONATS);
        Save.SaveInt(SaveKeys.FaraonGold, Inventory.FaraonGold);
        Save.SaveInt(SaveKeys.LAWNMOWERS, Inventory.LAWNMOWERS);
        Save.SaveInt(SaveKeys.HARVESTTIME, Inventory.HARVESTTIME);
    }

    private Routine CallLightning(Vector2 at)
    {
        // The camera gets its new target 1.5 seconds before the bolt, and both revives wait for
        // this routine before they create the player.
        Road.PozPlayerStart.Position = at;
        View.Target = Road.PozPlayerStart;
        yield return Wait.Seconds(1.5f);
        Fx.Spawn(Particle_Blyskawica, at);
        Audio.Audio4FromString("Piorun", 1, 1);
        Audio.Audio4FromString("Churek", 1, 1);
    }

    private Routine ReviveCar()
    {
        yield return Wait.For(CallLightning(Road.LastPozPlayer));
        Fx.Spawn(Bomba, Road.LastPozPlayer);
        Road.CreateVehicle();
        KiniecZycia = false;
        // This is a rise, so it passes the setter without a hit or a halving.
        Life = Lives.instance.LiveMax;
        Car.OdradzaniePoSmierci();
        yield return Wait.EndOfFrame;
        OdradzaSie?.Invoke();
    }

    private Routine ReviveHero()
    {
        // The lift runs only once, so below it the hero would be trapped.
        var at = (DrzwiWgore.instance.RobieT0 ? DrzwiWgore.instance.cel : Base.PlaySpamPoz).Position;
        // Clears the offsets and any fixed zoom, so that the camera centres on the revived hero
        // and zooms by height again.
        View.PozYKamery = 0;
        View.PozXKamery = 0;
        View.Przyblizenie = 0;
        yield return Wait.For(CallLightning(at));
        Hero?.Node.Destroy();
        Player = Bohater = Road.BohaterPlayer.Create(at);
        KiniecZycia = false;
        Life = Lives.instance.LiveMax;
        Hero!.OdradzaniePoSmierci();
    }
}
