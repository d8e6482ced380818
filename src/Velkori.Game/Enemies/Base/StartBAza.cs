namespace Velkori.Game;

/// <summary>The line at which the car stops, the city is cleared away and the fight begins.</summary>
public sealed class StartBAza : Component
{
    public Baza BazaSkr = null!;

    /// <summary>A wall that goes up behind the car, so that the hero cannot wander off.</summary>
    public required Node Barrier;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Player || !Run.JestemSamochodem)
            return;

        bool jet = Car.NewCarContSkr.Odrzutowiec;
        Car.StopMeta();
        if (jet)
            return;

        Master.PlayMusic(Settings.Current.Music.Base);
        Road.GodzilaSkr.Leave();
        BazaSkr.SpamowanieCzasZaczac();
        Log.Debug(FormattableString.Invariant($"iloscPooli{Pool.Count}"));

        Road.KasowanieMiasta = true;
        Pools.Road.Dissolve();
        Road.DomyZespanowane.Clear();
        Road.KasowanieMiasta = false;
        foreach (var bar in Run.Preloadry)
            bar.Node.Active = false;
        (Barrier.Active, Node.Active) = (true, false);
    }
}
