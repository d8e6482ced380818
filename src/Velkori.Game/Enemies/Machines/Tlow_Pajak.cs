/*
 * OnEnable starts two routines: Roam turns the robot round or halts it every few seconds, and
 * Watch checks once a second whether to start AimAndFire. Roam works through speed, which the
 * physics step hands to the body and which broken parts reduce. AimAndFire works through Celuje,
 * which lets OnFrame turn the head only while it takes aim.
 */
namespace Velkori.Game;

/// <summary>The walking robot: it paces, rights itself when it has fallen, and takes aim at a player who is near.</summary>
public sealed class Tlow_Pajak : Component
{
    public required Body Rig;
    public required Animator Anim;

    /// <summary>The head, which turns its y axis to the player, its muzzle, and a probe above it.</summary>
    public required Node Glowa, Cel, NadGlowa;
    public required Node FireSprite, RedLight;
    public required Node[] CZesci;
    public required Template Pocisk;
    public required SoundClip AlarmAudio, MechPss;
    public LayerMask Maski;
    public float SpeedSetup, CelowanieSpeed = 0.2f;
    public int RodzajAmmo;
    public bool WBazie;

    private float speed, AngleDAmp, Vel;
    private bool Celuje;

    /// <summary>
    /// Divides the signed speed, so the direction stays: -3 by 1.5 gives -2. The loss lasts until
    /// Roam starts again from a halt or the robot is enabled anew.
    /// </summary>
    public void ZmniejszPredkosc(float x) => speed /= x;

    public void AudioWalk() => Audio.Audio2S(MechPss, Pitch(0.79f, 1.44f), Falloff.Over(20, Node));

    protected override void OnEnable()
    {
        FireSprite.Active = false;
        RedLight.Active = false;
        speed = SpeedSetup;
        Celuje = false;
        CZesci.SetActive(true);
        Start(Roam());
        Start(Watch());
    }

    protected override void OnPhysicsStep()
    {
        Rig.VelocityX = speed;
        // Between 140 and 250 degrees it lies on its back. If the probe also touches something, it
        // gains spin step by step in the direction of its speed; at speed 0 it gets none.
        if (Node.Angle is > 140 and < 250 && Physics.OverlapCircle(NadGlowa.Position, 0.5f, Maski))
            Rig.AngularVelocity += speed * 200;
    }

    protected override void OnFrame()
    {
        if (!Celuje)
            return;
        // The 270 makes the y axis point at the player: straight up is 90, and 90 + 270 is a full
        // turn, so no rotation. Adding the remaining turn to the current angle keeps the smoothing
        // from jumping where angles wrap.
        float aim = AngleDAmp + Maths.Turn(AngleDAmp, Maths.AngleOf(Player.Position - Glowa.Position) + 270);
        Glowa.Angle = AngleDAmp = Maths.Smooth(AngleDAmp, aim, ref Vel, CelowanieSpeed);
    }

    private Routine Roam()
    {
        while (true)
        {
            Anim.Set("Kierunek", MathF.Ceiling(speed));
            yield return Wait.Seconds(Dice.Between(3.4f, 6.2f));
            Audio.Audio3S(Run.Audio_Ryki[Dice.Whole(1, 3)], Pitch(0.79f, 1.14f), Falloff.Over(10, Node));
            // Only in a base can it halt. The next round then walks at the full SpeedSetup; a
            // robot that is moving merely turns round.
            if (WBazie && !ExtRandom.Chance(20, 50))
                speed = 0;
            else
                speed = speed == 0 ? SpeedSetup : -speed;
        }
    }

    private Routine Watch()
    {
        for (RoutineHandle? firing = null; ;)
        {
            yield return Wait.Seconds(1);
            // A shot takes about 1.4 seconds, longer than this interval, so the handle prevents a
            // second one on top. Without an active head it does not fire.
            if (firing is not { IsRunning: true } && Glowa.IsActiveInScene && Falloff.Distance(Node) < 15 && Player.X < Node.X + 5)
                firing = Start(AimAndFire());
        }
    }

    /// <summary>
    /// Smoothing starts from the head's present angle, so the head does not jump. It follows the
    /// player for 1.2 seconds and stops just before the shot.
    /// </summary>
    private Routine AimAndFire()
    {
        (AngleDAmp, Celuje) = (Glowa.Angle, true);
        yield return Wait.Seconds(0.6f);
        RedLight.Active = true;
        Audio.Audio1S(AlarmAudio, 1);
        yield return Wait.Seconds(0.6f);
        RedLight.Active = false;
        FireSprite.Active = true;
        Celuje = false;
        Audio.Audio2FromString(RodzajAmmo < KulaEn.Explosive ? "Shot_Shel" : "Gun_Laser", 1, Falloff.Over(5, Node));
        Fx.Shoot(Pocisk, RodzajAmmo, Cel);
        yield return Wait.Seconds(0.2f);
        FireSprite.Active = false;
    }
}
