/*
 * Halts the car at a base and sends it on, and handles its death and revival. StopMeta brakes and
 * starts StopPlayAnim, which waits for the car to settle and parks it at the end; Odpal undoes
 * this and lets it drive. GdyZabity buries the vehicle, while OdradzaniePoSmierci holds it still
 * for a second. Both stopping and reviving go through Park and SetLayer, so each such call needs
 * its opposite before the car can move on.
 */
namespace Velkori.Game;

// Stopping at a base and driving on, dying and coming back.
public sealed partial class CarControler
{
    /// <summary>The car is just coming back to life.</summary>
    public bool Stop { get; private set; }

    /// <summary>It has stopped at a base. A car revived there would be past the entrance, unable to start the fight.</summary>
    public bool IsAtBase { get; private set; }

    /// <summary>
    /// Once this is true GdyZabity does nothing, so a vehicle is buried only once.
    /// </summary>
    public bool Zabity { get; private set; }

    private Node Vehicle => CArControl2dSkr.PivotParent;

    /// <summary>Stops at a base, and lets the driver out. The jet is swapped for the car, which then drives in by itself.</summary>
    public void StopMeta()
    {
        if (NewCarContSkr.Odrzutowiec)
        {
            SwapJet();
            return;
        }

        IsAtBase = true;
        KoliderSpychary?.IsTrigger = true;
        EngineAudio.Mute = OponaAudio.Mute = true;
        NewCarContSkr.Halt();
        Brake();
        Start(StopPlayAnim());
        View.PozXKameryTemp = 2;
        View.PozYKamery = -4;
        View.Przyblizenie = 2.5f;
        SetLayer(Layers.Default);
    }

    public void Odpal()
    {
        IsAtBase = false;
        KoliderSpychary?.IsTrigger = false;
        EngineAudio.Mute = false;
        Run.JestemSamochodem = true;
        Anim.Set("out", false);
        Anim.Play("Player_inCarIdle");
        SetLayer(Layers.Player);
        Park(false);
        NewCarContSkr.Resume();
        Start(RestoreCamera());
    }

    public void GdyZabity()
    {
        // The first case ends the run for a component that is gone without having been marked
        // dead. The second needs a car that is being driven and is not reviving, so a hit during
        // the second of revival has no effect.
        if (!this.Exists() && !Zabity)
        {
            for (int line = 0; line < 7; line++)
                Log.Debug("BBBBBBBBLLLLAAAAAAAAAAAAAAAADDDDD" + new string('!', 101));
            View.Przyblizenie = 20;
            Run.Koniec();
        }
        else if (!Stop && !Zabity && Run.JestemSamochodem)
        {
            Log.Debug(new string('!', 25) + Vehicle.Name + new string('!', 36));
            Zabity = true;
            Road.GodzilaSkr.speed = 0;
            Vehicle.Active = false;
            Road.PozPlayerStart.Position = Road.LastPozPlayer = Node.Position;
            Run.Player = Run.Bury(Node.Position);
            Vehicle.Destroy();
        }
    }

    public void OdradzaniePoSmierci() => Start(OdradzaniePoSmierciE());

    private Routine RestoreCamera()
    {
        yield return Wait.Seconds(1);
        Audio.Audio2S(AudioStartEngine, 1, 1);
        yield return Wait.Seconds(1);
        View.SpeedZoom = View.YTime = 0.4f;
        View.xSmooth = 3.5f;
        View.Ramka = false;
        View.PozXKamery = 7.5f;
        View.PozYKamery = 0;
        View.PozYPrzed = 5;
        View.MocPRzyblizenia = 1;
        View.Przyblizenie = 0;
    }

    private void SwapJet()
    {
        Road.PozPlayerStart.Position = Node.Position;
        Vehicle.Active = false;
        Vehicle.Destroy();
        Road.PozStart.Position = Node.Position - new Vector2(2, 0);
        // Run.Player rests on PozStart until the new car's TakeOver claims it, so it is not left
        // on the destroyed jet. A jet at x = 100 puts it at 98.
        Run.Player = Road.PozStart;
        Inventory.WlaczEquipItems();
        Road.SpamujPlayera();
        Fx.Spawn(Run.PartikleDymPuff, Node.Position);
    }

    private void Brake()
    {
        Rig.Velocity = Vector2.Zero;
        // The wheels and their pivots are bodies of their own, so stopping Rig alone would leave
        // them moving.
        foreach (var wheel in Wheels)
            wheel.Body.Velocity = wheel.WheelPivot.Get<Body>().Velocity = Vector2.Zero;
    }

    private void SetLayer(int layer)
    {
        Node.Layer = layer;
        KoliderSpychary?.Node.Layer = layer;
        foreach (var wheel in Wheels)
            wheel.WheelObj.Layer = layer;
    }

    private void Park(bool parked)
    {
        CArControl2dSkr.IsEnabled = !parked;
        foreach (var body in new[] { Rig, Wheels[0].Body, Wheels[1].Body })
        {
            // A parked body is kinematic and its collider a trigger, so forces and contacts no
            // longer push it. OnSwipe also reads Rig.IsKinematic and refuses swipes meanwhile.
            body.IsKinematic = body.Node.Get<Collider>().IsTrigger = parked;
            body.Halt();
        }
    }

    private Routine StopPlayAnim()
    {
        yield return Wait.Seconds(0.2f);
        Brake();
        // The car may be stopped in mid-air, so the routine waits for the ground, and further down
        // for the fall to slow to 0.1. Parking it sooner would freeze it above the ground.
        while (!NewCarContSkr.graunded)
            yield return Wait.Frame;
        yield return Wait.Seconds(0.2f);

        OponaAudio.Mute = true;
        Anim.Play("przyBazie");
        while (Rig.VelocityY < -0.1f)
            yield return Wait.Frame;
        yield return Wait.Seconds(1);

        View.PozYKamery = 8;
        View.Przyblizenie = 14;
        Anim.Set("out", true);
        yield return Wait.Seconds(3);
        Park(true);
    }

    private Routine OdradzaniePoSmierciE()
    {
        Stop = true;
        Road.GodzilaSkr.Freeze();
        SetLayer(Layers.Default);
        Park(true);
        Anim.Play("Odzywaanie");
        yield return Wait.Seconds(1);
        Run.JestemMartwy = Stop = false;
        SetLayer(Layers.Player);
        Park(false);
    }
}
