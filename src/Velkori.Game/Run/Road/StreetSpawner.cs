namespace Velkori.Game;

/// <summary>Fills an open stretch from lists of points, one point a frame, with things that go back with the chunk.</summary>
public abstract class StreetSpawner : Component
{
    public Home HomeSkr = null!;
    public Node[] SpamerUfo = [], WrogSpamer = [], SpamMebleM = [], SpamerTruck = [];

    protected static Wait Each(Node[] points, Action<Node> place, int framesApart = 1) => Wait.For(Visit(points, place, framesApart));

    protected void PlaceEnemies(Node point) => HomeSkr.SpamujWrogowTutaj(point.Position, 0.5f, zMeblami: false);

    protected void PlaceFurniture(Node point) => HomeSkr.Place(ExtRandom.Choice(Road.MebleMiasto), point.Pose).ActivateTree();

    protected void PlaceRacer(Node point, int kinds) => HomeSkr.Place(Road.CarScigacze[Dice.Below(kinds)], point.Position);

    private static Routine Visit(Node[] points, Action<Node> place, int framesApart)
    {
        foreach (var point in points)
        {
            for (int frame = 0; frame < framesApart; frame++)
                yield return Wait.Frame;
            place(point);
        }
    }
}
