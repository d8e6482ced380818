/*
 * Pairs four things that a notice can come over with six screen sizes, and runs each pair in its
 * own headless menu. The test opens the thing, makes a link fail so that the notice appears, then
 * measures the notice against the titles again and again while it is up. The titles are collected
 * once, after the notice has come, but their places are read afresh at each sample.
 */
using System.Globalization;
using static Velkori.Game.Tests.MenuSteps;

namespace Velkori.Game.Tests;

/// <summary>A notice that comes over a window or a page keeps clear of its title, on every shape of screen.</summary>
public sealed class NoticePlaceTests
{
    public enum Under
    {
        PrivacyWindow,
        Settings,
        LanguageWindow,
        Achievements,
    }

    public static IEnumerable<object[]> Cases =>
        from under in Enum.GetValues<Under>()
        from size in (string[])["1280x720", "960x720", "1680x720", "400x900", "2560x1080", "800x600"]
        select new object[] { under, size };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheNoticeOfADeadLinkKeepsClearOfTheTitleOfWhatItComesOver(Under under, string size)
    {
        var shape = new Vector2(int.Parse(size.Split('x')[0], CultureInfo.InvariantCulture), int.Parse(size.Split('x')[1], CultureInfo.InvariantCulture));
        using var game = Headless.Start(SceneIndex.Menu, new() { ScreenSize = shape, Prepare = Screenplay.Returning });
        game.Wait(0.5f);
        switch (under)
        {
            case Under.PrivacyWindow:
                IntManager.instance.OknoPoitykaPrywatnosci();
                break;
            case Under.Settings:
                GoTo(game, MenuPage.Settings);
                break;
            case Under.LanguageWindow:
                IntManager.instance.LanguageWindow();
                break;
            case Under.Achievements:
                new ServiceScreens().ShowAchievements(new HashSet<string>());
                break;
        }

        // The window or page gets 1.2 seconds to open first, so the notice really comes over it
        // and not before it.
        game.Wait(1.2f);
        game.LinksFail = true;
        OutsideLink.Open("https://velkori.invalid/");
        game.Wait(0.6f);
        var card = SaveNotice.instance.Banner.FindInChildren<SpriteRenderer>()!;
        var titles = game.All<SpriteRenderer>().Where(part => part.Sprite == Art.UiRibbon && part.Node.IsActiveInScene).ToList();
        // With no title found, the loop below would compare nothing and pass.
        Assert.NotEmpty(titles);
        // Counting starts at the 0.6 seconds already waited and stops 0.4 before the notice's time
        // ends. If Seconds were 2.8, the samples would fall at 0.6, 1.1, 1.6 and 2.1.
        for (float shown = 0.6f; shown < SaveNotice.instance.Seconds - 0.4f; shown += 0.5f)
        {
            var place = card.OnScreen();
            Assert.True(place.Min.Y >= 0 && place.Max.Y <= 1, $"The notice stands at {place}, off the screen.");
            foreach (var title in titles.Where(title => title.OnScreen().Overlaps(place)))
                Assert.Fail($"The notice at {place} covers {title.Node.Parent!.FindInChildren<Label>()?.Text ?? "a title"} at {title.OnScreen()}.");
            game.Wait(0.5f);
        }
    }
}
