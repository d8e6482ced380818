namespace Velkori.Game;

/// <summary>The builder on every chunk of road. It fills the chunk over several frames, and returns what it spawned with it.</summary>
public sealed partial class Home : Component
{
    public const int House = 0, RoadPiece = 1, Nothing = 2;

    // The next chunk is built this far before a gap's end, so that nobody sees it going up.
    private const float GapLead = 45;

    /// <summary>Passing the first brings the next chunk, which starts at the second.</summary>
    public required Node Srodek, Koniec;
    public required Node Center, Begin;
    public int Rodzaje;

    /// <summary>The background set that shows while the player is here.</summary>
    public int Background;

    /// <summary>The chunk is a gap between houses, and so many units long.</summary>
    public bool Przerwa;
    public int DlugoscPrzerwy;

    /// <summary>It also asks for a background prop.</summary>
    public bool JestemDrogą;
    public string[] PietroStr = [], TloBgStr = [];
    public Node[] MiedzyPrzerwami10 = [], MiedzyPrzerwami20 = [], MiedzyPrzerwami30 = [], MiedzyPrzerwami50 = [];

    private int LastDroga;

    public List<Node> Zespamowane { get; } = [];

    /// <summary>Spawns something that goes back with this chunk.</summary>
    public Node Place(Template template, Pose pose)
    {
        var piece = Pools.Road.Spawn(template, pose);
        Zespamowane.Add(piece);
        return piece;
    }

    public Node Place(string path, Pose pose) => Place(Resources.Load<Template>(path), pose);

    /// <summary>Gives a gap its length.</summary>
    public void Stretch(int length)
    {
        DlugoscPrzerwy = length;
        Koniec.LocalX = length;
        Center.LocalX = length / 2f;
        Srodek.LocalX = length - GapLead;
    }

    protected override void OnWake() => LastDroga = Dice.Below(PietroStr.Length);

    protected override void OnSpawn()
    {
        pozPietra = 0;
        ByloPodwojne = TojestDach = false;
        if (Przerwa)
            Start(FillGap());
        else if (Rodzaje != Nothing)
            Start(Rodzaje == House ? BuildHouse() : LayRoadPiece());

        if (Przerwa || JestemDrogą)
            PlaceBackgroundProp();
    }

    protected override void OnReturn()
    {
        if (!Road.KasowanieMiasta)
            Zespamowane.ForEach(piece => piece.ReturnToPool());
        Zespamowane.Clear();
        WylosMeble.Clear();
    }

    private void PlaceBackgroundProp()
    {
        if (TloBgStr.Length > 0 && Road.TloBg.TrueForAll(prop => prop.Node.X < Node.X - ParalaksaMini.Spacing))
            Pools.Backdrop.Spawn(Resources.Load<Template>(ExtRandom.Choice(TloBgStr)), Node.Position - new Vector2(5, 0));
    }

    private Routine FillGap()
    {
        foreach (var fillers in new[] { MiedzyPrzerwami10, MiedzyPrzerwami20, MiedzyPrzerwami30, MiedzyPrzerwami50 })
            fillers.SetActive(false);
        yield return Wait.Frame;

        var fitting = DlugoscPrzerwy switch
        {
            10 => MiedzyPrzerwami10,
            20 => MiedzyPrzerwami20,
            30 => MiedzyPrzerwami30,
            50 => MiedzyPrzerwami50,
            _ => [],
        };
        if (fitting.Length == 0)
            yield break;

        var filler = ExtRandom.Choice(fitting);
        filler.Active = true;
        filler.Send<ISpamuj>(spawner => spawner.Spamuj());
    }

    private Routine LayRoadPiece()
    {
        yield return Wait.Frame;
        LastDroga = Dice.BelowExcept(PietroStr.Length, LastDroga);
        Place(PietroStr[LastDroga], Node.Position).Get<droga>().HomeSkr = this;
    }
}
