/*
 * Governs how fast a run plays and which window lies over it. Changes of speed go through SlowMo,
 * which sets the clock, while inPauza holds the clock at 0 whatever SlowMo is given. Pauza stops
 * the run behind its window, but Open only slows it. ZamknijOkna ends either state through
 * inPauza, whose setter restores NormalTime.
 */
namespace Velkori.Game;

// The time scale, the pause and the windows of a run.
public sealed partial class Master
{
    private const float TutorialTime = 0.1f;
    private const float WindowScale = 1.1f;

    public float NormalTime = 1;
    public Node[] PauzIco = [];
    public Node PanelCenterOkno = null!;
    public Template WindowPauza = null!, WindowTut1 = null!, WindowTut2 = null!;

    /// <summary>The window that was opened last.</summary>
    public Node? WinPauzaTemp;

    private Tween? _tweenSloMo;
    private bool tempSound;

    public bool WSlowMo => SlowMo < NormalTime;

    public float SlowMo
    {
        get;
        set
        {
            field = value;
            Clock.Scale = inPauza ? 0 : value;
            // The physics step shrinks with the scale, at 0.1 to a tenth of the default. A pause
            // leaves it alone, as the scale then stored is almost zero.
            if (!inPauza)
                Clock.PhysicsStep = Clock.DefaultPhysicsStep * value;
        }
    } = 1;

    /// <summary>The pause also silences the effects, and gives the player's own setting back however it ends.</summary>
    public bool inPauza
    {
        get;
        set
        {
            // Taken only on entering the pause; a repeated true would store the pause's own
            // silence as the player's setting.
            if (value && !field)
                tempSound = Shell.WylaczonySound;
            if (value != field)
                Shell.WylaczonySound = value || tempSound;
            // Must precede SlowMo, whose setter reads inPauza. The 0.0001 does not reach the
            // clock, but it makes WSlowMo true during the pause.
            field = value;
            SlowMo = value ? 0.0001f : NormalTime;
            PauzIco.ShowOnly(value ? 0 : 1);
        }
    }

    /// <summary>Eases to a time scale, holds it and eases back. A slow motion that is running is not interrupted by another.</summary>
    public void SlowMotion(float TimeToSlow, float _Time, float TimePrzerwa, float TimeWyjscie)
    {
        if (IsEnding || WinPauzaTemp.Exists() || (TimeToSlow != 1 && _tweenSloMo is { IsRunning: true }))
            return;

        _tweenSloMo?.Kill();
        _tweenSloMo = Tween.Value(Node, SlowMo, TimeToSlow, _Time, Ease.QuartInOut, scale => SlowMo = scale);
        // A TimeWyjscie of 0 leaves the scale where it is. The way back passes 0 itself, so it
        // does not start another return.
        if (TimeWyjscie != 0)
            _tweenSloMo.Then(() => Start(LeaveSlowMotion(TimePrzerwa, TimeWyjscie)));
    }

    public Routine OddalNaChwile(float odl) => View.ZoomFor(odl, seconds: 1.5f);

    public void Pauza()
    {
        if (IsEnding)
            return;

        BtnClick();
        // Read before ZamknijOkna, which clears inPauza; otherwise the second press would pause
        // again.
        bool pauses = !inPauza;
        ZamknijOkna();
        if (pauses)
        {
            WinPauzaTemp = WindowPauza.OpenOn(PanelCenterOkno, WindowScale);
            inPauza = true;
        }

        Log.Debug(inPauza.ToString());
    }

    public void PokazTut1() => Open(WindowTut1, TutorialTime);

    public void PokazTut2() => Open(WindowTut2, TutorialTime);

    public void PokazTut3() => Open(Resources.Load<Template>("WinTut2"), TutorialTime);

    public void PokazZaMaloKasy() => Open(Resources.Load<Template>("WindowInKasa"), 0.02f);

    public void ZamknijOkna()
    {
        if (!WinPauzaTemp.Exists())
            return;
        WinPauzaTemp.Destroy();
        WinPauzaTemp = null;
        inPauza = false;
    }

    public void BtnClick() => Audio.Audio1S(Audio_POP, 1);

    private void GoBack()
    {
        // Escape pauses first, and pressed again during the pause it ends the run.
        if (inPauza)
            Koniec();
        else
            Pauza();
    }

    private void Open(Template window, float timeScale)
    {
        if (IsEnding)
            return;
        // A running tween would overwrite the window's time scale.
        _tweenSloMo?.Kill();
        SlowMo = timeScale;
        WinPauzaTemp = window.OpenOn(PanelCenterOkno, WindowScale);
    }

    private Routine LeaveSlowMotion(float hold, float seconds)
    {
        yield return Wait.Seconds(hold);
        SlowMotion(NormalTime, seconds, 0, 0);
    }
}
