/*
 * Builds the intro as one animation state of 13.4 seconds, on which the scenes key their curves,
 * sounds and events by time from the start. What the camera moves hangs on the "Set" node; the
 * title and the black curtain hang on the screen itself, so the zoom leaves them alone. The
 * abduction is a child of the street and would roll away with it, while the hero and the car stand
 * on the set and stay in view as the street moves. Soundtrack comes first because the scenes need
 * the cue function it returns.
 */
namespace Velkori.Content;

/// <summary>The story in one shot, timed to the three parts of its music: a fine morning, the raid, the chase.</summary>
internal static class IntroFilm
{
    /// <summary>
    /// Seconds from the start of the film. Seated and Go follow Chase, but Title and Seconds do
    /// not: a later Chase shortens the drive between Go (9.2) and Title (11.2).
    /// </summary>
    private const float Raid = 3.2f;
    private const float Chase = 8;
    private const float Seated = Chase + 0.1f;
    private const float Go = Chase + 1.2f;
    private const float Title = 11.2f;
    private const float Seconds = 13.4f;
    private const float KerbY = -235;
    private const float PartyX = 230;
    private const float CarX = -300;
    private const float HeroX = -40;

    /// <summary>How far the street rolls by before the end.</summary>
    private const float Drive = 4400;

    private static readonly uint[] Paints = [0xFFB9A0, 0x9FE3D2, 0xFFE08A, 0xC9B5FF, 0xFFA9C9, 0xA9D4FF, 0xFFCF9A];
    private static readonly (Sprite Wall, Sprite Trim, Sprite Glass)[] Houses =
    [
        (Art.FacadeMansard, Art.FacadeMansardTrim, Art.FacadeMansardGlass),
        (Art.FacadeGable, Art.FacadeGableTrim, Art.FacadeGableGlass),
        (Art.FacadeTower, Art.FacadeTowerTrim, Art.FacadeTowerGlass),
    ];

    public static readonly Film Film = new(new Template("Intro film", Build), Seconds);

    private static void Build(Node screen)
    {
        var film = screen.Add(new Animator()).Once("Film", Seconds);
        var sound = Soundtrack(screen, film);
        var set = screen.Child("Set");
        Sky(set, film);
        Abduction(Street(set, film), film, sound);
        Hero(set, film, sound);
        Pursuit(set, film, sound);
        MoveCamera(set, film);

        var logo = screen.Child("Title", 0, 190).Sorted(SortLayer.Foreground);
        // Without an Org the script falls back to 0, which gives the Latin logo.
        LanguageLook.Logo(logo, Org.instance?.Script ?? 0);
        film.Show(logo, (Title, Seconds)).Scale(logo, (Title, 3), (Title + 0.18f, 0.92f), (Title + 0.3f, 1.06f), (Title + 0.42f, 1));
        // Cued just before the logo, shrinking from three times its size, reaches its smallest at
        // Title + 0.18.
        sound(Title + 0.15f, Sfx.Crash);

        var dark = screen.Fill(Rect.Around(Vector2.Zero, new Vector2(MenuBackdrop.Width, MenuBackdrop.Height)), Color.Black)
            .Sorted(SortLayer.Curtains);
        film.Alpha(dark, (0, 1), (0.5f, 0), (Seconds - 0.4f, 0), (Seconds, 1));
    }

    /// <summary>Starts close on the friends, backs off for the saucer, closes in on the car and lets it go.</summary>
    private static void MoveCamera(Node set, AnimationState film)
    {
        (float At, float Zoom, float X)[] shots =
        [
            (0, 1.62f, 170), (Raid - 0.3f, 1.5f, 150),
            (Raid + 0.7f, 1, 0), (Chase - 0.6f, 1, 0),
            (Chase + 0.3f, 1.55f, CarX), (Go, 1.65f, CarX),
            (Go + 1, 1, 0),
        ];
        // Scaling works from the set's origin, so the set is moved to make up for it. With the car
        // at -300 and a zoom of 1.55, the car lands at -465 and the shift of +465 centres it. The
        // kerb lands at -364.25 and the shift of 235 * 0.55 = 129.25 puts it back at -235, so the
        // road keeps its height at each shot.
        film.Scale(set, [.. shots.Select(shot => (shot.At, shot.Zoom))])
            .X(set, [.. shots.Select(shot => (shot.At, -shot.X * shot.Zoom))])
            .Y(set, [.. shots.Select(shot => (shot.At, -KerbY * (shot.Zoom - 1)))]);
    }

