/*
 * Flies the jet in an ordinary run, first under a held and released finger, then into a base where
 * the car takes its place. Car follows CarControler.instance, so after the change it means the new
 * car, and the test must keep the jet in a variable of its own.
 */
using static Velkori.Game.Tests.TestTrack;

namespace Velkori.Game.Tests;

public class JetTests
{
    [Fact]
    public void TheJetClimbsUnderAFingerInViewAndGlidesDownLevel()
    {
        using var game = Begin(VehicleId.Jet);
        var hand = new Hand();
        game.Wait(3);
        Assert.False(StoreManager.instance.SingleUseIrems[SingleUseSlot.Jet]);

        hand.Press();
        // The view is checked after each frame, since a jet that left it only for part of the
        // climb would pass a check at the end.
        for (int frame = 0; frame < 72; frame++)
        {
            game.Step();
            Assert.InRange(game.Master.Kamera.WorldToViewport(Car.Node.Position).Y, 0.05f, 0.95f);
        }

        Assert.True(Car.Node.Y > 14);
        Assert.InRange(Car.Node.Angle, 10, 60);

        hand.Release();
        game.Wait(1);
        Assert.InRange(Car.Rig.VelocityY, -13, -4);
        Assert.InRange(Maths.Turn(0, Car.Node.Angle), -12, 12);
        Assert.True(Car.Rig.VelocityX > 12);
    }

    [Fact]
    public void AtTheBaseTheJetBecomesTheCarWhichStandsStillAndSilentUntilTheHeroIsOut()
    {
        using var game = Begin(VehicleId.Jet);
        var jet = Car;
        LewelSpawn.instance.spamujBaze = true;
        game.Until(() => Car != jet && Car.NewCarContSkr.Stop, seconds: 40);
        // Measured once the new car has stopped, so the later check covers the whole wait for the
        // hero.
        float x = Car.Node.X;
        game.Until(() => !game.Master.JestemSamochodem, seconds: 6);

        Assert.False(jet.Exists());
        Assert.Equal(VehicleId.YellowBee, LewelSpawn.instance.WybranyCarPlayer);
        Assert.InRange(Car.Node.X, x - 1, x + 1);
        Assert.True(Car.EngineAudio.Mute);
        Assert.Same(Resources.Load<SoundClip>(Settings.Current.Music.Base), AudioManager.instance.MusicSource.Clip);
    }
}
