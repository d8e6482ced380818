namespace Velkori.Game;

/// <summary>The camera rig. It follows a target, and its container carries an offset and the shakes.</summary>
public sealed class CameraT : Component
{
    private const float HighestOnRoad = 14;
    private const float RoadLookAhead = 7.6f;

    /// <summary>The zoom at which a climb begins, and the height over which it then widens.</summary>
    private const float ZoomAtClimb = 6, ZoomingClimb = 8;

    public static CameraT instance = null!;

    public required Camera Kamera;
    public required Node kont;
    public Node? Target;
    public float xSmooth = 0.5f;
    public float YTime = 0.4f;
    public float SpeedZoom = 0.4f;

    /// <summary>The zoom to reach; 0 leaves it to the target's height.</summary>
    public float Przyblizenie;

    /// <summary>The automatic zoom while the target is low, and its usual value.</summary>
    public float pozKamStart = 5.5f, PozKamStartTemp = 5.5f;
    public float PozXKameryTemp, PozYKamery;

    /// <summary>Above this height the rig rises and zooms out.</summary>
    public float PozYPrzed = 5;
    public float MocPRzyblizenia = 1;
    public bool Ramka;

    /// <summary>The rig's height at rest, and the height that it is heading for.</summary>
    private float PozY, PozYtemp;

    /// <summary>The zoom that it is heading for.</summary>
    private float liczba;
    private float passingZoom;
    private float vel, vel1;
    private bool Shanikng;
    private Tween? _tween;

    /// <summary>How far the camera looks ahead; less on a narrow screen.</summary>
    public float PozXKamery
    {
        get => PozXKameryTemp;
        set => PozXKameryTemp = value > 4 && 1 / Screen.Aspect > 0.6f ? value - 2 : value;
    }

    private Vector2 Rest => new(PozXKameryTemp, PozYKamery);

    public void Shake(float moc, float time)
    {
        Settle();
        if (Run.WSlowMo)
            return;
        Shanikng = true;
        _tween = Tween.Shake(kont, moc, time).Then(Settle);
    }

    public void Rownaj()
    {
        _tween?.Kill();
        _tween = Tween.MoveLocal(kont, Rest, 0.5f, Ease.QuadInOut).Then(Settle);
    }

    /// <summary>Takes a new vertical offset at once without moving the picture, so that the rig alone glides to where it belongs.</summary>
    public void TakeOffset()
    {
        _tween?.Kill();
        Shanikng = false;
        Node.Y += kont.LocalY - PozYKamery;
        kont.LocalY = PozYKamery;
    }

    /// <summary>A passing zoom. It neither replaces nor ends one that was set for good, as a base does to keep the hero in view.</summary>
    public Routine ZoomFor(float size, float seconds)
    {
        if (Przyblizenie != 0 && Przyblizenie != passingZoom)
            yield break;
        Przyblizenie = passingZoom = size;
        yield return Wait.Seconds(seconds);
        if (Przyblizenie == size)
            Przyblizenie = passingZoom = 0;
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        PozY = Node.Y;
        PozYtemp = Node.Y;
        liczba = Kamera.Size;
        PozXKamery = RoadLookAhead;
    }

    protected override void OnPhysicsStep()
    {
        if (!Target.Exists())
            return;

        float x = Maths.Lerp(Node.X, Target.X, xSmooth * Clock.Delta);
        Node.Position = new Vector2(x, Maths.Smooth(Node.Y, PozYtemp, ref vel1, YTime));
        FrameHeight(Target.Y);
        if (Przyblizenie != 0)
            liczba = Przyblizenie;
        Kamera.Size = Maths.Smooth(Kamera.Size, liczba, ref vel, SpeedZoom);
    }

    protected override void OnFrame()
    {
        if (!Shanikng)
            kont.LocalPosition = Maths.Lerp(kont.LocalPosition, Rest, 2 * Clock.Delta);
    }

    private void FrameHeight(float height)
    {
        if (height > PozYPrzed)
        {
            if (height - PozYPrzed < ZoomingClimb)
                liczba = height / MocPRzyblizenia + ZoomAtClimb - PozYPrzed;
            PozYtemp = PozY + (Road.wBazie ? height : MathF.Min(height, HighestOnRoad)) - PozYPrzed;
        }
        else if (height < PozYPrzed)
        {
            liczba = pozKamStart;
            PozYtemp = PozY;
        }
    }

    private void Settle()
    {
        _tween?.Kill();
        kont.LocalPosition = Rest;
        Shanikng = false;
    }
}
