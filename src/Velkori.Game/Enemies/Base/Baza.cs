namespace Velkori.Game;

/// <summary>An enemy base: it places itself at the end of the road, rolls its garrison and sends that out when the car arrives.</summary>
public sealed partial class Baza : Component
{
    private const int MostHelicopters = 20, MostDropsLying = 5;
    private const float PostSightRange = 20;

    private static readonly int[] Kinds = [0, 1, 2, 3, 4];
    private static readonly float[] DropSecondsByLevel = [35, 20, 17, 15, 10, 8, 5];

    public static Baza instance = null!;

    /// <summary>Passing the first brings back the road, which goes on from the second.</summary>
    public required Node Srodek, Koniec;

    /// <summary>Where the hero is revived; where flyers come from, and where they cross sides.</summary>
    public required Node PlaySpamPoz, SpamUfo, CelSrodek;
    public required Node[] WrogSpamer, WiezSpamery;
    public Node[] RoboSpamer = [];

    /// <summary>The posts of the flyers and the perches of the apes, left and right; the drop points of the transports.</summary>
    public required Node[] CelL, CelR, MalaCelL, MalaCelR, CelDesant;
    public required Template Helikopter;
    public LayerMask MaskaWidzi;

    /// <summary>The zoom of the fight, wide enough to show a soldier before it can see the hero.</summary>
    public float oddalenieNaPocz = 8;
    public int HeikopterkiNaScenie, iloscZespBonusow, DesantEnemy;

    private int IloscWrogow, IloscBosow, IloscWiezniow;
    private int[] WylosowoaniWrogowie = [];

    public List<Node> WrogieWbazie { get; } = [];

    /// <summary>The posts that flyers have claimed, and those from which there is something to shoot at.</summary>
    public List<Node> ZajeteCele { get; } = [];

    public List<Node> CelWidziL { get; } = [];

    public List<Node> CelWidziR { get; } = [];

    public void SpamowanieCzasZaczac()
    {
        Start(SpamujWrogow());
        Start(SpamuBosow());
        Start(SpamWiezniow());
        if (District >= 49)
            Start(SpamujRobo());
    }

    public void SpamujHelikopterki()
    {
        Pools.Base.Spawn(Helikopter, SpamUfo.Position);
        HeikopterkiNaScenie++;
    }

    public void Oddalenie() => View.Przyblizenie = oddalenieNaPocz;

    protected override void OnWake()
    {
        if (Road.NewStart.X < Player.X)
            Road.NewStart.X = Player.X + 20;
        Node.Position = Road.NewStart;
        instance = this;
        Log.Debug(FormattableString.Invariant($"Baza Ustawiona({Node.X}, {Node.Y})"));
    }

    protected override void OnFirstFrame()
    {
        Road.BazaZespamowana = Node;
        Road.PozSrodek = Srodek.Position;
        Road.NewStart = Koniec.Position;
        Start(CoSekunde());
        LosowanieWrogow();
        if (District > 0)
            Start(ZaDlugoGra());
        if (Run.DostepneBronie.Count > 1)
            Start(SpamowanieBonusow());
    }

    /// <summary>Rolls the garrison for the district, before the car arrives.</summary>
    public void LosowanieWrogow()
    {
        int points = WrogSpamer.Length;
        (IloscWrogow, IloscBosow, IloscWiezniow, int[] weights) = District switch
        {
            <= 0 => (1, 0, 3, new[] { 100, 0, 0, 0, 0 }),
            1 => (3, 0, 3, [100, 0, 0, 0, 0]),
            2 => (5, 0, 2, [100, 0, 0, 0, 0]),
            <= 4 => (points, 0, 4, [100, 0, 0, 0, 0]),
            <= 9 => (points, 0, 4, [100, 25, 0, 0, 0]),
            <= 19 => (points + 2, 2, 4, [100, 100, 50, 15, 0]),
            <= 120 => (points + 6, 3, 4, [50, 100, 100, 15, 0]),
            _ => (points + 6, 3, 4, [50, 100, 100, 15, 20]),
        };
        WylosowoaniWrogowie = [.. Enumerable.Range(0, IloscWrogow).Select(_ => ExtRandom.WeightedChoice(Kinds, weights))];
    }

