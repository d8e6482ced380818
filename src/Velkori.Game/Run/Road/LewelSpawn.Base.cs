namespace Velkori.Game;

// Loading the district's base, and taking it away again.
public sealed partial class LewelSpawn
{
    public const int BaseCount = 17;

    // Entering a base clears the road away, so some bare street has to take the last chunk out of view first.
    private const float RunOut = 12;

    /// <summary>The length of this district's road, and the run's distance at which that ends.</summary>
    public int OdlegloscDoBazaSetup = 25, odlegloscDoBazy = 20;

    /// <summary>The base has been asked for; no further chunk is built.</summary>
    public bool spamujBaze;
    public bool wBazie;

    /// <summary>The whole road pool is being cleared, so chunks need not return what they spawned.</summary>
    public bool KasowanieMiasta;
    public Node? BazaZespamowana;

    private bool BazaWczytuje;

    public void MegaBossKarta()
    {
        Resources.Load<Template>("Interface/PasekMegaBoss").OpenOn(PanelUI);
        Start(PullBack());
    }

    private static Routine PullBack()
    {
        yield return Wait.Seconds(1);
        View.Przyblizenie = 11;
        yield return Wait.Seconds(7);
        View.Przyblizenie = 0;
    }

    private Routine SpamujBazeF()
    {
        BazaWczytuje = wBazie = true;
        Log.Debug("WczytujeBaze");
        GodzilaSkr.speed = 0;
        NewStart.X += RunOut;
        Pool.Create(Pools.BaseName);
        var load = Scenes.AddAsync(FormattableString.Invariant($"b{District % BaseCount}"));
        while (!load.IsDone)
            yield return Wait.Frame;

        Log.Debug("WczytujeBazeWCZYTANA");
        yield return Wait.Frame;
        Base.MarkMegaBossWave();
        Log.Debug("Koniec Wczytywania Bazy");
    }

    private void RemoveFinishedBase()
    {
        if (spamujBaze || BazaZespamowana is null)
            return;
        Inventory.PokonGorril = 0;
        Pools.Base.Dissolve();

        // Hidden at once, or its routines could still reach for the pool before the frame ends.
        BazaZespamowana.Hidden().Destroy();
        BazaZespamowana = null;
        BazaWczytuje = false;
        wBazie = false;
        Resources.ReleaseUnused();
    }
}
