/*
 * Lays out the achievements as a grid of tiles, five to a row, with the number earned at the foot.
 * Build takes the ids from the settings, pairs them with titles by position and lets Tile draw
 * each cell. Tile returns its label, so that once all the cells exist their names can be brought
 * to one common size.
 */
namespace Velkori.Content;

/// <summary>Every achievement on one sheet, the earned ones in gold.</summary>
internal static class AchievementsScreen
{
    private const float Width = 940;
    private const float Height = 660;
    private const int Columns = 5;

    // The mark of each cell stands at its left; its name takes the rest, short of the cell's rim.
    private const float MarkX = -71;
    private const float NameLeft = -57;
    private const float NameRight = 78;
    private const float NameHeight = 54;

    private static readonly Vector2 Pitch = new(174, 72);
    private static readonly Color Gold = Color.Hex(0xFFD95A);

    public static void Build(Node window, IReadOnlySet<string> earnedIds, Action close)
    {
        window.At(0, -14).Dialog(Width, Height, TextSlot.Achievements).CloseButton(Width, Height).OnClick(close);

        var ids = Settings.Current.Achievements;
        var names = new Label[ids.Count];
        for (int i = 0; i < ids.Count; i++)
        {
            // Columns / 2 is a whole-number 2, which centres the middle one of five columns. For i
            // = 7 the column is 2 and the row 1, so the tile stands at x 0 and y 234 - 72 = 162.
            var tile = window.Child("Achievement", (i % Columns - Columns / 2) * Pitch.X, 234 - i / Columns * Pitch.Y);
            // Titles go by index, so AchivTitle must keep the order of the ids and be at least as
            // long.
            names[i] = Tile(tile, Org.instance.AchivTitle[i], earnedIds.Contains(ids[i]));
        }

        window.AtOneSize(names);

        window.Image(Art.IconCup, -404, -262).Scaled(0.9f);
        var count = window.Number(30).Plain().Aligned(TextAlign.Left).At(-374, -262);
        // Counting runs over the ids in the settings, so an earned id that is not among them does
        // not raise the number.
        count.Text = FormattableString.Invariant($"{ids.Count(earnedIds.Contains)} / {ids.Count}");
        window.Text(Phrase.KeptOnThisComputer, 20, 560).Plain(UiColors.SoftInk).Aligned(TextAlign.Right).At(426, -262);
    }

    private static Label Tile(Node tile, int title, bool earned)
    {
        tile.Slab(Pitch.X - 6, Pitch.Y - 6, earned ? Gold : UiColors.Inset);
        if (earned)
            tile.Image(Art.IconMedal, MarkX).Scaled(0.52f);
        else
            tile.Image(Art.IconLock, MarkX, -1).Scaled(0.36f).Alpha = 0.4f;

        return tile.Text(title, 18, NameRight - NameLeft, NameHeight).Plain(earned ? UiColors.Ink : UiColors.SoftInk)
            .At((NameLeft + NameRight) / 2, 0);
    }
}
