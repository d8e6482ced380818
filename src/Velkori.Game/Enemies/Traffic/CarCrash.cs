/*
 * Breaks a traffic car apart piece by piece. Sensors report hits to Hit, which passes the fast
 * ones to rozwal; that swaps the whole part for its broken picture, may drop a wheel and counts
 * the car once all three parts are gone. Breaking the cabin also raises zabity, on which the
 * gunner dies. Since cars are pooled, OnSpawn has to undo all of this.
 */
namespace Velkori.Game;

/// <summary>A traffic car of three parts, which break one by one and pay for it.</summary>
public sealed class CarCrash : Component
{
    public const int Front = 0, Cabin = 1, Rear = 2;

    public required SpriteRenderer[] Czesci, CzesciRozw;
    public required Body carRig;
    public required Node[] Kola, KolaPivoty;
    public required JesliWidoczny JesWidSkr;
    public Node? Szyba;
    public Body? czujniki;
    public CarController2D? CarCont2d;

    /// <summary>Its throttle, and the speed that a hit needs to break a part.</summary>
    public float Predkosc, VelOfDestroy = 0.5f;
    public int Nagroda = 1;
    public bool NieKoloruj, BigExplo, JestemKosiarka, JestemKombajnem;

    private RestPoses? rest;
    private Color RandColor;
    private bool RozwbityCalkiem;
    private Cooldown poczkaj;

    public delegate void Zabity();

    /// <summary>The cabin has broken.</summary>
    public event Zabity? zabity;

    /// <summary>Breaks a part if the speed of the hit is enough.</summary>
    public void Hit(int part, float speed)
    {
        // The limit itself is not enough: at 0.5, a hit of 0.5 breaks nothing.
        if (speed > VelOfDestroy)
            rozwal(part);
    }

    public void rozwal(int part)
    {
        // Cars out of view take no damage and pay nothing.
        if (!JesWidSkr.Widoczny)
            return;

        if (Czesci[part].Node.Active)
            BreakOff(part);
        // Rolled on each hit, even if the part is already broken. Front drops wheel 0, rear wheel
        // 1, the cabin none.
        if (Dice.Below(3) == 0 && part != Cabin)
            WylKolo(part == Front ? 0 : 1);
        if (poczkaj.TryStart(0.3f))
            Audio.Audio1S(Run.Audio_MetalCrash1, Pitch(0.77f));
        // Tested after BreakOff has switched the part off, so the hit that breaks the last one
        // counts. The flag keeps later hits from counting again.
        if (!RozwbityCalkiem && !Array.Exists(Czesci, whole => whole.Node.Active))
            CountAsSmashed();
    }

    public void WylKolo(int wheel)
    {
        // A lost wheel cannot be lost twice, so callers need not check.
        if (!Kola[wheel].Active)
            return;
        Kola[wheel].Active = false;
        Fx.Spawn(Run.PartikleBomba, Kola[wheel].Position);
        CarCont2d?.vertical = 0;
    }

    /// <summary>
    /// The rest poses are taken at the first spawn, before any crash has moved the pieces, and
    /// restored at each one.
    /// </summary>
    protected override void OnSpawn()
    {
        (rest ??= new RestPoses([carRig.Node, .. KolaPivoty, .. Kola, .. czujniki is null ? [] : new[] { czujniki.Node }])).Restore();
        Kola.SetActive(true);
        Szyba?.Active = true;
        RozwbityCalkiem = false;
        poczkaj = default;
        // Chosen even if NieKoloruj leaves the parts unpainted, because the shards use it too.
        RandColor = ExtRandom.Choice(Run.ColorZestawCar);
        for (int part = Front; part <= Rear; part++)
        {
            (Czesci[part].Node.Active, CzesciRozw[part].Node.Active) = (true, false);
            if (!NieKoloruj)
                Czesci[part].Color = CzesciRozw[part].Color = RandColor;
        }

        if (CarCont2d is { } car)
        {
            car.vertical = Predkosc;
            car.FrontWheel.WheelStoredForce = 0;
            car.BackWheel.WheelStoredForce = 0;
        }
    }

    protected override void OnReturn()
    {
        // A car that vanishes in plain sight leaves a puff of smoke; out of view it just goes.
        if (JesWidSkr.Widoczny)
            Fx.Spawn(Run.PartikleDymPuff, carRig.Node.Position);
    }

    private void BreakOff(int part)
    {
        var at = Czesci[part].Node.Position;
        Run.Bonus1Ff(Nagroda, at - new Vector2(0.9f, 0));
        (Czesci[part].Node.Active, CzesciRozw[part].Node.Active) = (false, true);
        if (part == Cabin)
        {
            // Comes after the swap, so listeners find the cabin already broken.
            zabity?.Invoke();
            CarCont2d?.vertical = 0;
            Szyba?.Active = false;
        }

        // The rear either sheds its wheel or explodes. The first way returns early and so skips
        // BigExplo as well.
        if (part == Rear && ExtRandom.SplitChance())
        {
            Fx.Shards(at, RandColor);
            Fx.PlayAny(Run.Audio_Odlamki, bank: 1, volume: 1);
            WylKolo(1);
            return;
        }

        if (part == Rear)
        {
            Fx.Spawn(at, Run.PartikleDymPuff, Run.Bomba);
            Fx.Boom();
        }
        else
        {
            Fx.Shards(at, RandColor);
        }

        if (BigExplo)
        {
            Fx.Boom();
            Fx.Spawn(Run.PartikleBomba, at);
        }
    }

    private void CountAsSmashed()
    {
        RozwbityCalkiem = true;
        Inventory.SmashedCars++;
        // A mower counts only if the player drives ThunderChild; a harvester counts with any car.
        if (JestemKosiarka && Road.WybranyCarPlayer == VehicleId.ThunderChild)
            Inventory.LAWNMOWERS++;
        if (JestemKombajnem)
            Inventory.HARVESTTIME++;
    }
}
