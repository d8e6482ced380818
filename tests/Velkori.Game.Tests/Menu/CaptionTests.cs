using static Velkori.Game.Tests.MenuSteps;

namespace Velkori.Game.Tests;

/// <summary>The captions of buttons in every language: one size along a row, and light on every coloured plate.</summary>
public sealed class CaptionTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionsOfARowOfSettingsShareOneSizeAndTheirButtonsGrowOnlyIntoTheGaps(int language)
    {
        using var game = InLanguage(Language.English);
        GoTo(game, MenuPage.Settings);
        Org.instance.SetupLenguage(language);
        game.Step(2);
        var captions = Captions(Page("Settings")).ToList();
        foreach (var (one, other) in captions.SelectMany((one, i) => captions.Skip(i + 1).Select(other => (one, other))))
            Assert.False(Area(one.Button).Overlaps(Area(other.Button)), $"{Describe(one)} reaches {Describe(other)}.");

        var rows = captions
            .GroupBy(caption => MathF.Round(caption.Button.Node.Position.Y, 2))
            .Where(row => row.Count() > 1);

        Assert.Equal(3, rows.Count());
        foreach (var row in rows)
        {
            var sizes = row.SelectMany(caption => new[] { caption.Label.DrawnFontSize, caption.Label.DrawnLetterWidth }).ToList();
            Assert.True(sizes.Max() - sizes.Min() < 0.01f, $"{string.Join(", ", row.Select(Describe))}");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThePrivacyWindowsLinksGrowToKeepTheirCaptionsWholeAndStayClearOfTheirNeighbours(int language)
    {
        using var game = WithThePrivacyWindow(language);
        var window = IntManager.instance.Windows_PolitykaP!;
        var links = Captions(window).Where(caption => SlotOf(caption) is TextSlot.PrivacyPolicy or TextSlot.TermsOfUse).ToList();
        var accept = Captions(window).Single(caption => SlotOf(caption) == TextSlot.Accept).Button;
        var question = window.AllInChildren<FontSetup>().Single(words => words.id == TextSlot.MustAccept).Label;

        Assert.Equal(2, links.Count);
        var sizes = links.SelectMany(link => new[] { link.Label.DrawnFontSize, link.Label.DrawnLetterWidth }).ToList();
        Assert.True(sizes.Max() - sizes.Min() < 0.01f, string.Join(", ", links.Select(Describe)));

        // Whole in every language but one, whose longest word is too long for the button even on a line of its own.
        float whole = 76 * 0.46f;
        Assert.True(sizes[0] >= (language == Language.French ? 0.8f : 0.999f) * whole, Describe(links[0]));
        foreach (var (button, label) in links)
        {
            Assert.False(label.Overflows, Describe((button, label)));
            var area = Area(button);
            Assert.False(area.Overlaps(Area(accept)), $"{Describe((button, label))} reaches the accept button.");
            var words = Rect.Around(question.Node.LocalPosition, question.TextSize);
            Assert.False(area.Overlaps(words), $"{Describe((button, label))} reaches the question.");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void CaptionsOnColouredPlatesAreLightInTheFontOfTheLanguageOutlinedWhereItIsWrittenWithRims(int language)
    {
        using var game = WithThePrivacyWindow(language);
        var (font, outlined) = language switch
        {
            Language.SimplifiedChinese => (Fonts.Simplified, false),
            Language.TraditionalChinese => (Fonts.Traditional, false),
            _ => (Fonts.Latin, true),
        };

        var captions = Captions(Page("Settings")).Concat(Captions(IntManager.instance.Windows_PolitykaP!)).ToList();
        Assert.True(captions.Count > 10);
        foreach (var caption in captions)
        {
            var label = caption.Label;
            var look = (label.Font, label.Outlined, label.Outlined ? label.FaceColor : label.RimlessColor ?? label.FaceColor);
            Assert.True(look == (font, outlined, Color.White), Describe(caption));
        }
    }

    private static Headless InLanguage(int language) => Open(prepare: () => Save.SaveInt(SaveKeys.WybranyJezyk, language));

    private static Headless WithThePrivacyWindow(int language)
    {
        var game = InLanguage(language);
        IntManager.instance.OknoPoitykaPrywatnosci();
        game.Wait(1.5f);
        return game;
    }

    private static Node Page(string name)
    {
        foreach (var page in IntManager.instance.CameraUI.Parent!.Children)
        {
            if (page.Name == name)
                return page;
        }

        throw new InvalidOperationException($"The menu has no page {name}.");
    }

    /// <summary>The words on each button, leaving out those that lie plainly on a card.</summary>
    private static IEnumerable<(Button Button, Label Label)> Captions(Node part) =>
        part.AllInChildren<Button>()
            .Where(button => button.Node.IsActiveInScene)
            .Select(button => (button, button.Face?.FindInChildren<FontSetup>()))
            .Where(pair => pair.Item2 is { Plain: false })
            .Select(pair => (pair.button, pair.Item2!.Label));

    private static int SlotOf((Button Button, Label Label) caption) => caption.Label.Node.Get<FontSetup>().id;

    private static Rect Area(Button button) => Rect.Around(button.Node.LocalPosition, button.Size);

    private static string Describe((Button Button, Label Label) caption) =>
        FormattableString.Invariant(
            $"{caption.Label.Text} at {caption.Label.DrawnFontSize:0.0} high and {caption.Label.DrawnLetterWidth:0.0} wide on {caption.Button.Size}");
}
