using System.Globalization;

namespace Velkori.Game;

/// <summary>A loose prop that breaks from hard knocks, passes soft ones on to its neighbours, and may be a barrel that explodes.</summary>
public sealed class Items : Component, IDostalem, IZabij
{
    public const float Overkill = 50000;

    public required Body Rig;

    /// <summary>A trigger that is named after the damage it deals.</summary>
    public required Node MyHiter;
    public float Life, Masa;
    public Color KolSkrawkow = Color.White;
    public bool Bomba;

    /// <summary>A soldier at play stands on it.</summary>
    public bool Zabawa;
    public Template? ZabawowyWrog;
    public Node? MiejsceNaWroga;

    private Node? Zespamowany;
    private Pose StartPoz;
    private float LifeTemp, Vel;

    // Immune at first, or a house would break its own furniture as that settles.
    private bool NieKoliduj = true;

    /// <summary>Its speed in the frame before, which is its speed before an impact.</summary>
    public float OldVel { get; private set; }

    /// <summary>The damage that a hitter deals, if its name is a number.</summary>
    public static float DamageOf(Node hitter) => float.TryParse(hitter.Name, CultureInfo.InvariantCulture, out float damage) ? damage : 0;

    public void Dostalem(float damage)
    {
        if (!NieKoliduj && (Life -= damage) <= 0)
            Zabij();
    }

    public void Zabij()
    {
        if (NieKoliduj)
            return;

        NieKoliduj = true;
        if (Bomba)
        {
            Inventory.BARRELS++;
            Inventory.TNTbarrels++;
            Fx.Boom();
            Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleBomba);
        }
        else
        {
            Fx.PlayAny(Run.Audio_Hit, bank: 2, volume: 1);
        }

        Fx.Shards(Node.Position, KolSkrawkow);
        Node.Active = false;
    }

    protected override void OnWake()
    {
        MyHiter.Name = Masa.ToString(CultureInfo.InvariantCulture);
        StartPoz = Node.LocalPose;
        LifeTemp = Life;
    }

    protected override void OnEnable()
    {
        NieKoliduj = true;
        Vel = OldVel = 0;
        Life = LifeTemp;
        Node.LocalPose = StartPoz;
        Rig.Sleep();
        Start(Settle());
    }

    protected override void OnFrame()
    {
        OldVel = Vel;
        Vel = Rig.Speed;
    }

    protected override void OnCollision(in Contact contact)
    {
        if (NieKoliduj || contact.Layer == Layers.Enemy)
            return;
        if (OldVel > 2.5f * Life + 10)
            Dostalem((0.25f + OldVel / 20) * LifeTemp);
        else
            Start(Strike());
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer == Layers.PropHitter)
            Dostalem(DamageOf(other.Node) / (other.Node.Y > Node.Y + 0.3f ? 1 : 10));
        else if (other.Layer == Layers.PropKiller || (other.Layer == Layers.Player && !Run.JestemSamochodem))
            Dostalem(Overkill);
    }

    protected override void OnReturn()
    {
        Zespamowany?.ReturnToPool();
        Zespamowany = null;
    }

    private Routine Settle()
    {
        yield return Wait.Frame;
        MyHiter.Active = false;
        if (Zabawa && District > 4)
            Zespamowany ??= Fx.Spawn(ZabawowyWrog!, MiejsceNaWroga!.Position);
        yield return Wait.Seconds(1);
        NieKoliduj = false;
    }

    private Routine Strike()
    {
        MyHiter.Active = true;
        yield return Wait.Frames(2);
        MyHiter.Active = false;
    }
}