    /// <summary>Starts the music, and returns a way to cue a sound.</summary>
    private static Action<float, SoundClip> Soundtrack(Node screen, AnimationState film)
    {
        if (!Load.LoadBool(SaveKeys.WylMuze))
            screen.Add(new SoundSource { Clip = Sfx.Intro, Volume = 0.6f, IgnoresListener = true, PlayOnEnable = true });

        // Each cue gets a sound source of its own, so one cue does not take over the source of
        // another. The saved music switch is not asked here; it holds back only the music.
        return (at, clip) => film.Event(at, screen.Add(new SoundSource { Clip = clip }).Play);
    }

    private static void Sky(Node screen, AnimationState film)
    {
        // The dusk is laid over the day and fades in; the day is hidden at Raid + 1, the moment
        // the dusk is opaque.
        var day = MenuBackdrop.Sky(screen, top: 0x2E94F0, middle: 0x9CE4FA, horizon: 0xFFF0CE);
        var dusk = MenuBackdrop.Sky(screen, top: 0x241E70, middle: 0xB857B0, horizon: 0xFFB07E);
        var clouds = MenuBackdrop.Belt(screen, 620, 14, section => section.Image(Art.TownCloud).Scaled(0.7f)).At(0, 215);
        var skyline = MenuBackdrop.Skyline(screen, KerbY, 0.75f, Color.Hex(0xAAB2FF), speed: 0);
        film.Hide(day, (Raid + 1, Seconds)).Alpha(dusk, (Raid - 0.2f, 0), (Raid + 1, 1)).Alpha(clouds, (Raid - 0.2f, 1), (Raid + 1, 0.15f));
        // The skyline is built with speed 0 and so has no roll of its own. It moves 400 while the
        // street moves 4400, which makes it look far away.
        film.X(skyline, (Go, 0), (Go + 0.8f, -40), (Seconds + 0.5f, -400));

        foreach (var (i, y) in new[] { 265, 190, 295, 170 }.Index())
        {
            // Starts just beyond the left edge of the widest backdrop, at -1440. The remainder
            // gives the four scouts the sizes 0.16, 0.20, 0.24 and 0.16.
            var scout = Extras.Saucer(screen, -1500, y, 0.16f + 0.04f * (i % 3));
            film.X(scout, (Raid + 0.2f * i, 0), (Raid + 2.5f, 950 + 190 * i), (Chase, 1100 + 210 * i), (Title, 3100));
        }
    }

    /// <summary>Returns the street, which rolls away once the car is off.</summary>
    private static Node Street(Node screen, AnimationState film)
    {
        var street = screen.Child("Street", 0, KerbY);
        // Covers the drive plus one full width: 31 houses, the last at 30 * 235 = 7050 of 7280.
        // Three fronts and seven paints repeat as a pair only after 21 houses.
        for (int i = 0; i * 235 < Drive + MenuBackdrop.Width; i++)
        {
            var (wall, trim, glass) = Houses[i % Houses.Length];
            var house = street.Child("House", i * 235 - MenuBackdrop.Width / 2).Scaled(0.72f);
            house.Image(wall).Tinted(Color.Hex(Paints[i % Paints.Length]));
            house.Image(trim).Tinted(UiColors.Cream);
            house.Image(glass).Tinted(Color.Hex(0x2C4FB0));
        }

        var night = Color.Hex(0x4A2A90);
        var gloom = street.Gradient(new Rect(-MenuBackdrop.Width, 0, Drive + MenuBackdrop.Width, 600), night.WithAlpha(0), night);
        for (float x = -MenuBackdrop.Width / 2; x < Drive + MenuBackdrop.Width / 2; x += 400)
            street.Image(Art.TownStreet, x);

        // A screen narrower than 4:3 shows more below the road than the road's own picture.
        var underRoad = new Rect(
            -MenuBackdrop.Width / 2, -MenuBackdrop.Height / 2, Drive + MenuBackdrop.Width / 2, Art.TownStreet.Bounds.Min.Y + 2);
        street.Fill(underRoad, Color.Hex(0x484070));

        film.Alpha(gloom, (Raid - 0.2f, 0), (Raid + 1, 0.6f));
        // The last key lies half a second after the film's end, so the street is still rolling
        // when the screen is black.
        film.X(street, (Go, 0), (Go + 0.8f, -450), (Seconds + 0.5f, -Drive));
        return street;
    }