    private Routine CoSekunde()
    {
        for (bool left = true; ; left = !left)
        {
            yield return Wait.Seconds(2);
            var seeing = left ? CelWidziL : CelWidziR;
            foreach (var post in left ? CelL : CelR)
            {
                if (!Physics.Raycast(post.Position, new Vector2(left ? 1 : -1, 0), PostSightRange, MaskaWidzi, out _))
                    seeing.Remove(post);
                else if (!seeing.Contains(post))
                    seeing.Add(post);
            }
        }
    }

    private Routine ZaDlugoGra()
    {
        yield return Wait.Seconds(30);
        while (true)
        {
            if (HeikopterkiNaScenie < MostHelicopters && !JestZdobyta)
                SpamujHelikopterki();
            yield return Wait.Seconds(60);
        }
    }

    private Routine SpamowanieBonusow()
    {
        int level = Inventory.UpgrateItems[UpgradeSlot.Clover];
        float TimeBonus = level is >= 0 and <= UpgradeSlot.TopLevel ? DropSecondsByLevel[level] : 1;
        while (true)
        {
            yield return Wait.Seconds(TimeBonus);
            if (iloscZespBonusow >= MostDropsLying)
                continue;

            Audio.Audio3FromString("bonusPoop", 1, 1);
            var place = ExtRandom.Choice(WiezSpamery);
            Pools.Base.Spawn(Run.PartikleAura, place.Position);
            yield return Wait.Seconds(0.4f);
            SpamujBonus(place);
        }
    }

    private void SpamujBonus(Node place)
    {
        iloscZespBonusow++;
        Pools.Base.Spawn(Run.PickUpThings[Run.DostepneBronie[Dice.Whole(1, Run.DostepneBronie.Count - 1)]], place.Position);
    }

    private Routine SpamujWrogow()
    {
        yield return Wait.Frame;
        yield return Wait.For(Deploy(IloscWrogow, 0.08f, IloscBosow <= 0, entry => Road.WrogoiweBaza[WylosowoaniWrogowie[entry]]));
    }

    private Routine SpamuBosow() => Deploy(IloscBosow, 0.02f, withKey: true, _ => Road.Bossy[District < 101 ? 0 : Dice.Below(2)]);

    /// <summary>One index picks both the point and the roster's entry, so a garrison larger than the base repeats itself.</summary>
    private Routine Deploy(int count, float pause, bool withKey, Func<int, Template> choose)
    {
        int carrier = withKey ? Dice.Below(count) : -1;
        var points = ExtRandom.Shuffle(WrogSpamer);
        for (int i = 0; i < count; i++)
        {
            yield return Wait.Seconds(pause);
            var soldier = Pools.Base.Spawn(choose(i % points.Length), points[i % points.Length].Position).Get<Wrog>();
            soldier.Key = i == carrier;
            soldier.Wwiezy = true;
            yield return Wait.Frame;
        }
    }

    private Routine SpamWiezniow()
    {
        yield return Wait.Frame;
        foreach (var point in ExtRandom.Shuffle(WiezSpamery).Take(IloscWiezniow))
        {
            Pools.Base.Spawn(ExtRandom.Choice(Road.WiezniowieKomp), point.Position);
            yield return Wait.Seconds(0.1f);
        }
    }

    private Routine SpamujRobo()
    {
        foreach (var point in RoboSpamer)
        {
            yield return Wait.Frame;
            Pools.Base.Spawn(Resources.Load<Template>("Pojazdy/PajakB"), point.Position);
        }
    }
}
