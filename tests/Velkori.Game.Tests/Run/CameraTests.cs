/*
 * Checks how the camera follows its target, how a temporary zoom gives way to a lasting one, and
 * how a shake ends. The tests use a parked car so that its driving does not move the view.
 */
namespace Velkori.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0, 0, 6, 0)]
    [InlineData(9, 0, 10, 4)]
    [InlineData(9, 8, 8, 4)]
    [InlineData(20, 0, 6, 9)]
    public void ItRisesAndZoomsOutWithItsTarget(float height, float forcedZoom, float zoom, float rise)
    {
        using var game = BareStreet.Parked();
        var view = CameraT.instance;
        // The resting height is read before the target changes, because the expected rise is
        // measured from it.
        float rest = view.Node.Y;
        (view.Target, view.Przyblizenie) = (game.Master.Node.Child("Kite", 30, height), forcedZoom);
        game.Wait(3);

        Assert.Equal(zoom, view.Kamera.Size, tolerance: 0.01);
        Assert.True(Vector2.Distance(new Vector2(30, rest + rise), view.Node.Position) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APassingZoomLeavesThatOfABaseAlone(bool startsFirst)
    {
        using var game = BareStreet.Parked();
        var view = CameraT.instance;
        view.Przyblizenie = startsFirst ? 0 : 14;
        // A passing zoom of 9 takes hold only if none is set. When it came first, the 14 set
        // afterwards must survive its expiry.
        game.Master.Start(game.Master.OddalNaChwile(9));
        Assert.Equal(startsFirst ? 9 : 14, view.Przyblizenie);

        view.Przyblizenie = 14;
        game.Wait(2);
        Assert.Equal(14, view.Przyblizenie);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    public void AShakeEndsAtRestAndSlowMotionSuppressesIt(float timeScale, bool shakes)
    {
        using var game = BareStreet.Parked();
        var view = CameraT.instance;
        var rest = new Vector2(view.PozXKamery, view.PozYKamery);
        game.Master.SlowMo = timeScale;
        view.Shake(0.5f, 0.5f);
        game.Step(2);
        // Slow motion must keep the camera at rest from the start, not merely bring it back.
        Assert.Equal(shakes, view.kont.LocalPosition != rest);

        game.Wait(0.5f);
        Assert.Equal(rest, view.kont.LocalPosition);
    }
}
