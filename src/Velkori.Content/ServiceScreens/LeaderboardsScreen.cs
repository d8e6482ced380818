/*
 * Draws three leaderboards in one window, each with a coloured head and five rows. The local
 * function Board builds the head, has List fill the rows and returns the node for the title, which
 * Build then writes, since some titles are a TextSlot and one is a Phrase. List takes the entries
 * in the order given and passes each taken row to Entry.
 */
using System.Globalization;

namespace Velkori.Content;

/// <summary>The three leaderboards side by side.</summary>
internal static class LeaderboardsScreen
{
    private const float Width = 940;
    private const float Height = 620;
    private const float BoardWidth = 276;
    private const float RowPitch = 64;
    private const int Rows = 5;

    /// <summary>
    /// One colour for each of the first three places; List compares the rank with this length, so a
    /// fourth colour would reach the fourth row.
    /// </summary>
    private static readonly Color[] Medals = [Color.Hex(0xFFD95A), Color.Hex(0xD2D8F0), Color.Hex(0xF2BC8E)];

    public static void Build(Node window, IReadOnlyDictionary<string, List<ScoreEntry>> boards, Action close)
    {
        window.At(0, -14).Dialog(Width, Height, TextSlot.Leaderboards).CloseButton(Width, Height).OnClick(close);
        window.Text(Phrase.KeptOnThisComputer, 20, 800).Plain(UiColors.SoftInk).At(0, -238);

        var ids = Settings.Current.Leaderboards;
        Board(-1, Skin.Green, Art.UiCoin, ids.Score).Text(TextSlot.HighScore, 26, 190, 50);
        Board(0, Skin.Violet, Art.IconStar, ids.Districts).Text(Phrase.DistrictsWon, 26, 190, 50);
        Board(1, Skin.Blue, Art.IconPodium, ids.Distance).Text(TextSlot.DistanceRecord, 26, 190, 50);

        // Gives the place for the board's title.
        Node Board(int column, Skin skin, Sprite icon, string id)
        {
            // The boards are 290 apart, their width and a gap of 14, so columns -1, 0 and 1 stand
            // at -290, 0 and 290.
            var board = window.Child(id, column * (BoardWidth + 14));
            var head = board.Child("Head", 0, 192);
            head.Plate(skin, BoardWidth, 92);
            head.Image(icon, -100, 3).Scaled(0.85f);
            // A board that is missing or null becomes an empty list, so it still gets its rows.
            List(board, boards.GetValueOrDefault(id) ?? []);
            return head.Child("Title", 24, 3);
        }
    }

    private static void List(Node board, List<ScoreEntry> entries)
    {
        // Rank is simply the place in the list: nothing is sorted here, so the best must come
        // first, and entries after the fifth are not shown.
        for (int rank = 0; rank < Rows; rank++)
        {
            var row = board.Child("Row", 0, 104 - rank * RowPitch);
            bool taken = rank < entries.Count;
            row.Slab(BoardWidth, RowPitch - 6, taken && rank < Medals.Length ? Medals[rank] : UiColors.Inset);
            if (taken)
                Entry(row, rank + 1, entries[rank]);
            else if (rank == 0)
                row.Text(Phrase.NoScoresYet, 19, BoardWidth - 30, 46).Plain(UiColors.SoftInk);
        }
    }

    private static void Entry(Node row, int place, ScoreEntry entry)
    {
        row.Pill(38, 38, UiColors.Ink).At(-110, 0);
        row.Number(26, 0, place).Plain(Color.White).At(-110, 0);
        // The invariant culture keeps the score's format the same whatever the player's system is
        // set to.
        row.Number(34, 110).Plain().Aligned(TextAlign.Left).At(-80, 0).Text = entry.Score.ToString(CultureInfo.InvariantCulture);
        var day = row.Number(16).Plain(UiColors.SoftInk).Aligned(TextAlign.Right).At(126, 0);
        day.Text = entry.Day.ToString("O", CultureInfo.InvariantCulture);
    }
}
