/*
 * Flicks a simulated finger, lets the game clock run, and then reads the car's speed, height and
 * angle to see what the move did. The tests start at cruising speed on the second floor of a
 * TestTrack, except the stop for a base, which takes an ordinary run on the street. Car looks up
 * the current CarControler at each use.
 */
using static Velkori.Game.Tests.TestTrack;

namespace Velkori.Game.Tests;

public class DrivingTests
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, VehicleId.Count).Where(id => id != VehicleId.Jet)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarJumpsOneStoreyAndPoundsDownOneAndLandsOnItsWheels(int vehicle)
    {
        using var track = new TestTrack(vehicle);
        // The moves form a chain from storey 1, each starting where the last one landed: 2, 1, 0
        // and 1 again. Reordering them changes the storeys to expect.
        foreach (var (swipe, storey) in new[] { (Swipe.Up, 2), (Swipe.Down, 1), (Swipe.Down, 0), (Swipe.Up, 1) })
        {
            track.Hand.Flick(swipe);
            track.Game.Wait(1.4f);

            Assert.Equal(storey, Storey);
            Assert.True(Car.NewCarContSkr.graunded);
            Assert.InRange(Maths.Turn(0, Car.Node.Angle), -10, 10);
            Assert.True(Car.Rig.VelocityX > 8);
        }
    }

    [Theory]
    [InlineData(Swipe.Up, 2)]
    [InlineData(Swipe.Down, 0)]
    public void SlowMotionDoesNotStuntAJumpOrAPound(Swipe swipe, int storey)
    {
        using var track = new TestTrack();
        track.Game.Master.SlowMo = 0.15f;
        track.Hand.Flick(swipe);
        // At 0.15 of the usual speed, 1.4 seconds of motion take about 9.3 seconds of waiting.
        track.Game.Wait(1.4f / 0.15f);

        Assert.Equal(storey, Storey);
        Assert.InRange(Maths.Turn(0, Car.Node.Angle), -10, 10);
    }

    [Fact]
    public void ASwipeLeftBacksOffForAMoment()
    {
        using var track = new TestTrack();
        track.Hand.Flick(Swipe.Left);
        track.Game.Until(() => Car.Rig.VelocityX < -1, seconds: 0.5f);
        track.Game.Until(() => Car.Rig.VelocityX > 10, seconds: 1.5f);
    }

    [Fact]
    public void NitroBurnsAtOneRateWhileTheFingerIsDownHoweverQuicklyItIsSwipedAgain()
    {
        using var track = new TestTrack();
        track.Game.Master.Nitro = 100;
        for (int swipe = 0; swipe < 6; swipe++)
        {
            track.Hand.Hold(Swipe.Right);
            track.Game.Step(10);
        }

        Assert.True(Car.Rig.VelocityX > 20);
        track.Hand.Release();
        // The level is read a second after the release, so that a burn which outlives the finger
        // counts too. The six swipes together may use only 10.5 to 12.5 of the 100.
        track.Game.Wait(1);
        Assert.InRange(track.Game.Master.Nitro, 87.5f, 89.5f);
    }

    [Fact]
    public void NitroThatEndsWithinAPowerUpLeavesTheUsualTopSpeed()
    {
        using var track = new TestTrack();
        float usual = Car.CArControl2dSkr.MaxSpeed;
        track.Game.Master.Nitro = 100;
        track.Hand.Hold(Swipe.Right);
        track.Game.Wait(0.2f);
        track.Game.Master.PowerUp("Nitro");
        track.Game.Wait(0.2f);
        track.Hand.Release();
        track.Game.Wait(0.2f);
        // The power-up must outlast the finger here, so that the two boosts end at different
        // moments.
        Assert.True(Car.NewCarContSkr.RozwalaczKill.Active);

        track.Game.Wait(1);
        Assert.Equal(usual, Car.CArControl2dSkr.MaxSpeed);
        Assert.False(Car.NewCarContSkr.RozwalaczKill.Active);
    }

    [Theory]
    [InlineData(Swipe.Left)]
    [InlineData(Swipe.Up)]
    public void ACarThatIsStoppedForABaseInTheMiddleOfAMoveStaysStopped(Swipe move)
    {
        using var game = Begin(VehicleId.YellowBee);
        game.Wait(0.5f);
        new Hand().Flick(move);
        // Three frames leave the move unfinished when the stop comes.
        game.Step(3);
        Car.StopMeta();
        float x = Car.Node.X;
        game.Wait(1.3f);

        Assert.InRange(Car.Node.X, x - 1, x + 1);
        Assert.Equal(0, Car.CArControl2dSkr.vertical);
        Assert.True(Car.EngineAudio.Mute);
    }

    [Fact]
    public void AJumpAskedForWhileTheCarRevivesDoesNotTearItFromItsWheels()
    {
        using var track = new TestTrack();
        Car.OdradzaniePoSmierci();
        float y = Car.Node.Y;
        track.Hand.Flick(Swipe.Up);
        track.Game.Wait(0.9f);
        Assert.Equal(y, Car.Node.Y, tolerance: 0.1f);
        track.Game.Until(() => Car.Rig.VelocityX > 10, seconds: 1.5f);
    }

    [Theory]
    [InlineData(VehicleId.Justice)]
    [InlineData(VehicleId.KingOfTheRoad)]
    public void ACarGunShootsASoldierByItselfBeforeTheCarGetsToHim(int vehicle)
    {
        using var track = new TestTrack(vehicle);
        var soldier = track.Game.Place<Wrog>(Soldiers.Grunt, ahead: 14);
        track.Game.Until(() => soldier.zbity, seconds: 2);
        // No call here fires the gun, and the gap of over 4 units shows that the car did not run
        // him down.
        Assert.True(soldier.Node.X - Car.Node.X > 4);
    }

    // The links that lie on the road go backwards through the track as fast as the road does.
    [Theory]
    [InlineData(VehicleId.Tank)]
    [InlineData(VehicleId.Bulldozer)]
    public void ATreadRunsRoundItsTrackAsFarAsTheWheelsRoll(int vehicle)
    {
        using var track = new TestTrack(vehicle);
        var tread = Car.Node.FindInChildren<BeltRenderer>()!;
        var (offset, x) = (tread.Offset, Car.Node.X);
        track.Game.Wait(0.2f);

        float gone = tread.Offset - offset;
        // Brings the difference into one round of the belt, so that an offset which wrapped still
        // counts forwards. With a length of 6, going from 5 to 1 gives -4, which becomes 2.
        gone -= MathF.Floor(gone / tread.Length) * tread.Length;
        float rolled = (Car.Node.X - x) / tread.Node.LocalScale.X;
        // The wrap above drops whole rounds, so the comparison holds only while the wheels roll
        // less than one; at least 1 unit keeps the ratio meaningful.
        Assert.InRange(rolled, 1, tread.Length);
        Assert.Equal(1, gone / rolled, 0.15f);
    }

    [Fact]
    public void TheTanksShellBurstsAmongSoldiersFarAhead()
    {
        using var track = new TestTrack(VehicleId.Tank);
        var soldier = track.Game.Place<Wrog>(Soldiers.Grunt, ahead: 13);
        track.Game.Master.FireUtitiles(UtilityId.TankShell);
        track.Game.Until(() => soldier.zbity, seconds: 0.6f);
    }
}
