/*
 * Measures captions on the settings page, in the privacy window and on the sheet of achievements,
 * once per language. Captions pairs each active button with its label, and the tests compare the
 * drawn sizes, rectangles, fonts and colours of those pairs. Most tests save the language before
 * the menu opens; the one on rows changes it while the page is showing. Rectangles are built from
 * local positions, so they can be compared between nodes that share a parent.
 */
using static Velkori.Game.Tests.MenuSteps;

namespace Velkori.Game.Tests;

/// <summary>
/// The captions of buttons and the names on the sheet of achievements in every language: one size along a row or the sheet, neither
/// shrunk nor narrowed alone, and light on every coloured plate.
/// </summary>
public sealed class CaptionTests
{
    // What the rounded corners and the outline take of a cell of the sheet.
    private const float Rim = 4;

    // The sheet's names are made at 18: one size for all must not cost them more than a sixth of it.
    private const float SmallestName = 15;

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCaptionsOfARowOfSettingsShareOneSizeAndTheirButtonsGrowOnlyIntoTheGaps(int language)
    {
        // The page is laid out in English first and then switched, so buttons that were already
        // fitted to one language have to be fitted again.
        using var game = InLanguage(Language.English);
        GoTo(game, MenuPage.Settings);
        Org.instance.SetupLenguage(language);
        game.Step(2);
        var captions = Captions(Page("Settings")).ToList();
        // Takes each pair once by skipping the captions up to and including the first of the pair:
        // four captions would make six pairs.
        foreach (var (one, other) in captions.SelectMany((one, i) => captions.Skip(i + 1).Select(other => (one, other))))
            Assert.False(Area(one.Button).Overlaps(Area(other.Button)), $"{Describe(one)} reaches {Describe(other)}.");

        // Buttons belong to one row when their heights agree to two decimals. A button alone on
        // its row has nothing to match and drops out.
        var rows = captions
            .GroupBy(caption => MathF.Round(caption.Button.Node.Position.Y, 2))
            .Where(row => row.Count() > 1);

        // Fixes the number of rows, so that a shifted button cannot split a row and slip past the
        // comparison of sizes.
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
        // The links and the accept button are found by the text slot they show, which stays the
        // same in every language, unlike their words.
        var links = Captions(window).Where(caption => SlotOf(caption) is TextSlot.PrivacyPolicy or TextSlot.TermsOfUse).ToList();
        var accept = Captions(window).Single(caption => SlotOf(caption) == TextSlot.Accept).Button;
        var question = window.AllInChildren<FontSetup>().Single(words => words.id == TextSlot.MustAccept).Label;

        Assert.Equal(2, links.Count);
        var sizes = links.SelectMany(link => new[] { link.Label.DrawnFontSize, link.Label.DrawnLetterWidth }).ToList();
        Assert.True(sizes.Max() - sizes.Min() < 0.01f, string.Join(", ", links.Select(Describe)));

        // Whole in every language but one, whose longest word is too long for the button even on a line of its own.
        float whole = 76 * 0.46f;
        // The full size is 76 * 0.46 = 34.96. French may go down to about 27.97, the others to
        // about 34.93, which only allows for rounding. Testing the first size is enough, as all of
        // them were just shown to lie within 0.01.
        Assert.True(sizes[0] >= (language == Language.French ? 0.8f : 0.999f) * whole, Describe(links[0]));
        foreach (var (button, label) in links)
        {
            Assert.False(label.Overflows, Describe((button, label)));
            var area = Area(button);
            Assert.False(area.Overlaps(Area(accept)), $"{Describe((button, label))} reaches the accept button.");
            // The question is plain text and not a button, so its rectangle comes from the size of
            // the drawn words.
            var words = Rect.Around(question.Node.LocalPosition, question.TextSize);
            Assert.False(area.Overlaps(words), $"{Describe((button, label))} reaches the question.");
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void CaptionsOnColouredPlatesAreLightInTheFontOfTheLanguageOutlinedWhereItIsWrittenWithRims(int language)
    {
        using var game = WithThePrivacyWindow(language);
        // Both Chinese languages use a font of their own without an outline; all other languages
        // share the outlined Latin one.
        var (font, outlined) = language switch
        {
            Language.SimplifiedChinese => (Fonts.Simplified, false),
            Language.TraditionalChinese => (Fonts.Traditional, false),
            _ => (Fonts.Latin, true),
        };

        var captions = Captions(Page("Settings")).Concat(Captions(IntManager.instance.Windows_PolitykaP!)).ToList();
        // Guards the loop below, which would pass without checking anything if no captions were
        // found.
        Assert.True(captions.Count > 10);
        foreach (var caption in captions)
        {
            var label = caption.Label;
            // An outlined label shows its face colour. One without an outline shows its rimless
            // colour, or the face colour when no rimless one is set, so the check follows the
            // colour that is really in use.
            var look = (label.Font, label.Outlined, label.Outlined ? label.FaceColor : label.RimlessColor ?? label.FaceColor);
            Assert.True(look == (font, outlined, Color.White), Describe(caption));
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNamesOfTheAchievementsShareOneSizeEachInsideItsCellAndClearOfItsMark(int language)
    {
        using var game = InLanguage(language);
        // An empty set shows the sheet with nothing achieved; the two steps after it let the
        // labels be laid out before they are measured.
        new ServiceScreens().ShowAchievements(new HashSet<string>());
        game.Step(2);

        var names = game.All<Label>().Where(label => label.Node.Parent?.Name == "Achievement").ToList();
        Assert.Equal(Achievement.Count, names.Count);
        // Pools heights and widths, so a name squeezed in one direction stands out as much as one
        // that shrank.
        var sizes = names.SelectMany(name => new[] { name.DrawnFontSize, name.DrawnLetterWidth }).ToList();
        Assert.True(sizes.Max() - sizes.Min() < 0.01f, string.Join(", ", names.Select(DescribeName)));
        Assert.True(sizes.Min() >= SmallestName, string.Join(", ", names.Select(DescribeName)));

        foreach (var name in names)
        {
            var cell = name.Node.Parent!.FindInChildren<SpriteRenderer>()!;
            // Centred on zero because the names' local positions are relative to the cell.
            var inside = Rect.Around(Vector2.Zero, cell.Size!.Value - new Vector2(2 * Rim));
            var words = Rect.Around(name.Node.LocalPosition, name.TextSize);
            Assert.False(name.Overflows, DescribeName(name));
            Assert.True(inside.Contains(words.Min) && inside.Contains(words.Max), $"{DescribeName(name)} reaches its cell's edge.");

            // Relies on the cell's plate being the first sprite and the mark the second.
            var mark = name.Node.Parent!.AllInChildren<SpriteRenderer>()[1];
            float markRight = mark.Node.LocalPosition.X + mark.Bounds!.Value.Max.X * mark.Node.Scale;
            Assert.True(words.Min.X - markRight >= Rim, $"{DescribeName(name)} reaches its mark.");
        }
    }

    private static Headless InLanguage(int language) => Open(prepare: () => Save.SaveInt(SaveKeys.WybranyJezyk, language));

    /// <summary>
    /// Opens the privacy window over a returning player's menu, where it would not be needed. The
    /// wait gives the window time to settle before anything in it is measured. The caller disposes
    /// the game.
    /// </summary>
    private static Headless WithThePrivacyWindow(int language)
    {
        var game = InLanguage(language);
        IntManager.instance.OknoPoitykaPrywatnosci();
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// The pages lie beside the interface camera, directly under its parent. An unknown name
    /// throws, so a renamed page fails here and not later as an empty list of captions.
    /// </summary>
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

    /// <summary>
    /// Works for pairs from Captions, whose labels come from a FontSetup; a label on a node without
    /// one has no slot to read.
    /// </summary>
    private static int SlotOf((Button Button, Label Label) caption) => caption.Label.Node.Get<FontSetup>().id;

    /// <summary>
    /// The button's size is laid around its local position, so two areas are comparable only under
    /// the same parent.
    /// </summary>
    private static Rect Area(Button button) => Rect.Around(button.Node.LocalPosition, button.Size);

    private static string Describe((Button Button, Label Label) caption) =>
        FormattableString.Invariant(
            $"{caption.Label.Text} at {caption.Label.DrawnFontSize:0.0} high and {caption.Label.DrawnLetterWidth:0.0} wide on {caption.Button.Size}");

    private static string DescribeName(Label name) =>
        FormattableString.Invariant($"{name.Text} at {name.DrawnFontSize:0.0} high and {name.DrawnLetterWidth:0.0} wide, {name.TextSize}");
}
