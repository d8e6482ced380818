namespace Velkori.Game;

/// <summary>The walking mech. It marches on the player, and every six seconds raises its neck to a storey and fires a volley.</summary>
public sealed class MechBoss : Component, IZabij
{
    private const float WalkingSpeed = 300;
    private const int MostBlockedFrames = 20, RisingFrames = 150;

    public required Body Rig;
    public required Animator Anim;

    /// <summary>The rig, which faces left until it is mirrored, and the neck that aims.</summary>
    public required Node SzkieletKontr, Szyjka;

    /// <summary>The heights that the neck rises to; the barrels; the warning lights.</summary>
    public required Node[] Pozycje, Cele, CeleLight;
    public required SoundClip MechSound, FireAlarm;
    public required Template Kula;

    private float speed, AngleDAmp, Vel;
    private int CzasZablok, ostatnioWylsowany;

    public float Kierunek
    {
        get;
        set
        {
            field = value;
            WalkOn();
            SzkieletKontr.LocalMirrored = value != -1;
        }
    }

    /// <summary>
    /// Stopped out in the street, so far beyond the base's end (<see cref="Baza.Srodek"/>, just past the farthest the hero can
    /// walk) that he can neither follow it nor see it; a unit less, so that no stop out of his sight is missed. Walking on brings
    /// it to the base's wall, where it stands within his sight.
    /// </summary>
    private bool StandsOutOfReach => Kierunek < 0 && Szyjka.X - Base.Srodek.X > OczyPlayer.Range - 1;

    public void Zabij() => Node.Active = false;

    public void SopaBuch() => Audio.Audio2S(MechSound, Pitch(0.78f, 1.02f), Falloff.Over(10, Node));

    protected override void OnFirstFrame()
    {
        (Kierunek, AngleDAmp) = (-1, Szyjka.Angle);
        Start(Cycle());
    }

    protected override void OnPhysicsStep() => Rig.VelocityX = Kierunek * speed * Clock.Delta;

    protected override void OnFrame()
    {
        Anim.Set("speed", speed);
        if (speed != 0 && Clock.Scale >= 1 && MathF.Abs(Rig.VelocityX) < 0.5f && ++CzasZablok > MostBlockedFrames)
            speed = 0;

        var aim = (Player.X - Szyjka.X) * Kierunek > 3 ? Player : Cele[2];
        float angle = Maths.AngleOf(aim.Position - Szyjka.Position);
        float turn = Maths.Turn(AngleDAmp, Kierunek < 0 ? angle + 180 : 360 - angle);
        Szyjka.Angle = AngleDAmp = Maths.Smooth(AngleDAmp, AngleDAmp + turn, ref Vel, 1);
    }

    private Routine Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(6);
            if (Base.JestZdobyta)
                yield break;
            View.Przyblizenie = 14;
            if ((Player.X - Szyjka.X) * Kierunek < 0)
                Kierunek = -Kierunek;
            else if (speed == 0 && StandsOutOfReach)
                WalkOn();
            Start(RiseAndFire());
        }
    }

    private void WalkOn()
    {
        CzasZablok = 0;
        speed = WalkingSpeed;
    }

    private Routine RiseAndFire()
    {
        var marker = ExtRandom.Chance(40, 60)
            ? Pozycje.MinBy(height => MathF.Abs(height.Y - Player.Y))!
            : Pozycje[ostatnioWylsowany = (ostatnioWylsowany + 1 + Dice.Below(Pozycje.Length - 1)) % Pozycje.Length];
        float rate = MathF.Abs(marker.Y - Szyjka.Y) / 10;
        Audio.Audio2S(Run.Audio_Ryki[Dice.Whole(1, 3)], Pitch(0.79f, 1.14f), Falloff.Over(20, Node));
        for (int frame = 0; frame < RisingFrames; frame++)
        {
            Szyjka.Y = Maths.Lerp(Szyjka.Y, marker.Y - 2, rate * Clock.Delta);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        foreach (var light in CeleLight)
            Start(FlyFire.Warn(light, FireAlarm, firstOnSteps: 2));
        yield return Wait.Seconds(0.9f);
        foreach (var barrel in Cele)
            FlyFire.Launch(Kula, barrel);
    }
}
