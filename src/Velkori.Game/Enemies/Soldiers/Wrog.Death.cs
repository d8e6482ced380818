/*
 * Takes a soldier from its first wound to its corpse and, after some run-overs, back to its feet.
 * Hits and collisions lower LifeTemp through Dostalem, which calls Gin at zero; Gin shuts the
 * living soldier down and ends in DethBonus, which pays and drops what it carried. A blast skips
 * Gin and goes straight to DethBonus. Both ways set zbity before they pay, so later hits change
 * nothing until StandUp clears it.
 */
namespace Velkori.Game;

// Being hurt, killed, run over and blown up.
public sealed partial class Wrog
{
    /// <summary>In the city, a reward of this size is paid only by a fifth.</summary>
    private const int BaseSizedReward = 25;
    private const float BaseCorpseSeconds = 2.7f;

    /// <summary>
    /// Get-ups left, refilled from LiveRevive only at spawn, and the frame of the last contact that
    /// counted.
    /// </summary>
    private int LiveReviveTemp, contactFrame;
    private Prel? myPrel;

    public float LifeTemp { get; private set; }

    public bool zbity { get; private set; }

    public void Dostalem(float damage)
    {
        if (zbity)
            return;

        LifeTemp -= damage;
        if (Wwiezy && OberalAudio is not null && ExtRandom.SplitChance())
            Audio.Audio3S(OberalAudio, Pitch(0.89f, 1.26f), 1);
        Start(Flinch());
        // The share is not clamped: with 20 of 100 left, a hit of 50 passes -0.3.
        Run.ShowHealth(ref myPrel, LifeTemp / Lifee, Node);
        if (LifeTemp <= 0)
            Gin();
    }

    /// <summary>A bullet that is about to kill it knocks it away from the player.</summary>
    public void DostalemStrzal(float i)
    {
        // Only pushes and takes no life. It has to come before the Dostalem that kills, because
        // zbity blocks it afterwards.
        if (i > LifeTemp && !zbity)
            Start(KnockBack());
    }

    public void Gin()
    {
        if (zbity)
            return;

        Inventory.IlZabWrogow++;
        if (Wwiezy)
            Base.WrogieWbazie.Remove(Node);
        if (Wwiezy && Hero.Exists() && Hero.BronieDubble[PlayerClass.DualGuns] is { Active: true })
            Inventory.DUALKill++;
        if (Laser)
            Node.Send<IWylaczLaser>(laser => laser.WylaczLaser());

        Audio.Audio2S(Run.Audio_Hit1, Pitch(), 0.5f);
        zbity = true;
        Anim.Set("zabity", true);
        Anim.Play("Zabity");
        Inventory.RecordRoadWorkKill();
        // impaktEnemy reacts to Layers.Enemy alone, so a corpse is not bowled over again.
        Node.Layer = Layers.DeadEnemy;
        MainCol.IsEnabled = false;
        BoxCol.IsEnabled = true;
        Oczka.SetActive(false);
        Start(Bleed());
        DethBonus();
    }

    /// <summary>Bowled over by a soldier that came flying.</summary>
    public void Pizgniety() => Start(Fly());

    public void DethBonus()
    {
        LeaveDisplay();
        Run.Hits++;
        Run.ComboHitSetup(Node.Position);
        // In the city 25 pays 5, but 24 is below the limit and pays 24; a base pays in full.
        Fx.Pay(!Wwiezy && Nagroda >= BaseSizedReward ? Nagroda / 5 : Nagroda, Node);

        if (Key && Base.MegaBoss)
            Base.SpamujSuperBossa();
        else if (Key)
            Pools.Base.Spawn(Run.Key, Node.Position);
        if (Desantownik)
        {
            Desantownik = false;
            Base.DesantEnemy--;
        }

        if (Wwiezy && pickUpSpam is not null && ExtRandom.SplitChance())
            Pools.Base.Spawn(pickUpSpam, Node.Position);
        // A blast has already switched the node off, so only a visible corpse gets the delay.
        if (Wwiezy && Node.Active)
            Node.ReturnToPool(BaseCorpseSeconds);
    }

    protected override void OnCollision(in Contact contact)
    {
        // One blow a frame; the ground under its feet is none.
        if (contactFrame == Clock.Frame || contact.Other.Body is not { } body)
            return;

        // Marked before the layer is looked at, so even a contact that does no harm uses up the
        // frame.
        contactFrame = Clock.Frame;
        if (contact.Layer == Layers.Item)
        {
            if (contact.Other.Node.Find<Items>() is { OldVel: > 5 } item)
                Dostalem(item.Masa * 10);
        }
        else if (contact.Layer == Layers.Player && !zbity && !Wwiezy)
        {
            // In the city the player's touch kills whatever life is left; in a base it does
            // nothing here.
            Start(Punch());
            Gin();
        }
        else if (!Wwiezy && body is { Mass: > 2, Speed: > 5 })
        {
            Dostalem(50);
        }
    }

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer != Layers.Blast || zbity)
            return;

        if (Wwiezy)
            Inventory.GRENADEExp++;
        zbity = true;
        // Switched off before DethBonus, which then leaves out the delayed return to the pool.
        Node.Active = false;
        DethBonus();
        Audio.Audio3FromString("ZombiSmash", Pitch(0.89f, 1.56f), 1);
        Fx.Spawn(Run.PartikleBigKrew, Node.Position);
    }

    private void LeaveDisplay()
    {
        myPrel?.Release(Node);
        UIBazaTut.Unmark(ref TutOpis);
    }

    private Routine Flinch()
    {
        Anim.Set("dostalem", true);
        yield return Wait.Frames(2);
        Anim.Set("dostalem", false);
    }

    private Routine KnockBack()
    {
        yield return Wait.PhysicsStep;
        // The push points away from the player: one on the right gives -800. At equal X there is
        // none.
        if (Player.X != Node.X)
            myRig.AddForce(new Vector2(Player.X > Node.X ? -800 : 800, 200));
        MaybeCry(juuu);
    }

    private Routine Bleed()
    {
        yield return Wait.Seconds(0.4f);
        Fx.Spawn(Run.PartikleKrew, Node.Position);
    }

    private Routine Punch()
    {
        impaktHiter.Active = true;
        yield return Wait.PhysicsStep;
        // With LiveRevive at 1, the first run-over ends in StandUp after 0.4 seconds; the second
        // finds 0 and leaves the corpse lying.
        bool getsUp = LiveReviveTemp > 0;
        if (getsUp)
            myRig.VelocityX = 20;
        // The car's vertical speed picks the lift: 12 gives 500, -12 gives -500, and exactly 10
        // still gives 200.
        myRig.AddForce(new Vector2(800, Car.VelocityY switch { > 10 => 500, < -10 => -500, _ => 200 }));
        MaybeCry(juuu);

        yield return Wait.Seconds(getsUp ? 0.4f : 1.4f);
        impaktHiter.Active = false;
        if (!getsUp)
            yield break;
        LiveReviveTemp--;
        StandUp();
    }

    private Routine Fly()
    {
        impaktHiter.Active = true;
        yield return Wait.PhysicsStep;
        myRig.Velocity = new Vector2(30, 50);
        yield return Wait.Seconds(0.4f);
        impaktHiter.Active = false;
    }
}
