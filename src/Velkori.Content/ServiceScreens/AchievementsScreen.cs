namespace Velkori.Content;

/// <summary>Every achievement on one sheet, the earned ones in gold.</summary>
internal static class AchievementsScreen
{
    private const float Width = 940;
    private const float Height = 660;
    private const int Columns = 5;

    private static readonly Vector2 Pitch = new(174, 72);
    private static readonly Color Gold = Color.Hex(0xFFD95A);

    public static void Build(Node window, IReadOnlySet<string> earnedIds, Action close)
    {
        window.At(0, -14).Dialog(Width, Height, TextSlot.Achievements).CloseButton(Width, Height).OnClick(close);

        var ids = Settings.Current.Achievements;
        for (int i = 0; i < ids.Count; i++)
        {
            var tile = window.Child("Achievement", (i % Columns - Columns / 2) * Pitch.X, 234 - i / Columns * Pitch.Y);
            Tile(tile, Org.instance.AchivTitle[i], earnedIds.Contains(ids[i]));
        }

        window.Image(Art.IconCup, -404, -262).Scaled(0.9f);
        var count = window.Number(30).Plain().Aligned(TextAlign.Left).At(-374, -262);
        count.Text = FormattableString.Invariant($"{ids.Count(earnedIds.Contains)} / {ids.Count}");
        window.Text(Phrase.KeptOnThisComputer, 20, 560).Plain(UiColors.SoftInk).Aligned(TextAlign.Right).At(426, -262);
    }

    private static void Tile(Node tile, int title, bool earned)
    {
        tile.Slab(Pitch.X - 6, Pitch.Y - 6, earned ? Gold : UiColors.Inset);
        if (earned)
            tile.Image(Art.IconMedal, -62).Scaled(0.95f);
        else
            tile.Image(Art.IconLock, -62, -1).Scaled(0.5f).Alpha = 0.4f;

        tile.Text(title, 18, 118, 54).Plain(earned ? UiColors.Ink : UiColors.SoftInk).At(20, 0);
    }
}
