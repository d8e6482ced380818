namespace Velkori.Content;

/// <summary>
/// A base as rows of rooms, top storey first. Storey 0 is the lobby, which is not written; positions are measured from the street
/// under the building's left wall. Every row is one unbroken run of rooms, the lowest is the widest, and the top has at least five.
/// </summary>
internal sealed class BasePlan(BaseTheme theme, params string[] rows)
{
    public const float RoomWidth = 3;
    public const float StoreyHeight = World.Storey;

    public const char Outside = ' ';
    public const char Empty = '.';

    /// <summary>A room with coins, whose floor the hero can pass neither way.</summary>
    public const char Armoured = '_';

    /// <summary>A force field that stops walkers but no shots.</summary>
    public const char Field = '|';
    public const char Enemy = 'e';
    public const char Robot = 'r';
    public const char Prisoner = 'p';
    public const char Cage = 'c';

    /// <summary>Where the hero comes up from the lobby, whose door is right below.</summary>
    public const char Door = 'D';
    public const char Lift = 'L';

    public BaseTheme Theme => theme;

    /// <summary>The number of the top storey.</summary>
    public int Top => rows.Length;

    public int Columns => rows[^1].Length;

    public float Width => Columns * RoomWidth;

    public float RoofHeight => (Top + 1) * StoreyHeight;

    /// <summary>The storeys on which there is fighting.</summary>
    public IEnumerable<int> Storeys => Enumerable.Range(1, Top);

    public char this[int storey, int column] =>
        column < 0 || column >= Columns || storey > Top ? Outside : storey == 0 ? LobbyRoom(column) : rows[^storey][column];

    /// <summary>The middle of a room's floor.</summary>
    public static Vector2 Spot(int storey, int column) => new((column + 0.5f) * RoomWidth, storey * StoreyHeight);

    public IEnumerable<int> Rooms(int storey) => Enumerable.Range(0, Columns).Where(column => this[storey, column] != Outside);

    public float Left(int storey) => Rooms(storey).First() * RoomWidth;

    public float Right(int storey) => (Rooms(storey).Last() + 1) * RoomWidth;

    public IEnumerable<Vector2> Spots(char sign) =>
        Storeys.SelectMany(storey => Rooms(storey).Where(column => this[storey, column] == sign).Select(column => Spot(storey, column)));

    /// <summary>Whether the hero can jump and stomp through a room's floor. The lobby's ceiling and all roofs keep him in.</summary>
    public bool HasHatch(int storey, int column) =>
        storey > 1 && this[storey, column] is not (Outside or Armoured) && this[storey - 1, column] != Outside;

    private char LobbyRoom(int column) => rows[^1][column] == Door ? Door : Empty;
}
