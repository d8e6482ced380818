/*
 * Decides which chunk follows and joins it to the road. SetUpDistrict must run first, as it fills
 * the category order and the counts. Each SpamujLewel then takes the first category with chunks
 * left, raises the difficulty, lets Choose pick a template and has Build spawn it at NewStart.
 * Build moves NewStart and the PozSrodek marker onward, and OnFrame asks for the next chunk when
 * the player passes that marker. DomyZespanowane holds the live chunks, oldest first.
 */
namespace Velkori.Game;

// Which chunk comes next.
public sealed partial class LewelSpawn
{
    private const int LiveChunks = 4;
    private const int GapChunk = 3;
    private const float BackgroundLead = 4;

    /// <summary>
    /// One weight for each of the first six entries of DrogaBezd, which must have at least that
    /// many.
    /// </summary>
    private static readonly int[] OffroadWeights = [20, 70, 30, 30, 30, 30];

    /// <summary>The orders of the categories, and how many chunks of each there are; the district picks a row of each.</summary>
    public Kategoria[][] kombinacje = [];
    public int[][] kombinacjeDlugosc = [];
    public Template[] DomyPref = [], DrogaPref = [], DrogaBezd = [], CosPref = [];
    public int[] DlugosciPrzerwMDomami = [];

    /// <summary>Climbs from 0 to 100 along a run of chunks.</summary>
    public float Trudonosc;
    public Vector2 NewStart, PozSrodek;
    public int OldPietroWrogow;

    private Kategoria[] KategorieLewelu = [];
    private int[] DlugoscKategoriLewelu = [], chunksLeft = [];
    private int OstWybrano, LastHomeCount;
    private bool BylaPrzerwa;

    // The last chunk of a city or road stretch fills itself over frames at the difficulty it reached, which drops after it.
    private bool stretchEnded;

    /// <summary>City, road, offroad and country.</summary>
    public enum Kategoria
    {
        /// <summary>
        /// The values index the chunk counts, so a change of order here would hand one category's
        /// count to another.
        /// </summary>
        Miasto,
        Droga,
        Bezdroza,
        Cos,
    }

    public List<Node> DomyZespanowane { get; } = [];

    private static bool IsOpen(Kategoria category) => category switch
    {
        Kategoria.Bezdroza => District >= 40,
        Kategoria.Cos => District >= 60,
        _ => true,
    };

    private static int BackgroundOf(Kategoria category) => category switch
    {
        Kategoria.Bezdroza => Backgrounds.Offroad,
        Kategoria.Cos => Backgrounds.Country,
        _ => Backgrounds.City,
    };

    /// <summary>
    /// Past district 10 a count of 5 becomes 8, while 0 stays 0 and keeps its category out.
    /// </summary>
    private static int Lengthened(int chunks) => District > 10 ? (int)MathF.Ceiling(1.5f * chunks) : chunks;

    private void SetUpDistrict()
    {
        Log.Debug(FormattableString.Invariant($"-----------------Lewel{District}-------------------"));
        KategorieLewelu = Array.FindAll(kombinacje[District % kombinacje.Length], IsOpen);
        Log.Debug("----------------koniec------------------");

        DlugoscKategoriLewelu = Array.ConvertAll(kombinacjeDlugosc[District % kombinacjeDlugosc.Length], Lengthened);
        // A copy, because SpamujLewel counts it down and later refills it from the untouched row.
        chunksLeft = [.. DlugoscKategoriLewelu];
        // Districts 9, 19, 29 and so on get 150, districts 0 and 1 get 50, and the others 100.
        OdlegloscDoBazaSetup = (District + 1) % 10 == 0 ? 150 : District < 2 ? 50 : 100;
        odlegloscDoBazy = Run.Dystand + OdlegloscDoBazaSetup;
        Org.LastDistrictStart = Run.Dystand;
    }

    private void SpamujLewel()
    {
        foreach (var category in KategorieLewelu)
        {
            if (chunksLeft[(int)category] < 1)
                continue;

            if (stretchEnded)
                Trudonosc = 0;
            RaiseDifficulty();
            Build(Choose(category), BackgroundOf(category));
            // Only city and road stretches drop the difficulty; offroad and country chunks pass it
            // on as it stands.
            stretchEnded = --chunksLeft[(int)category] == 0 && category is Kategoria.Miasto or Kategoria.Droga;
            return;
        }

        Log.Debug("nic juz nie ma");
        // Refills the counts but builds nothing. The marker has not moved, so while the player is
        // past it OnFrame calls again on the next frame and the order starts over.
        chunksLeft = [.. DlugoscKategoriLewelu];
    }

