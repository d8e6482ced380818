/*
 * Takes hits for a boss in one of two ways, chosen by MegaBoss. Without it, the damage goes
 * straight on to EnemyBossSkr; with it, the zone spends its own Life, then pays out, explodes and
 * goes inactive. When its sibling is gone too, it moves the ship's offset for its side and breaks
 * the parts in DoRozw.
 */
namespace Velkori.Game;

/// <summary>A hit zone of a boss. On the great ship it is a part with a life of its own.</summary>
public sealed class BossKollider : Component, IDostalem, IDostalBossCz, IZabij
{
    public EnemyBoss? EnemyBossSkr;
    public float BombDamage = 100;

    /// <summary>A bullet strikes sparks off it.</summary>
    public bool Odlamki;

    // As a part of the ship: its side, its sibling, and what breaks when both are gone.
    public bool MegaBoss, mRight;
    public float Life = 200;
    public int Nagroda = 50;
    public Color KolorRozbicia = Color.White;
    public Node? BratniObiekt;
    public Node[] DoRozw = [];
    public MegaBoss? MegaBossSkr;

    private float LifeTemp;
    private bool Zabity;
    private Prel? myPrel;
    private Cooldown poczekaj;

    public void Dostalem(float damage)
    {
        if (MegaBoss)
            DostalBossCz(damage);
        else
            EnemyBossSkr?.Dostalem(damage);
    }

    public void DostalBossCz(float damage)
    {
        if (Zabity)
            return;

        // Life is lowered inside the call, so the bar shows what is left after this hit: 50 off a
        // full 200 gives 150 / 200 = 0.75.
        Run.ShowHealth(ref myPrel, (Life -= damage) / LifeTemp, Node);
        if (Life > 0)
        {
            Audio.Audio3S(Run.Gun_Ricoszet, Pitch(0.89f, 1.24f), 1);
            Fx.Shards(Node.Position, KolorRozbicia);
            return;
        }

        Zabij();
        // The first of two siblings to go stops here, and the second goes on. A part without a
        // sibling goes on as well.
        if (BratniObiekt is { Active: true })
            return;
        if (mRight)
            MegaBossSkr?.RightOffset += 3;
        else
            MegaBossSkr?.LeftOffset -= 3;
        foreach (var part in DoRozw.Where(part => part.IsActiveInScene))
            part.Send<IDostalBossCz>(inner => inner.DostalBossCz(1000));
    }

    public void Zabij()
    {
        if (Zabity)
            return;
        Zabity = true;
        Fx.Pay(Nagroda, Node, above: 0.3f);
        Fx.Explode(Node.Position);
        Fx.Spawn(Run.PartikleDymPuff, Node.Position);
        EnemyBoss.ThrowScrap(Run.MBOdlamki, Node.Position, spin: 100, lift: 0);
        Node.Active = false;
    }

    protected override void OnWake() => LifeTemp = Life;

    protected override void OnTrigger(Collider other)
    {
        if (other.Layer is Layers.SmallProp or Layers.Sturdy)
        {
            Fx.Smash(other.Node);
        }
        else if (other.Layer == Layers.Blast && poczekaj.TryStart(0.5f))
        {
            Log.Debug("Bomba");
            // Reached at most once in half a second, because of the cooldown above.
            Dostalem(MegaBoss ? 10 : BombDamage);
        }
        else if (other.Layer == Layers.PlayerShot && Odlamki)
        {
            Fx.Shards(other.Node.Position, Fx.Steel);
        }
    }
}
