/*
 * Plans and runs the wave of large enemies. MarkMegaBossWave must come first: it turns the
 * district into flags and counts, which SpamujSuperBossa then plays out in routines. Large enemies
 * enter through Summon, which raises IloscMegaBosow; when that count falls back to zero, the lift
 * unlocks. Helicopters bypass Summon and so do not hold the lift shut.
 */
namespace Velkori.Game;

// The wave of mega bosses that the key carrier's death calls in some districts.
public sealed partial class Baza
{
    /// <summary>
    /// Indexes into Road.MegaBossy, so their order must match that list's.
    /// </summary>
    private const int Ship = 0, Transport = 1, Mech = 2, Ape = 3;

    public Node? SpamMech;
    public bool MegaBoss, SpamujMecha, SpamujMalpeL, SpamujMalpeR;
    public int IleHelikopterkow, IleMegaBossow, IleMegaTransporterow;

    /// <summary>The wave's large enemies that are alive. The lift opens when there are none.</summary>
    public int IloscMegaBosow
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                DrzwiWgore.instance.Odblokowane = true;
        }
    }

    /// <summary>
    /// Works on District + 1: tens bring ships, transports and helicopters, twenties from district
    /// 59 a mech, and threes from district 83 apes, unless a mech comes. District 89 gives 90, so
    /// its ships and apes come together.
    /// </summary>
    public void MarkMegaBossWave()
    {
        int number = District + 1;
        if (number % 10 == 0)
            (IleHelikopterkow, IleMegaBossow, IleMegaTransporterow) = WaveOf(District);
        SpamujMecha = District > 50 && number % 20 == 0;
        bool apes = District > 80 && number % 3 == 0 && !SpamujMecha;
        MegaBoss = number % 10 == 0 || apes;
        if (SpamujMecha)
            Log.Debug("MMMMECHHHH");
        if (!apes)
            return;

        // Both sides are possible only from district 120; otherwise the right flag is the opposite
        // of the left, so exactly one ape comes.
        bool both = District > 119 && ExtRandom.SplitChance();
        SpamujMalpeL = both || ExtRandom.SplitChance();
        SpamujMalpeR = both || !SpamujMalpeL;
        Log.Debug("MALPA");
    }

    public void SpamujSuperBossa()
    {
        Road.MegaBossKarta();
        Start(SpamujSuperBossaE());
    }

    /// <summary>
    /// Called only for districts that end in 9, so "&lt;= 149" serves 109 to 149 and "&lt;= 189"
    /// serves 169 to 189. The first arms return the transport count as it already stands.
    /// </summary>
    private (int Helicopters, int Ships, int Transports) WaveOf(int district) => district switch
    {
        9 => (2, 1, IleMegaTransporterow),
        19 => (5, 1, IleMegaTransporterow),
        29 => (8, 1, IleMegaTransporterow),
        39 => (15, 1, IleMegaTransporterow),
        49 => (12, 2, IleMegaTransporterow),
        59 => (16, 1, 1),
        69 or 79 => (5, 1, 2),
        89 => (2, 1, 1),
        99 => (2, 1, 4),
        <= 149 => (4, 0, 2),
        159 => (5, 2, 5),
        <= 189 => (5, 0, 5),
        _ => (8, Dice.Whole(1, 2), 3),
    };

    private Node Summon(int kind, Vector2 at)
    {
        // Counted before the spawn, so the enemy is already in the total if it changes the count
        // while spawning.
        IloscMegaBosow++;
        return Pools.Base.Spawn(Resources.Load<Template>(Road.MegaBossy[kind]), at);
    }

    private Routine SpamujSuperBossaE()
    {
        Log.Debug("SpamujSuperBossaE");
        if (SpamujMecha)
            Start(SpamujMechaF());
        if (SpamujMalpeL)
            Start(SpamujMalpeF(fromRight: true));
        if (SpamujMalpeR)
            Start(SpamujMalpeF(fromRight: false));
        yield return Wait.Frame;

        // Ships come first, then transports, five seconds apart: district 59 sends one of each,
        // and its 16 helicopters only after that. Taking the diamond ends both loops.
        for (int i = 0; i < IleMegaBossow + IleMegaTransporterow && !JestZdobyta; i++)
        {
            Summon(i < IleMegaBossow ? Ship : Transport, SpamUfo.Position);
            yield return Wait.Seconds(5);
        }

        for (int i = 0; i < IleHelikopterkow && !JestZdobyta; i++)
        {
            yield return Wait.Frame;
            yield return Wait.Seconds(0.6f);
            SpamujHelikopterki();
        }
    }

    private Routine SpamujMechaF()
    {
        yield return Wait.Seconds(1);
        Log.Debug("SpamujMechaF");
        // A base without a mech point gets neither the mech nor its background.
        if (SpamMech is null)
            yield break;
        Run.ZmianaTlaF(Backgrounds.MechWave, 0.5f);
        Summon(Mech, SpamMech.Position);
    }

    private Routine SpamujMalpeF(bool fromRight)
    {
        yield return Wait.Seconds(1);
        Run.ZmianaTlaF(Backgrounds.ApeWave, 0.5f);
        Summon(Ape, Node.Position + new Vector2(fromRight ? 100 : -50, 0)).FindInChildren<KinkKong>()!.JestemZ_Prawej = fromRight;
    }
}
