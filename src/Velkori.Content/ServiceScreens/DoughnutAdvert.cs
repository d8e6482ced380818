/*
 * Stages the film on a single clip in real time, so it plays on while the game's time stands
 * still. Backdrop, Theft and Finale are called from the sky forward to the banner, and each adds
 * images to the film and tracks to the shared clip. The constants BeamOn, Bite and Slogan tie the
 * three together: the theft ends at the bite, and there the rays and the little doughnuts begin.
 */
namespace Velkori.Content;

/// <summary>The rewarded video's film: a sulking alien flies past a giant doughnut, thinks again, beams it up and falls in love.</summary>
public static class DoughnutAdvert
{
    public const int Seconds = 6;

    /// <summary>
    /// These three are mixed with plain numbers in the tracks below, so moving one must keep the
    /// keys in ascending order. BeamOn + 0.2, for instance, has to stay below the 2.5 that follows
    /// it.
    /// </summary>
    private const float BeamOn = 1.9f;
    private const float Bite = 3.5f;
    private const float Slogan = 4.2f;
    private const float GroundY = -240;

    private static readonly Rect Sky = new(-1500, -360, 1500, 360);

    public static void Build(Node film)
    {
        // It runs on a little, under the player's last words.
        var story = film.Add(new Animator { UsesRealTime = true }).Once("Story", Seconds + 1);
        Backdrop(film, story);
        Theft(film, story);
        Finale(film, story);
    }

    private static void Backdrop(Node film, AnimationState story)
    {
        film.Gradient(Sky, Color.Hex(0x241E70), Color.Hex(0xE37BB4));
        for (int i = 0; i < 26; i++)
        {
            // The remainders scatter the stars without chance, so the sky is the same at each
            // showing. Star 4 stands at x -572 and y 20 + 548 % 300 = 268, with a scale of 0.37.
            var star = film.Image(Art.AdvertSparkle, i * 67 - 840, 20 + i * 137 % 300).Scaled(0.25f + i % 3 * 0.12f);
            // Starting the range at i makes even stars begin bright and odd ones dim, and the 9 to
            // 12 beats give neighbours a different pace, so they do not twinkle in unison.
            story.Scale(star, [.. Enumerable.Range(i, 9 + i % 4).Select(beat => beat % 2 == 0 ? 1 : 0.45f)]);
        }

        var rays = film.Image(Art.Rays, 0, 70).Scaled(2.2f).Tinted(Color.Hex(0xFFE9A0));
        story.Spin(rays, -90).Alpha(rays, (Bite, 0), (Bite + 0.3f, 0.55f));

        for (int i = -2; i <= 2; i++)
            film.Image(Art.AdvertHills, i * 600, GroundY + 10);

        // Takes the sky's rectangle with its top lowered to -226, which leaves the strip of ground
        // from -360 up.
        film.Gradient(Sky with { Max = new Vector2(Sky.Max.X, GroundY + 14) }, Color.Hex(0x4A3596), Color.Hex(0x2F2266));
        film.Image(Art.AdvertStand, 0, GroundY - 44);
    }

    private static void Theft(Node film, AnimationState story)
    {
        var beam = film.Image(Art.AdvertBeam, 0, 110);
        // The beam is narrow at both ends of its span, so it seems to open at 1.9 s and close at
        // 3.5 s.
        story.Show(beam, (BeamOn, Bite)).ScaleX(beam, (BeamOn, 0.1f), (BeamOn + 0.2f, 1.1f), (2.6f, 0.95f), (3.2f, 1.05f), (Bite, 0.1f));

        var doughnut = film.Image(Art.AdvertDoughnut, 0, GroundY + 140).Scaled(0.85f);
        story.Show(doughnut, (0, Bite))
            .Y(doughnut, (BeamOn + 0.2f, 0), (2.5f, 50), (2.7f, 36), (Bite, 250))
            .Angle(doughnut, (0, -4), (0.8f, 4), (1.6f, -4), (2.2f, 10), (2.6f, -14), (Bite, 200))
            .Scale(doughnut, (2.7f, 1), (Bite, 0.15f));

        var saucer = film.Child("Saucer", 0, 160);
        // The parts go in as dome back, alien, hull, which puts the alien inside the saucer.
        saucer.Image(Art.AdvertDomeBack);
        var sulking = saucer.Image(Art.AdvertSulking, -4, 36).Scaled(0.86f);
        var smitten = saucer.Image(Art.AdvertSmitten, -4, 36).Scaled(0.92f);
        saucer.Image(Art.AdvertHull);
        var notice = saucer.Digits(110, text: "!").Colored(UiColors.Money).At(-130, 130);

        // Sulking is shown and smitten hidden over the same span, so one face replaces the other
        // exactly at the bite. The exclamation mark comes up at 0.95 s, as the saucer stops at 380
        // on its way past.
        story.X(saucer, (0, -900), (0.95f, 380), (1.3f, 380), (BeamOn, 0))
            .Y(saucer, (0, 20), (0.5f, -10), (1, 10), (BeamOn, 0), (Bite, 0), (Bite + 0.2f, 30),
                (Slogan, -110), (5, -90), (5.8f, -115), (7, -95))
            .Angle(saucer, (0, -12), (0.7f, -12), (1, 22), (1.3f, 0), (1.6f, 10), (2, 0),
                (Slogan, 0), (4.8f, 7), (5.5f, -7), (6.2f, 7), (7, -4))
            .Scale(saucer, (Bite - 0.1f, 1), (Bite + 0.1f, 1.25f), (Bite + 0.3f, 1.05f), (Slogan, 1.5f))
            .Show(notice.Node, (0.95f, 1.5f))
            .Show(sulking, (0, Bite))
            .Hide(smitten, (0, Bite))
            .Squash(smitten, [.. Enumerable.Range(0, 29).Select(beat => beat % 2 == 0 ? 1.06f : 0.94f)]);
    }

    private static void Finale(Node film, AnimationState story)
    {
        // Little doughnuts burst out from the bite and rain on.
        for (int i = 0; i < 12; i++)
        {
            // Twelve steps of 30 degrees make a full ring, stretched into an oval, with odd ones
            // flying only 0.8 as far. Number 2 heads for 75 degrees, about 135 across and 261 up.
            var flight = Maths.Direction(i * 30 + 15) * new Vector2(520, 270) * (i % 2 == 0 ? 1 : 0.8f);
            var crumb = film.Image(Art.AdvertDoughnut, 0, 60).Scaled(0.22f + i % 3 * 0.05f);
            story.Hide(crumb, (0, Bite))
                .X(crumb, (Bite, 0), (Slogan, flight.X), (Seconds + 1, flight.X * 1.2f))
                .Y(crumb, (Bite, 100), (Slogan, flight.Y), (Seconds + 1, flight.Y - 70))
                .Spin(crumb, i % 2 == 0 ? 500 : -400);
        }

        var banner = film.Ribbon(780).At(0, -190);
        banner.Text(Phrase.FilmSlogan, 52, 660);
        // The banner has no size until the slogan's time, then overshoots to 1.2 and settles at
        // 1.1.
        story.Scale(banner, (Slogan, 0), (Slogan + 0.2f, 1.2f), (Slogan + 0.4f, 1.1f)).Angle(banner, (Slogan, 14), (Slogan + 0.4f, 2));
    }
}
