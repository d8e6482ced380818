/*
 * Breaks the ape up in two phases. Each hit starts MalpieRozwalanie, which works out from the life
 * left how many parts should be broken, and breaks random ones until ToCoZostRozw lists that many.
 * After the blasts of a mega boss's death, ZabiiBossa waits for TakeApeApart, which blows off the
 * parts in order.
 */
namespace Velkori.Game;

// The ape loses its parts as its life falls, and goes up part by part at the end.
public sealed partial class EnemyBoss
{
    private static readonly float[] StageBelowLife = [0.8f, 0.6f, 0.5f, 0.39999998f, 0.3f, 0.19999999f, 0.099999964f];

    public bool Malpa;
    public Node? MalpaObj;
    public Node[] MalpieCale = [], MalpieRozwalone = [];

    private readonly List<int> ToCoZostRozw = [];

    private static Template AnyScrap => ExtRandom.SplitChance() ? Resources.Load<Template>("MBOdRobo") : Run.MBOdlamki;

    /// <summary>Throws a piece of scrap up, spinning.</summary>
    public static void ThrowScrap(Template scrap, Vector2 at, int spin, int lift)
    {
        var body = Pools.Base.Spawn(scrap, at).Find<Body>();
        body?.AddAngularImpulse(Dice.Whole(-spin, spin - 1));
        body?.AddImpulse(new Vector2(0, lift));
    }

    private static void Clang() => Audio.Audio4FromString("impacttMet", Pitch(0.89f, 1.22f), 1);

    private Routine MalpieRozwalanie()
    {
        // Counts the shares above the life left: at 45 of 100 these are 0.8, 0.6 and 0.5, so three
        // parts should be broken.
        int poziomRozw = StageBelowLife.Count(share => Life / LifeTemp < share);
        // Routines from several hits can overlap. They share the list, and a part is added to it
        // before any wait, so none is broken twice.
        while (ToCoZostRozw.Count < poziomRozw)
        {
            // Needs a part still to choose, so MalpieCale must hold at least seven, one for each
            // share.
            int part = ExtRandom.Choice(Enumerable.Range(0, MalpieCale.Length).Except(ToCoZostRozw).ToList());
            ToCoZostRozw.Add(part);
            var broken = MalpieRozwalone[part];
            (MalpieCale[part].Active, broken.Active) = (false, true);
            View.Shake(1, 1);
            Clang();
            ThrowScrap(AnyScrap, broken.Position, spin: 200, lift: Dice.Whole(10, 69));
            for (int blasts = Dice.Whole(1, 5); blasts > 0; blasts--)
            {
                Audio.Audio3S(Run.Audio_Explo, Pitch(), 1);
                Fx.Spawn(ExtRandom.SplitChance() ? Run.PartikleDymPuff : Run.PartikleBomba, broken.Position);
                yield return Wait.Seconds(Dice.Between(0.1f, 0.6f));
                View.Shake(0.8f, 0.8f);
            }
        }
    }

    private Routine TakeApeApart()
    {
        Inventory.PokonGorril++;
        foreach (var (whole, broken) in MalpieCale.Zip(MalpieRozwalone))
        {
            if (!Base.JestZdobyta)
                View.Przyblizenie = 15;
            Fx.Quake();
            for (int blasts = Dice.Whole(1, 9); blasts > 0; blasts--)
            {
                yield return Wait.Seconds(Dice.Between(0.02f, 0.2f));
                Clang();
                bool scraps = ExtRandom.SplitChance();
                if (scraps)
                    ThrowScrap(Run.MBOdlamki, broken.Position, spin: 100, lift: Dice.Whole(5, 59));
                else
                    Audio.Audio3S(Run.Audio_Explo, Pitch(), 1);
                Fx.Spawn(broken.Position, scraps ? Run.PartikleDymPuff : Run.PartikleBomba, Run.Bomba);
            }

            // Either of the two may be showing, since a quick death can leave parts that were
            // never broken, so both are hidden.
            whole.Active = broken.Active = false;
            ThrowScrap(AnyScrap, broken.Position, spin: 100, lift: Dice.Whole(5, 59));
            yield return Wait.Seconds(Dice.Between(0.01f, 0.4f));
        }

        MalpaObj!.Active = false;
    }
}
