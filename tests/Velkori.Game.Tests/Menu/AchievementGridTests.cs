/*
 * Opens the menu of a returning player in the language under test, shows the sheet with nothing
 * achieved, and finds the names by their parent node's name. It first compares the drawn sizes of
 * all names with one another, then measures each name against its own cell and mark. The measuring
 * is done in the cell's local coordinates, with cell and words both centred on their positions.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

/// <summary>The sheet of achievements: every name at one size, neither shrunk nor narrowed alone, inside its cell, in every language.</summary>
public sealed class AchievementGridTests
{
    // What the rounded corners and the outline take of a cell.
    private const float Rim = 4;

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryNameIsSetAtOneSizeInsideItsCell(int language)
    {
        using var game = Headless.Menu(prepare: () =>
        {
            Returning();
            Save.SaveInt(SaveKeys.WybranyJezyk, language);
        });
        new ServiceScreens().ShowAchievements(new HashSet<string>());
        game.Step(2);

        var names = game.All<Label>().Where(label => label.Node.Parent?.Name == "Achievement").ToList();
        Assert.Equal(Achievement.Count, names.Count);
        // Height and letter width go into one list, so a name narrowed in width alone shows up as
        // well: 18 high and 17 wide would be a spread of 1, far over 0.01.
        var sizes = names.SelectMany(name => new[] { name.DrawnFontSize, name.DrawnLetterWidth }).ToList();
        Assert.True(sizes.Max() - sizes.Min() < 0.01f, string.Join(", ", names.Select(Describe)));
        // One common size could still be too small to read well, so it may not fall below 15.
        Assert.True(sizes.Min() >= 15, string.Join(", ", names.Select(Describe)));

        foreach (var name in names)
        {
            var cell = name.Node.Parent!.FindInChildren<SpriteRenderer>()!;
            // The rim comes off on both sides: a cell 100 wide would leave 92 for the words.
            var inside = Rect.Around(Vector2.Zero, cell.Size!.Value - new Vector2(2 * Rim));
            var words = Rect.Around(name.Node.LocalPosition, name.TextSize);
            Assert.False(name.Overflows, Describe(name));
            Assert.True(inside.Contains(words.Min) && inside.Contains(words.Max), $"{Describe(name)} reaches its cell's edge.");

            // The second sprite under the cell is the mark, the first being the cell's own plate,
            // so the order of the children matters here.
            var mark = name.Node.Parent!.AllInChildren<SpriteRenderer>()[1];
            // The mark's bounds are in its own units. They are scaled and shifted into the cell's
            // coordinates before being compared with the left edge of the words.
            float markRight = mark.Node.LocalPosition.X + mark.Bounds!.Value.Max.X * mark.Node.Scale;
            Assert.True(words.Min.X - markRight >= Rim, $"{Describe(name)} reaches its mark.");
        }
    }

    private static string Describe(Label name) =>
        FormattableString.Invariant($"{name.Text} at {name.DrawnFontSize:0.0} high and {name.DrawnLetterWidth:0.0} wide, {name.TextSize}");
}