    // Not when a chunk is built: that is so far ahead that the desert would have the city's sky.
    private void ShowBackgroundOfStretch()
    {
        if (DomyZespanowane.Count == 0)
            return;

        // The chunks lie in order of x, so this walks back from the newest to the one that the
        // player has reached, or is about to reach.
        int reached = DomyZespanowane.Count - 1;
        while (reached > 0 && DomyZespanowane[reached].X > Player.X + BackgroundLead)
            reached--;

        int background = DomyZespanowane[reached].Get<Home>().Background;
        if (background == Run.idTloLewelu)
            return;

        Run.idTloLewelu = background;
        if (!GodzilaSkr.Node.Active)
            Run.ZmianaTlaF(background, 0.3f);
    }

    private void RaiseDifficulty()
    {
        int cityChunks = DlugoscKategoriLewelu[(int)Kategoria.Miasto];
        // Whole-number division: 7 city chunks give steps of 14, for the other categories too. The
        // last step may overshoot 100, after which the value stays. The second test also keeps the
        // division from meeting a zero.
        if (Trudonosc < 100 && cityChunks > 0)
            Trudonosc += 100 / cityChunks;
    }

    private Template Choose(Kategoria category) => category switch
    {
        Kategoria.Miasto => ChooseCity(),
        Kategoria.Droga => DrogaPref[District <= 3 ? 0 : Dice.Below(3)],
        Kategoria.Bezdroza => ExtRandom.WeightedChoice(DrogaBezd[..OffroadWeights.Length], OffroadWeights),
        _ => CosPref[LastHomeCount = Dice.BelowExcept(CosPref.Length, LastHomeCount)],
    };

    private Template ChooseCity()
    {
        int[] weights = [.. DomyPref.Select((_, index) => CityWeight(index))];
        if (District is >= 3 and <= 5)
            Log.Debug(FormattableString.Invariant($"homeePrzerwa00000{weights[GapChunk]}"));
        var chosen = ExtRandom.WeightedChoice(DomyPref, weights);
        OstWybrano = Array.IndexOf(DomyPref, chosen);
        // Cleared only after the weights have read it; Build sets it again if the chosen chunk is
        // a gap.
        BylaPrzerwa = false;
        return chosen;
    }

    /// <summary>
    /// The first matching arm wins. In district 10, after a chunk of index 0, the first four
    /// entries weigh 70, 20, 20 and 20, so a kind tends to repeat. Right after a gap they weigh 70,
    /// 70, 70 and 0, so two gaps never adjoin within a city stretch.
    /// </summary>
    private int CityWeight(int index) => index switch
    {
        1 when District <= 2 => 0,
        2 when District <= 8 => 0,
        GapChunk => District <= 5 || BylaPrzerwa ? 0 : 20,
        < GapChunk when BylaPrzerwa => 70,
        _ => index == OstWybrano ? 70 : 20,
    };

    private void Build(Template template, int background)
    {
        var chunk = Pools.Road.Spawn(template, NewStart);
        var home = chunk.Get<Home>();
        home.Background = background;
        if (home.Przerwa)
        {
            // Still in time after the spawn, because FillGap waits a frame before it reads the
            // length.
            home.Stretch(ExtRandom.Choice(DlugosciPrzerwMDomami));
            BylaPrzerwa = true;
        }

        // Both ends are read after Stretch, which moves them.
        PozSrodek = home.Srodek.Position;
        NewStart = home.Koniec.Position;
        DomyZespanowane.Add(chunk);
        RemoveFinishedBase();
    }

    private Routine ReturnOldestChunk()
    {
        yield return Wait.Frame;
        // A call that only refilled the counts added no chunk, and without this test it would
        // still cost the road one.
        if (DomyZespanowane.Count <= LiveChunks)
            yield break;
        DomyZespanowane[0].ReturnToPool();
        DomyZespanowane.RemoveAt(0);
    }
}
