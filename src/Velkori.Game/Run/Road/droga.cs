/*
 * Populates a stretch of road when it spawns, through one routine that works down the lists of
 * points in a fixed order. Each list is finished before the next begins, one point a frame, which
 * spreads the cost of placing over many frames. The district decides which kinds appear, and an
 * empty list adds nothing.
 */
namespace Velkori.Game;

/// <summary>A piece of open road, with traffic and enemies by district.</summary>
public sealed class droga : StreetSpawner
{
    private const int Mower = 3;
    private const int FirstHarvester = 4;

    public Node[] HomeSpawner = [], HomeSpawner3 = [], ScigaczSpawner = [];
    public Node[] KombainSpamer = [], KosiarkaSpamer = [], RoboSpawner = [], SmokSp = [];
    public int idKtoyDom;

    protected override void OnSpawn() => Start(Fill());

    private void PlaceUfo(Node point) => HomeSkr.Place(Road.Ufos[District < 80 ? 0 : Dice.Below(2)], point.Position);

    private Routine Fill()
    {
        yield return Wait.Frame;
        yield return Each(HomeSpawner, point => HomeSkr.Place(Road.DomyPref[idKtoyDom], point.Position));
        // From district 9 on the draw covers indexes 0 to 3, so the mower's entry can turn up here
        // too.
        yield return Each(ScigaczSpawner, point => PlaceRacer(point, kinds: District switch { <= 5 => 1, <= 8 => 2, _ => 4 }));
        yield return Each(HomeSpawner3, point => HomeSkr.Place(Road.DomyPref[2], point.Position));
        yield return Each(SpamerUfo, District < 6 ? PlaceEnemies : PlaceUfo);

        // A random choice needs at least one item, so the list's length is checked first.
        if (KombainSpamer.Length > 0)
        {
            var harvester = HomeSkr.Place(Road.CarScigacze[FirstHarvester + Dice.Below(2)], ExtRandom.Choice(KombainSpamer).Position);
            harvester.FindInChildren<CarCrash>()!.JestemKombajnem = true;
        }

        if (KosiarkaSpamer.Length > 0)
            HomeSkr.Place(Road.CarScigacze[Mower], ExtRandom.Choice(KosiarkaSpamer).Position);

        yield return Each(SpamerTruck, point => HomeSkr.Place(Road.Truck[0], point.Position));
        yield return Each(WrogSpamer, PlaceEnemies);
        yield return Each(SpamMebleM, PlaceFurniture);
        yield return Each(District >= 51 ? RoboSpawner : [], point => HomeSkr.Place("Pojazdy/Pajak", point.Pose));
        yield return Each(District >= 121 ? SmokSp : [], point => HomeSkr.Place("Pojazdy/SmokKont", point.Pose));
    }
}
