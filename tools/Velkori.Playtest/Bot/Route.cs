namespace Velkori.Playtest;

/// <summary>Finds the hero's way through a base by feeling for its walls and floors, in paces and storeys from where he stands.</summary>
internal static class Route
{
    private const float Pace = 1;
    private const int Farthest = 60;

    // He keeps walking while he rises or drops, so that much of the floor ahead must be open.
    private const int PacesInTheAir = 4;

    // In paces. It keeps him from hopping between storeys where walking would do.
    private const int CostOfChangingStorey = 10;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Wall);
    private static readonly LayerMask Hatches = LayerMask.Of(Layers.Floor);
    private static readonly LayerMask Armour = LayerMask.Of(Layers.Ground);

    /// <summary>The swipe that begins the shortest way to the place nearest a goal, or none if that is to walk on.</summary>
    public static Swipe? FirstMove(Vector2 from, int heading, Vector2 goal)
    {
        if (heading == 0)
            return null;

        var start = new Place(0, 0, heading);
        var open = new PriorityQueue<(Place Place, Swipe? FirstMove), int>([((start, null), 0)]);
        HashSet<Place> reached = [];
        (Place Place, Swipe? FirstMove) best = (start, null);
        while (open.TryDequeue(out var way, out int cost))
        {
            if (Math.Abs(way.Place.Paces) > Farthest || !reached.Add(way.Place))
                continue;
            if (Miss(way.Place) < Miss(best.Place) - 0.01f)
                best = way;
            foreach (var (next, move) in Ways(from, way.Place))
                open.Enqueue((next, cost == 0 ? move : way.FirstMove), cost + (move is Swipe.Up or Swipe.Down ? CostOfChangingStorey : 1));
        }

        return best.FirstMove;

        float Miss(Place place) => Vector2.Dot(Vector2.Abs(from + place.Offset - goal), new Vector2(1, 10));
    }

    private static IEnumerable<(Place Next, Swipe? Move)> Ways(Vector2 origin, Place place)
    {
        var here = origin + place.Offset;
        var ahead = new Vector2(place.Heading, 0);
        var leap = ahead * PacesInTheAir * Pace;
        if (!Physics.Raycast(here, ahead, Pace, Walls, out _))
            yield return (place with { Paces = place.Paces + place.Heading }, null);
        yield return (place with { Heading = -place.Heading }, place.Heading > 0 ? Swipe.Left : Swipe.Right);

        foreach (var (rise, swipe) in new[] { (1, Swipe.Up), (-1, Swipe.Down) })
        {
            var through = new Vector2(0, rise * World.Storey);
            var hatch = here + new Vector2(0, rise > 0 ? World.Storey : 0);

            // A jump crosses the floor just after its start, a stomp only near its end.
            var crossing = hatch + (rise > 0 ? ahead : leap / 2);
            bool open = IsHatch(crossing - ahead) && IsHatch(crossing) && IsHatch(crossing + ahead);
            if (open && !Physics.Raycast(here + through, ahead, leap.Length(), Walls, out _))
                yield return (place with { Paces = place.Paces + place.Heading * PacesInTheAir, Storeys = place.Storeys + rise }, swipe);
        }
    }

    private static bool IsHatch(Vector2 above) =>
        Physics.Raycast(above, -Vector2.UnitY, 2, Hatches, out _) && !Physics.Raycast(above, -Vector2.UnitY, 2, Armour, out _);

    private readonly record struct Place(int Paces, int Storeys, int Heading)
    {
        public Vector2 Offset => new(Paces * Pace, Storeys * World.Storey);
    }
}