    private static void Abduction(Node street, AnimationState film, Action<float, SoundClip> sound)
    {
        const float beamOn = Raid + 1.3f;
        const float beamOff = Chase - 1.1f;
        const float height = 430;

        Sprite[] faces = [Art.PrisonerHeadGirl, Art.PrisonerHeadGran, Art.PrisonerHeadBuilder];
        foreach (var (i, face) in faces.Index())
        {
            float offset = (i - 1) * 115;
            // The friends rise at 4.8, 5.1 and 5.4 and each takes 1.4 seconds, so the last is gone
            // at 6.8, just before the beam goes off at 6.9. A longer delay needs a later beamOff.
            float up = beamOn + 0.3f + 0.3f * i;
            var friend = Extras.Friend(street, face, PartyX + offset, -6, waveSeconds: 0.8f - 0.1f * i).Scaled(1.2f).Sorted(1);
            // Fifteen beats end on an even one, which is a height of 0, at 2.9 seconds at the
            // latest. The friends thus stand on the ground before the raid, and the keys stay in
            // order of time.
            var hops = Enumerable.Range(0, 15).Select(beat => (beat * 0.2f + 0.05f * i, beat % 2 * 22f));
            film.Y(friend, [.. hops, (up, 0), (up + 0.9f, 190), (up + 1.4f, height - 60)])
                .X(friend, (up, 0), (up + 1.4f, -offset)).Angle(friend, (up, 0), (up + 0.5f, 25 - 25 * i), (up + 1.4f, 60 * i - 50))
                .Scale(friend, (up + 0.7f, 1), (up + 1.4f, 0.3f)).Hide(friend, (up + 1.4f, Seconds));
            sound(up + 1.35f, Sfx.Pop);
        }

        // The beam's length is in the saucer's own units, hence the division by its scale. The
        // beam starts 60 below the centre, so it ends at (60 + 430 / 1.15 - 52) * 1.15 = 439 below
        // it, about 9 pixels under the kerb.
        var saucer = Extras.Saucer(street, PartyX, height, 1.15f, beamLength: height / 1.15f - 52);

        // The friends pass in front of the beam and vanish behind the hull.
        var beam = saucer.Sorted(2).Tree().ElementAt(1).Sorted(-2);
        // Offsets count from where the saucer was built. It holds still from beamOn to beamOff +
        // 0.3, so the beam has closed before it moves off.
        film.X(saucer, (Raid, -1900), (Raid + 0.9f, 50), (beamOn, 0), (beamOff + 0.3f, 0), (beamOff + 0.6f, -60), (Chase + 0.2f, 1500))
            .Y(saucer, (Raid, 260), (Raid + 0.9f, -20), (beamOn, 0), (beamOff + 0.6f, 0), (Chase + 0.2f, 140))
            .Show(saucer, (Raid, Chase + 0.2f)).Show(beam, (beamOn, beamOff + 0.2f))
            .ScaleX(beam, (beamOn, 0.05f), (beamOn + 0.2f, 1.1f), (beamOff, 1), (beamOff + 0.2f, 0.05f));
        sound(Raid, Sfx.FlyIn);
        sound(beamOn, Sfx.UfoWciaganie);
        sound(beamOff, Sfx.AlienLaugh);
        sound(beamOff + 0.6f, Sfx.FlyOut);
    }

