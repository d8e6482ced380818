namespace Velkori.Playtest;

/// <summary>Notices when a run has stopped getting anywhere.</summary>
internal sealed class ProgressWatch(Headless game)
{
    private const double MostIdleSeconds = 60;

    // Paratroopers never run out, so coins alone could keep a hopeless fight going for ever.
    private const double MostSecondsPerDistrict = 900;

    private (int Distance, int Coins, float BossLife) last;
    private double lastProgress = Clock.Now;
    private double districtStart = Clock.RealNow;
    private int districts;

    public bool IsStuck { get; private set; }

    public void Look()
    {
        if (Clock.Frame % Clock.FramesPerSecond != 0)
            return;

        var now = (game.Master.Dystand, game.Master.Coins, game.All<EnemyBoss>().Sum(boss => boss.Life));
        if (now != last)
            (last, lastProgress) = (now, Clock.Now);
        if (districts != Org.LewelZdobyty)
            (districts, districtStart) = (Org.LewelZdobyty, Clock.RealNow);
        IsStuck = Clock.Now - lastProgress >= MostIdleSeconds || Clock.RealNow - districtStart >= MostSecondsPerDistrict;
    }
}
