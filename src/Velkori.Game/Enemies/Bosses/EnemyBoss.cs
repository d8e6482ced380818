namespace Velkori.Game;

/// <summary>The health of a large enemy, and its death.</summary>
public sealed partial class EnemyBoss : Component, IDostalem
{
    public float Life = 100;
    public int Nagroda = 25;

    /// <summary>It dies the long way, in so many blasts, and counts towards the base's wave.</summary>
    public bool MegaBoss;
    public int liczbaBoom = 8;

    /// <summary>The parts that are told to die with it.</summary>
    public Node[] CZesci = [];
    public Template? MegaBossOdlamki;

    /// <summary>The hull: it has the bar unless <see cref="PokazPrel"/>, and the last blast if <see cref="RodzajExplo"/> is 1.</summary>
    public Node? Ufo;
    public bool PokazPrel;
    public int RodzajExplo;

    /// <summary>A main body, which stays at its death and sets off a chain instead.</summary>
    public bool Glowny;
    public ZabijWszystko? ZabijWszystkoSkr;

    private Prel? myPrel;
    private bool dying;

    public delegate void BylAtak();

    public event BylAtak? ZaAtakowany;

    /// <summary>Its full life.</summary>
    public float LifeTemp { get; private set; }

    public bool ZAbity { get; private set; }

    private Node Hull => Ufo ?? Node;

    public void Dostalem(float damage)
    {
        // A second death beside the first would cut its blasts short, and leave a second wreck.
        if (dying)
            return;

        Log.Debug(FormattableString.Invariant($"DostalemEnemyBoss{damage}"));
        Life = MathF.Max(Life - damage, 0);
        Run.ShowHealth(ref myPrel, Life / LifeTemp, MegaBoss && !PokazPrel ? Hull : Node);
        ZaAtakowany?.Invoke();
        if (Malpa)
            Start(MalpieRozwalanie());
        if (Life > 0)
            return;

        dying = true;
        if (Glowny)
            ZabijWszystkoSkr!.Zabij();
        if (MegaBoss)
        {
            Base.Start(ZabiiBossa());
            return;
        }

        Explo();
        ZAbity = true;
        Node.Active = Glowny || Malpa;
        Fx.Pay(Nagroda, Node);
    }

    protected override void OnWake() => LifeTemp = Life;

    private void Explo()
    {
        var at = (RodzajExplo == 1 ? Hull : Node).Position;
        Fx.Explode(at);
        Fx.Spawn(Run.PartikleDymPuff, at);
        if (MegaBossOdlamki is not null)
            Pools.Base.Spawn(MegaBossOdlamki, Node.Pose with { Position = at });
    }

    private Routine ZabiiBossa()
    {
        for (; liczbaBoom > 0; liczbaBoom--)
        {
            var at = Hull.Position + new Vector2(Dice.Between(-1.98f, 1.98f), Dice.Between(-1.98f, 1.98f));
            yield return Wait.Seconds(Dice.Between(0.02f, 0.58f));
            Fx.Quake();
            Fx.Boom();
            Fx.Spawn(Run.PartikleDymPuff, at);
        }

        foreach (var part in CZesci)
        {
            yield return Wait.Frames(3);
            if (part.IsActiveInScene)
                part.Send<IZabij>(victim => victim.Zabij());
        }

        Explo();
        ZAbity = true;
        Node.Active = Malpa;
        Base.IloscMegaBosow--;
        Fx.Pay(2 * Nagroda, Node);
        Inventory.Unlock(Achievement.Danger);
        if (Inventory.IsEquipped(EquipSlot.DragonHat))
            Inventory.Unlock(Achievement.DoubleLuck);
        if (Malpa)
            yield return Wait.For(TakeApeApart());
    }
}
