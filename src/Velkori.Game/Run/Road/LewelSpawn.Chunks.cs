namespace Velkori.Game;

// Which chunk comes next.
public sealed partial class LewelSpawn
{
    private const int LiveChunks = 4;
    private const int GapChunk = 3;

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

    /// <summary>City, road, offroad and country.</summary>
    public enum Kategoria
    {
        Miasto,
        Droga,
        Bezdroza,
        Cos,
    }

    public List<Node> DomyZespanowane { get; } = [];

    private static bool IsOpen(Kategoria category) => District >= category switch { Kategoria.Bezdroza => 40, Kategoria.Cos => 60, _ => 0 };

    private void SetUpDistrict()
    {
        Log.Debug(FormattableString.Invariant($"-----------------Lewel{District}-------------------"));
        KategorieLewelu = Array.FindAll(kombinacje[District % kombinacje.Length], IsOpen);
        Log.Debug("----------------koniec------------------");
        DlugoscKategoriLewelu = Array.ConvertAll(kombinacjeDlugosc[District % kombinacjeDlugosc.Length], n => District > 10 ? (3 * n + 1) / 2 : n);
        chunksLeft = [.. DlugoscKategoriLewelu];
        OdlegloscDoBazaSetup = (District + 1) % 10 == 0 ? 150 : District < 2 ? 50 : 100;
        odlegloscDoBazy = Run.Dystand + OdlegloscDoBazaSetup;
    }

    private void SpamujLewel()
    {
        foreach (var category in KategorieLewelu)
        {
            if (chunksLeft[(int)category] < 1)
                continue;

            ShowBackgroundOf(category);
            RaiseDifficulty();
            Build(Choose(category));
            if (--chunksLeft[(int)category] == 0 && category is Kategoria.Miasto or Kategoria.Droga)
                Trudonosc = 0;
            return;
        }

        Log.Debug("nic juz nie ma");
        chunksLeft = [.. DlugoscKategoriLewelu];
    }

    private void ShowBackgroundOf(Kategoria category)
    {
        int background = category switch
        {
            Kategoria.Bezdroza => Backgrounds.Offroad,
            Kategoria.Cos => Backgrounds.Country,
            _ => Backgrounds.City,
        };
        if (Run.idWybraneTlo != background && !GodzilaSkr.Node.Active)
            Run.ZmianaTlaF(Run.idTloLewelu = background, 0.3f);
    }

    private void RaiseDifficulty()
    {
        int cityChunks = DlugoscKategoriLewelu[(int)Kategoria.Miasto];
        if (Trudonosc < 100 && cityChunks > 0)
            Trudonosc += 100 / cityChunks;
    }

    private Template Choose(Kategoria category) => category switch
    {
        Kategoria.Miasto => ChooseCity(),
        Kategoria.Droga => DrogaPref[District <= 3 ? 0 : Dice.Below(3)],
        Kategoria.Bezdroza => ExtRandom.WeightedChoice(DrogaBezd[..OffroadWeights.Length], OffroadWeights),
        _ => CosPref[LastHomeCount = (LastHomeCount + 1 + Dice.Below(CosPref.Length - 1)) % CosPref.Length],
    };

    private Template ChooseCity()
    {
        int[] weights = [.. DomyPref.Select((_, index) => CityWeight(index))];
        if (District is >= 3 and <= 5)
            Log.Debug(FormattableString.Invariant($"homeePrzerwa00000{weights[GapChunk]}"));
        var chosen = ExtRandom.WeightedChoice(DomyPref, weights);
        (OstWybrano, BylaPrzerwa) = (Array.IndexOf(DomyPref, chosen), false);
        return chosen;
    }

    private int CityWeight(int index) => index switch
    {
        1 when District <= 2 => 0,
        2 when District <= 8 => 0,
        GapChunk => District <= 5 || BylaPrzerwa ? 0 : 20,
        < GapChunk when BylaPrzerwa => 70,
        _ => index == OstWybrano ? 70 : 20,
    };

    private void Build(Template template)
    {
        var chunk = Pools.Road.Spawn(template, NewStart);
        var home = chunk.Get<Home>();
        if (home.Przerwa)
        {
            home.Stretch(ExtRandom.Choice(DlugosciPrzerwMDomami));
            BylaPrzerwa = true;
        }

        (PozSrodek, NewStart) = (home.Srodek.Position, home.Koniec.Position);
        DomyZespanowane.Add(chunk);
        RemoveFinishedBase();
    }

    private Routine ReturnOldestChunk()
    {
        yield return Wait.Frame;
        if (DomyZespanowane.Count <= LiveChunks)
            yield break;
        DomyZespanowane[0].ReturnToPool();
        DomyZespanowane.RemoveAt(0);
    }
}
