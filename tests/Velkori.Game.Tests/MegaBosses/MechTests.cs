/*
 * Checks that the mech boss keeps walking where it could get stuck. One test times its hull across
 * a seam between street tiles at several time scales. The other lets the bot play a whole district
 * while a wall holds the mech up beyond the base, and expects the run to be won once the wall is
 * gone.
 */
namespace Velkori.Game.Tests;

public sealed class MechTests
{
    private static readonly Template Block = new("Block", root => root.OnLayer(Layers.Wall).Box(1, 6, 0, 3));

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    [InlineData(0.15f)]
    public void TheMechWalksOverTheSeamsOfTheStreetEvenInSlowMotion(float timeScale)
    {
        using var game = BareStreet.Parked();
        var street = game.All<PoolTlo>().Single(ring => ring.Node.Name == "Street");
        // Picks the first seam more than 20 ahead of the hero. The mech starts 8 beyond it and
        // walks back towards the hero, so it has crossed when its hull's left edge is 1 past the
        // seam.
        float seam = street.Tla.Select(tile => tile.X + 0.5f).Where(x => x > game.Master.Player.X + 20).Min();
        var hull = game.Place<MechBoss>(Mech.Template, ahead: seam + 8 - game.Master.Player.X).Rig.Node.Get<Collider>();

        game.Master.SlowMo = timeScale;
        // The limit grows as time slows: 5 seconds at full speed become about 33 at 0.15.
        game.Until(() => hull.Bounds.Min.X < seam - 1, seconds: 5 / timeScale);
    }

    [Fact]
    public void AMechThatStoppedOutOfTheHerosReachIsStillDefeated()
    {
        Node? block = null;
        var (stillFrames, lastX) = (0, 0f);
        var plan = new PlayPlan { Seed = 3, District = 119, TopGear = true, Invulnerable = true, Seconds = 420 };

        var report = Playthrough.Run(plan, game =>
        {
            if (game.All<MechBoss>() is not [var mech])
                return;

            // Far out in the street, beyond the base's end and the hero's sight, something stops it for a moment.
            block ??= Pools.Base.Spawn(Block, new Vector2(Baza.instance.Srodek.X + 20, World.StreetLevel));
            // Counts frames in a row without movement. After one second's worth of them the wall
            // is switched off, and any step in between starts the count again.
            stillFrames = MathF.Abs(mech.Node.X - lastX) < 0.001f ? stillFrames + 1 : 0;
            lastX = mech.Node.X;
            if (stillFrames == Clock.FramesPerSecond && block.Active)
                block.Active = false;
        });

        Assert.Empty(report.ErrorLines);
        // A wall that was never spawned counts as active here, so this also proves that the mech
        // appeared and was really held up for a second.
        Assert.False(block?.Active ?? true);
        Assert.Equal(1, report.Won);
    }
}
