namespace Velkori.Game;

public sealed partial class Org
{
    private const float CurtainSeconds = 0.5f;
    private const float OpenCurtainY = 800;

    // How far the lock hangs below the upper half, with room to spare: an open half keeps so far past the screen's edge.
    private const float LockReach = 160;
    private const float ClosedCurtainY = -10;

    /// <summary>The curtains' root, their upper half and their lower half.</summary>
    public required Node[] Zaslonki;

    /// <summary>The menu's particles, which are hidden when the curtains close.</summary>
    public Node[] PartkleInt = [];

    private Tween? tween_1;
    private Tween? tween_2;

    /// <summary>The curtains have been told to close.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>The play scene is being left.</summary>
    public bool Quiting => IsClosing && !InMenu;

    /// <summary>Opens the curtains.</summary>
    public void ZaslonkiOff()
    {
        IsClosing = false;
        Zaslonki[0].Active = true;
        Start(ZaslOff());
    }

    /// <summary>Closes the curtains, which takes half a second.</summary>
    public void ZaslonkiOn()
    {
        IsClosing = true;
        foreach (var particles in PartkleInt)
            particles.Active = false;

        Zaslonki[0].Active = true;
        StopCurtains();
        MoveCurtains(ClosedCurtainY);
    }

    private Routine ZaslOff()
    {
        StopCurtains();
        yield return Wait.Seconds(0.1f);
        if (IsClosing)
            yield break;

        MoveCurtains(MathF.Max(OpenCurtainY, Screen.InterfaceSize.Y / 2 + LockReach));
        yield return Wait.Seconds(0.9f);
        Zaslonki[0].Active = IsClosing;
    }

    private void StopCurtains()
    {
        tween_1?.Kill();
        tween_2?.Kill();
    }

    private void MoveCurtains(float upperY)
    {
        tween_1 = Tween.MoveLocal(Zaslonki[1], new Vector2(0, upperY), CurtainSeconds, Ease.QuartInOut);
        tween_2 = Tween.MoveLocal(Zaslonki[2], new Vector2(0, -upperY), CurtainSeconds, Ease.QuartInOut);
    }
}
