/*
 * Lets the bot play districts that end in a mega boss and expects a win without logged errors,
 * with the boss and its companion component both seen during the run.
 */
namespace Velkori.Game.Tests;

public sealed class MegaBossWaveTests
{
    [Theory]
    [InlineData(9, typeof(MegaBoss), typeof(Helikopter))]
    [InlineData(59, typeof(MechBoss), typeof(ZabijWszystko))]
    [InlineData(83, typeof(KinkKong), typeof(KongAnim))]
    public void TheBotBeatsTheWaveAndEachBossCountsOnce(int district, Type boss, Type companion)
    {
        int fewest = 0;
        var plan = new PlayPlan { District = district, TopGear = true, Invulnerable = true };

        // The lowest count of bosses is kept over the run, with 0 while there is no base. It
        // starts at 0, so the final check fails if a boss counted twice took it below zero.
        var report = Playthrough.Run(plan, _ => fewest = Math.Min(fewest, Baza.instance.Exists() ? Baza.instance.IloscMegaBosow : 0));

        Assert.Empty(report.ErrorLines);
        Assert.Equal(1, report.Won);
        Assert.Equal(0, fewest);
        Assert.Contains(boss.Name, report.Components);
        Assert.Contains(companion.Name, report.Components);
    }
}
