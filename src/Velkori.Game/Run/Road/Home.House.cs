/*
 * Builds a house from the ground up, spread over frames. BuildHouse raises each storey at the
 * height in pozPietra, lets Occupy fill it with furniture or soldiers, and ends with the roof.
 * RaiseStorey and Furnish also steer by ByloPodwojne and TojestDach, which OnSpawn resets along
 * with pozPietra before the routine starts. Pieces are spawned through Place, so they go back to
 * the pool with the chunk.
 */
namespace Velkori.Game;

// A house: its storeys, its roof, and the furniture, soldiers and coins in it.
public sealed partial class Home
{
    private const float Elbowroom = 0.9f;

    private static readonly int[] RodzajWroga = [0, 1, 2, 3, 4, 5];
    private static readonly int[] FirstDistrictOfKind = [0, 4, 10, 15, 29, 150];

    public string[] DostawkaP1 = [], DostawkaL2 = [], DachStr = [], Sciana = [];
    public Template[] PodwojnePietr0 = [], PietrRest = [], CoinsPietro = [], DachyCoin = [], CzyOkna = [];
    public float WysokoscPietra;
    public float MebleOffset = 2.4f;
    public bool LosowanieOkien = true, MebleNaDachu = true, WylSpamMebli, Restauracja;

    private readonly List<int> WylosMeble = [];
    private float pozPietra;
    private bool TojestDach, ByloPodwojne;

    private Vector2 StoreyStart => new(Begin.X, Node.Y + pozPietra);

    private Vector2 StoreyCenter => new(Center.X, Node.Y + pozPietra);

    public void SpamujWrogowTutaj(Vector2 Pozycja, float OffsetX, bool zMeblami) => Start(SpamujWroga(Pozycja, OffsetX, zMeblami));

    /// <summary>
    /// Kind 0 keeps its 100 at any difficulty. At difficulty 60 in district 12, kinds 1 and 2 weigh
    /// 30 each and kinds 3 to 5 weigh 0.
    /// </summary>
    private static int WeightOf(int kind, int difficulty) => kind switch
    {
        0 => 100,
        _ when District < FirstDistrictOfKind[kind] => 0,
        _ => kind == RodzajWroga[^1] ? difficulty : difficulty / 2,
    };

    /// <summary>
    /// The order of the arms matters: from difficulty 100 on, even districts up to 6 can get a
    /// squad, while below that they get one enemy.
    /// </summary>
    private static int SquadSize(int difficulty) => difficulty switch
    {
        >= 100 => Dice.Whole(1, 3),
        _ when District <= 6 => 1,
        >= 50 => Dice.Whole(1, 5),
        >= 25 => Dice.Whole(1, 2),
        _ => 1,
    };

    private Routine BuildHouse()
    {
        // The storey with the soldiers wanders from house to house. One past the roof stands for coins on the roof.
        int storeys = Dice.Whole(1, 2);
        int piteroWrogow;
        // Drawn again, a frame apart, until the level fits this house. With one storey, 0 is that
        // storey, 1 the roof and 2 the coins on the roof.
        do
        {
            piteroWrogow = Road.OldPietroWrogow + Dice.Whole(-3, 3);
            yield return Wait.Frame;
        }
        while (piteroWrogow < 0 || piteroWrogow > storeys + 1);

        Road.OldPietroWrogow = piteroWrogow;
        for (int level = 0; level < storeys; level++)
        {
            var storey = RaiseStorey(level);
            yield return Wait.Frame;
            if (LosowanieOkien)
                PlaceWhole(CzyOkna[Dice.Below(2)], StoreyStart);
            yield return Wait.Frame;
            yield return Wait.For(Occupy(storey, level == piteroWrogow));
            // Reset only after Occupy, which leaves out furniture and coins while it is set.
            ByloPodwojne = false;
            pozPietra = pozPietra + WysokoscPietra;
        }

        TojestDach = true;
        yield return Wait.Frame;
        // One index picks both the roof and its coins, so DachyCoin, unless empty, must match
        // DachStr entry for entry.
        int WylosowanyDach = Dice.Below(DachStr.Length);
        yield return Wait.For(Occupy(PlaceWhole(DachStr[WylosowanyDach], StoreyStart), storeys == piteroWrogow));
        if (storeys < piteroWrogow && DachyCoin.Length > 0)
            PlaceWhole(DachyCoin[WylosowanyDach], StoreyStart);
    }

