/*
 * Fills a gap kind by kind at the points laid out for each, with a frame's wait between the kinds
 * to spread the work. Home.FillGap sends Spamuj after it has activated the filler that fits the
 * gap's length. What is placed through HomeSkr goes back to the pool with that chunk.
 */
namespace Velkori.Game;

/// <summary>What stands in a gap between houses.</summary>
public sealed class MiedzyDomami : StreetSpawner, ISpamuj
{
    public Template[] Cars = [], Ufos = [];
    public Node[] SpamerCar = [], SpamerScigacz = [];

    public void Spamuj() => Start(Fill());

    private Routine Fill()
    {
        yield return Each(SpamerCar, point => HomeSkr.Place(ExtRandom.Choice(Cars), point.Position));
        yield return Wait.Frame;
        yield return Each(SpamerUfo, point => HomeSkr.Place(ChooseUfo(), point.Position), framesApart: 2);
        yield return Wait.Frame;
        yield return Each(WrogSpamer, PlaceEnemies);
        yield return Wait.Frame;
        yield return Each(SpamMebleM, PlaceFurniture);
        yield return Wait.Frame;
        yield return Each(SpamerScigacz, point => PlaceRacer(point, kinds: 4));
        yield return Wait.Frame;
        yield return Each(SpamerTruck, point => HomeSkr.Place(ExtRandom.Choice(Road.Truck), point.Position));
    }

    /// <summary>
    /// From district 60 on the choice is between the first two of Road.Ufos, which are paths and
    /// have to be loaded first.
    /// </summary>
    private Template ChooseUfo() => District < 60 ? ExtRandom.Choice(Ufos) : Resources.Load<Template>(Road.Ufos[Dice.Below(2)]);
}
