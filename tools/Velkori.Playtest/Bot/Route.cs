namespace Velkori.Playtest;

/// <summary>Finds the hero's way through a base by feeling for its walls and floors, in paces and storeys from where he stands.</summary>
internal static class Route
{
    private const float Pace = 1;
    private const int Farthest = 60;

    // He keeps walking while he rises or drops, so that much of the floor ahead must be open.
    private const int PacesInTheAir = 3;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Wall);
    private static readonly LayerMask Armour = LayerMask.Of(Layers.Ground);

    /// <summary>The swipe that begins the shortest way to the place nearest a goal, or none if that is to walk on.</summary>
    public static Swipe? FirstMove(Vector2 from, int heading, Vector2 goal)
    {
        if (heading == 0)
            return null;

        var start = new Place(0, 0, heading);
        var firstMoves = new Dictionary<Place, Swipe?> { [start] = null };
        var open = new Queue<Place>([start]);
        var best = start;
        while (open.TryDequeue(out var place))
        {
            if (Miss(place) < Miss(best) - 0.01f)
                best = place;
            foreach (var (next, move) in Ways(from, place))
            {
                if (Math.Abs(next.Paces) < Farthest && firstMoves.TryAdd(next, place == start ? move : firstMoves[place]))
                    open.Enqueue(next);
            }
        }

        return firstMoves[best];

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
            bool open = IsHatch(hatch - ahead / 2) && IsHatch(hatch + leap / 2) && IsHatch(hatch + leap);
            if (open && !Physics.Raycast(here + through - ahead, ahead, leap.Length(), Walls, out _))
                yield return (place with { Paces = place.Paces + place.Heading * (PacesInTheAir - 1), Storeys = place.Storeys + rise }, swipe);
        }
    }

    private static bool IsHatch(Vector2 above) =>
        Physics.Raycast(above, -Vector2.UnitY, 2, LayerMask.Of(Layers.Floor), out _) && !Physics.Raycast(above, -Vector2.UnitY, 2, Armour, out _);

    private readonly record struct Place(int Paces, int Storeys, int Heading)
    {
        public Vector2 Offset => new(Paces * Pace, Storeys * World.Storey);
    }
}