    private Node RaiseStorey(int level)
    {
        if ((level == 0 ? DostawkaP1 : DostawkaL2) is [var annex, ..])
            PlaceWhole(annex, new Vector2(Begin.X, Node.Y));
        if (Sciana.Length > 0 && ExtRandom.SplitChance())
            PlaceWhole(Sciana[0], StoreyStart);

        // Above the ground floor a Restauracja with double halls gets past both this and the next
        // choice, so it ends up with a hall.
        if (PodwojnePietr0.Length == 0 || (ExtRandom.SplitChance() && (!Restauracja || level == 0)))
            return PlaceWhole(PietroStr[0], StoreyStart);
        if (ExtRandom.SplitChance() && PietrRest.Length > 0 && level == 0)
            return PlaceWhole(PietrRest[0], StoreyStart);

        var hall = PlaceWhole(ExtRandom.Choice(PodwojnePietr0), StoreyStart);
        ByloPodwojne = true;
        // A hall is two storeys high but counts as one level. One step is added here and the other
        // by BuildHouse, so with a WysokoscPietra of 5 the next storey starts 10 higher.
        pozPietra = pozPietra + WysokoscPietra;
        return hall;
    }

    private Routine Occupy(Node storey, bool withEnemies)
    {
        if (!withEnemies)
        {
            Furnish();
            yield break;
        }

        // Roofs come through here as well as storeys, so both kinds of piece need a pietro.
        var points = storey.Get<pietro>();
        yield return Wait.For(SpamujWroga(ExtRandom.Choice(points.WrogSpam).Position, 2.4f, zMeblami: true));
        if (points.UfoSpam.Length > 0 && District >= 16 && ExtRandom.SplitChance())
            Place(Road.Ufos[0], points.UfoSpam[0].Position);
    }

    private Routine SpamujWroga(Vector2 at, float OffsetX, bool zMeblami)
    {
        int difficulty = (int)MathF.Ceiling(Road.Trudonosc);
        // A failed roll brings neither soldiers nor furniture, only coins if the house has them,
        // and none in a double hall.
        if (!ExtRandom.Chance(difficulty, 25))
        {
            if (CoinsPietro.Length > 0 && !ByloPodwojne)
                PlaceWhole(CoinsPietro[0], StoreyCenter);
            yield break;
        }

        int count = SquadSize(difficulty);
        if (zMeblami)
            Furnish();
        int kind = ExtRandom.WeightedChoice(RodzajWroga, Array.ConvertAll(RodzajWroga, kind => WeightOf(kind, difficulty)));

        // Each has a share of the ground to himself, or a squad would stand in one heap.
        float share = MathF.Max(2 * OffsetX / count, Elbowroom);
        float leeway = (share - Elbowroom) / 2;
        for (int i = 0; i < count; i++)
        {
            // Centres the squad on the point. With an OffsetX of 2.4 and three soldiers, share is
            // 1.6 and leeway 0.35: they stand around -1.6, 0 and 1.6, and never closer than 0.9.
            float x = (i - (count - 1) / 2f) * share + Dice.Between(-leeway, leeway);
            Place(Road.Wrogowie[kind], at + new Vector2(x, 0));
            yield return Wait.Frame;
        }
    }

    private void Furnish()
    {
        if (WylSpamMebli || ByloPodwojne || (TojestDach && !MebleNaDachu))
            return;

        int set;
        // Draws until it finds a set that this house has not had, so Road.Meble must hold more
        // sets than one house uses. OnReturn clears the list.
        do
            set = Dice.Below(Road.Meble.Length);
        while (WylosMeble.Contains(set));
        WylosMeble.Add(set);
        PlaceWhole(Road.Meble[set], StoreyCenter + new Vector2(Dice.Between(-MebleOffset, MebleOffset), 0));
    }

    private Node PlaceWhole(string path, Vector2 at) => PlaceWhole(Resources.Load<Template>(path), at);

    private Node PlaceWhole(Template template, Vector2 at)
    {
        var piece = Place(template, at);
        piece.ActivateTree();
        return piece;
    }
}
