/*
 * The body's kinematic flag holds the state: true while the crate hangs, false once it is loose. A
 * blast, the player or traffic leads to KnockLoose, which frees the body and starts Break; that
 * times the crusher, the optional coin shower and the final burst, then deactivates the node. The
 * next spawn activates it again, and OnEnable hangs it back in its rest pose.
 */
namespace Velkori.Game;

/// <summary>A crate that hangs until it is knocked loose, then smashes what it hits and bursts.</summary>
public sealed class paczek : Component
{
    /// <summary>
    /// The number of coins comes from here; Nagroda only switches the shower on.
    /// </summary>
    private const int ShowerCoins = 20;

    public required Node Rozwalacz;
    public float czas = 1;
    public bool Wybuchowe;

    /// <summary>Above 0 it showers coins.</summary>
    public int Nagroda;

    private RestPoses rest = null!;
    private Body body = null!;

    protected override void OnWake()
    {
        rest = new RestPoses([Node]);
        body = Node.Get<Body>();
    }

    protected override void OnEnable()
    {
        rest.Restore();
        body.IsKinematic = true;
        Rozwalacz.Active = false;
    }

    /// <summary>
    /// Break leaves the node inactive, so a reused crate must be activated here for OnEnable to
    /// reset it.
    /// </summary>
    protected override void OnSpawn() => Node.Active = true;

    protected override void OnTrigger(Collider other)
    {
        // Ignoring a crate that is already loose keeps a second blast from starting Break again.
        if (other.Layer != Layers.Blast || !body.IsKinematic)
            return;
        if (Run.ObiektAirStrike is { IsActiveInScene: true })
            Inventory.Unlock(Achievement.BigBoom);
        KnockLoose(other.Node);
    }

    protected override void OnCollision(in Contact contact)
    {
        if (body.IsKinematic)
        {
            // Also by a wreck, or one that the player pushes along would jam against it.
            if (contact.Layer is Layers.Player or Layers.Traffic)
                KnockLoose(contact.Other.Node);
        }
        else if (contact.Layer == Layers.Enemy)
        {
            // Once loose, it hurts enemies at any speed, while small props need an impact above 6.
            contact.Other.Node.Find<Wrog>()?.Dostalem(200);
        }
        else if (contact.Layer == Layers.Brick || (contact.Layer == Layers.SmallProp && contact.RelativeSpeed > 6))
        {
            Fx.Smash(contact.Other.Node, volume: 0.5f);
        }
    }

    private void KnockLoose(Node by)
    {
        // Comes first, because both contact handlers test this flag to decide whether the crate
        // can still be knocked loose.
        body.IsKinematic = false;
        Start(Break());
        Audio.Audio4S(Run.Audio_Ricoshet2, Pitch());
        if (Wybuchowe)
            Fx.Explode(Node.Position);
        // Points away from whatever hit it: a hitter straight to the left gives (-1, 0), times
        // -40, so a push of 40 to the right.
        body.AddImpulse(-40 * (by.Position - Node.Position).Unit());
        body.AddTorque(-300);
    }

    private Routine Break()
    {
        Rozwalacz.Active = true;
        // An explosive crate without a reward gets no shower and does not count towards DONATS.
        if (Nagroda > 0)
            Start(Shower());
        else if (!Wybuchowe)
            Inventory.DONATS++;
        yield return Wait.Seconds(1);
        Rozwalacz.Active = false;
        // Added to the second above, so the default czas of 1 bursts the crate about two seconds
        // after the knock.
        yield return Wait.Seconds(czas);

        Fx.Quake();
        Audio.Audio4FromString("ZombiSmash", Pitch(), 1);
        Fx.Spawn(Node.Position, Run.Bomba, Run.PartikleBomba);
        Run.SpamujSkrMetalu(Node.Position, 4);
        Node.Active = false;
    }

    private Routine Shower()
    {
        if (Inventory.IsEquipped(EquipSlot.Astronaut))
        {
            Inventory.PINATA++;
            Log.Debug("PINIAAAAAAAAAAAAAAATA");
        }

        // Twenty waits of 0.03 seconds take about 0.6 seconds, so the shower is over before the
        // crate bursts.
        for (int coin = 0; coin < ShowerCoins; coin++)
        {
            yield return Wait.Seconds(0.03f);
            Fx.Pay(1, Node, above: 0.3f);
            Audio.Audio1S(Run.Audio_Coin, Pitch(0.98f, 1.12f));
        }
    }
}