    /// <summary>He waves, takes fright, and somersaults into his car.</summary>
    private static void Hero(Node screen, AnimationState film, Action<float, SoundClip> sound)
    {
        const float alarm = Raid + 1;
        const float leap = Chase - 0.5f;

        var stand = screen.Stand(HeroX, KerbY - 6, 1.2f);
        var hero = HeroFigure.Standing(stand);
        var waves = Enumerable.Range(0, 9).Select(beat => (beat * 0.4f, beat % 2 * 45f - 30));
        film.Angle(hero.Arm, [.. waves, (alarm, -50), (alarm + 1.4f, -50), (alarm + 1.6f, 15), (leap - 0.6f, 25), (leap, 20)])
            .Angle(hero.Head, (0, 0), (0.8f, 5), (1.6f, -3), (2.4f, 5), (Raid, 0), (alarm, 24), (leap - 0.6f, 20), (leap, -6))
            .Show(hero.Wince, (alarm, leap - 0.3f));

        var shout = screen.Image(Art.MenuShout, HeroX + 10, KerbY + 225);
        film.Show(shout, (alarm, alarm + 1.2f)).Scale(shout, (alarm, 0.2f), (alarm + 0.15f, 1.3f), (alarm + 0.3f, 1));

        // The leap ends at -40 - 274 = -314, close to the car's middle, after one full turn in 0.6
        // seconds. The figure is hidden at Seated, the same moment at which Pursuit shows the
        // driver, so the two pass for one hero.
        film.X(stand, (leap, 0), (Seated, CarX - HeroX - 14))
            .Y(stand, (alarm, 0), (alarm + 0.12f, 36), (alarm + 0.3f, 0), (leap, 0), (leap + 0.3f, 220), (Seated, 40))
            .Angle(hero.Hips, (leap, 0), (Seated, 360))
            .Hide(stand, (Seated, Seconds));
        sound(leap, Sfx.Whoosh);
    }

    private static void Pursuit(Node screen, AnimationState film, Action<float, SoundClip> sound)
    {
        var car = screen.Child("Car", CarX, KerbY - 8);
        // Asking for a car that is not racing adds the "Parked" state ahead of "Racing"; the event
        // at Chase + 0.6 switches over.
        var (racer, driver) = Extras.Racer(car.Stand(0, 0, 1.2f), racing: false);
        // The squash at Seated is the car taking the hero's weight. It then draws back 40 before
        // Go and gains only 240 by Title, since the rolling street supplies the speed.
        film.Show(driver.Root, (Seated, Seconds))
            .ScaleY(car, (Seated, 1), (Seated + 0.08f, 0.86f), (Seated + 0.25f, 1.04f), (Seated + 0.4f, 1))
            .Event(Chase + 0.6f, () => racer.Play("Racing"))
            .Angle(car, (Go - 0.1f, 0), (Go + 0.25f, 11), (Go + 1, 0))
            .Y(car, (Go - 0.1f, 0), (Go + 0.25f, 18), (Go + 1, 0))
            .X(car, (Go - 0.5f, 0), (Go, -40), (Title, 200), (Title + 1, 170), (Seconds, 1500));
        sound(Seated, Sfx.EngineStart);
        sound(Go, Sfx.Boost);
        sound(Title + 1, Sfx.Boost);

        var thief = Extras.Saucer(screen, 1500, -10, 0.6f);
        // Comes in from 1500 to 370 at Title, while the car is at -100, and flees to the right
        // again before the car's last dash ends.
        film.X(thief, (Go + 0.4f, 0), (Title, -1130), (Title + 0.9f, -1170), (Seconds - 0.4f, 0));
    }
}
