/*
 * Builds the title page: a looping chase behind the logos, the start button and a corner button.
 * Chase stacks the street scene and moves it with one seven-second loop, while Build runs a
 * shorter loop for the title and the start button. The three logos go to Org, one for each index.
 */
namespace Velkori.Content;

/// <summary>The first page: the title over a chase that never ends.</summary>
internal static class TitlePage
{
    /// <summary>
    /// The lamps, the street, the car and the top of the asphalt hang on this height and move
    /// together; the two saucers do not.
    /// </summary>
    private const float KerbY = -215;

    public static void Build(Node page, IntManager menu, Org org)
    {
        MenuBackdrop.Sunburst(page, 0, 150, scale: 1.7f, alpha: 0.3f);
        Chase(page.Child("Chase"));

        var title = page.Child("Title", 0, 190);
        org.Loga = [LanguageLook.Logo(title, 0), LanguageLook.Logo(title, 1), LanguageLook.Logo(title, 2)];

        var start = page.Child("Start", 0, -298);
        start.StartButton(330, 96);
        page.Add(new Animator()).Loop("Invite", 2.4f).Y(title, -5, 5).Angle(title, 0, 1, 0, -1).Scale(start, 1, 1.05f, 1, 1.05f);
        page.Corner(-1, -1).IconButton(Art.IconFlag, Skin.Blue).At(54, 54).OnClick(menu.EndButton);
    }

    private static void Chase(Node stage)
    {
        MenuBackdrop.Belt(stage, 800, 520, section => section.Image(Art.TownLamp).Scaled(0.7f)).At(0, KerbY).Tinted(Color.Hex(0x3F2C82));
        var asphalt = Color.Hex(0x484070);
        stage.Gradient(new Rect(-MenuBackdrop.Width / 2, -1000, MenuBackdrop.Width / 2, -560), asphalt.WithAlpha(1), asphalt.WithAlpha(0));
        // The solid part runs from -560 up to 140 below the kerb, at -355. It shares the edge at
        // -560 with the gradient, so both numbers must change together.
        stage.Fill(new Rect(-MenuBackdrop.Width / 2, -560, MenuBackdrop.Width / 2, KerbY - 140), asphalt);
        MenuBackdrop.Street(stage, speed: 620).At(0, KerbY);

        var scout = Extras.Saucer(stage, -520, 70, 0.3f);
        var thief = stage.Child("Thief", 285, 0);
        Extras.Saucer(thief, 0, 10, 0.72f, beamLength: 262);
        // A child of the thief, so she follows its sideways drift and adds her own bobbing and
        // swinging.
        var gran = Extras.Friend(thief, Art.PrisonerHeadGran, 0, -185, waveSeconds: 0.4f).Scaled(0.85f);
        var car = stage.Stand(-170, KerbY - 8, 1.3f);
        Extras.Racer(car, racing: true);

        stage.Add(new Animator()).Loop("Chase", 7)
            .X(car, -40, 70).X(thief, 30, -15, 10, 45).Y(gran, -12, 12, -8, 14).Angle(gran, -16, 14, -12, 18)
            .X(scout, 0, 50).Y(scout, 0, 24, 0, -16);
    }
}
