/*
 * Flies straight as one of eight kinds and acts on the layer that it meets. OnSpawn takes the kind
 * from Road.RodzajAmmoPlayer and resets the remaining power and the hit count, as bullets are
 * pooled. Enemies may be pierced; bosses and walls end the flight.
 */
namespace Velkori.Game;

/// <summary>The player's bullet. The shooter hands over a code that decides what kind it is.</summary>
public sealed class Pocisk1 : Component
{
    private const int Laser = 5, Heavy = 6, Rail = 7;
    private const int MostPierced = 5;

    /// <summary>
    /// The row number is the ammunition code, so the order must match PociskiSPr. Speed times
    /// seconds gives the reach: code 1 flies 20 × 0.9 = 18.
    /// </summary>
    private static readonly (float Speed, int KnockBack, float Seconds, float Damage)[] Kinds =
    [
        (15, 0, 0.9f, 5), (20, 100, 0.9f, 10), (40, 200, 0.9f, 50), (40, 400, 0.9f, 100),
        (40, 100, 1, 50), (40, 0, 1, 200), (40, 300, 0.9f, 100), (40, 500, 1, 1000),
    ];

    public required Body Rig;
    public required Node[] PociskiSPr;

    private int RodzajAmmo, LiczbaKol;
    private float Sila;

    protected override void OnSpawn()
    {
        (RodzajAmmo, LiczbaKol) = (Road.RodzajAmmoPlayer, 0);
        Sila = Kinds[RodzajAmmo].Damage;
        Rig.Velocity = Node.Right * Kinds[RodzajAmmo].Speed;
        PociskiSPr.ShowOnly(RodzajAmmo);
        if (RodzajAmmo == Rail)
            Inventory.DOOMSDAY = 0;
        // Ends the flight of a bullet that hits nothing.
        Node.ReturnToPool(Kinds[RodzajAmmo].Seconds);
    }

    protected override void OnTrigger(Collider other)
    {
        switch (other.Layer)
        {
            case Layers.Enemy:
                HitEnemy(other);
                break;
            case Layers.BossZone or Layers.FlyingBossZone:
                HitBoss(other);
                break;
            case Layers.Brick or Layers.Sturdy:
                HitWall(other.Node);
                break;
            case Layers.SmallProp:
                Node.Active = false;
                break;
        }
    }

    private void HitEnemy(Collider other)
    {
        var soldier = other.Node.Find<Wrog>();
        // Kept before the power is reduced, so this enemy takes the full hit and only the next one
        // a weaker one.
        float damage = Sila;
        bool pierces = RodzajAmmo is Laser or Rail;
        if (pierces)
        {
            // The enemy's life is the price of passing through: a laser of 200 that meets 50 flies
            // on with 150.
            Sila = Sila - (soldier?.LifeTemp ?? 0);
            LiczbaKol = LiczbaKol + 1;
        }

        if (RodzajAmmo == Rail)
            Inventory.DOOMSDAY = LiczbaKol;
        // Other kinds end at their first enemy. A piercing one ends at its fifth, or once its
        // power is used up.
        Node.Active = pierces && LiczbaKol < MostPierced && Sila > 0;

        soldier?.DostalemStrzal(damage);
        soldier?.Dostalem(damage);
        Fx.Spawn(Run.PartikleKrew, Node.Position);
        Audio.Audio1S(Run.Audio_BloodHit, Pitch(0.85f, 1.32f));
        KnockBack(other);
    }

    private void HitBoss(Collider zone)
    {
        zone.Node.Find<BossKollider>()?.Dostalem(Sila);
        // Piercing kinds stop here too. A zone without a Body gets the damage but no push, sound
        // or shards.
        Node.ReturnToPool();
        if (zone.Node.Find<Body>() is null)
            return;
        KnockBack(zone);
        Audio.Audio4S(Run.Gun_Ricoszet, Pitch(0.79f, 1.43f));
        Fx.Shards(Node.Position, Fx.Steel);
    }

    private void HitWall(Node piece)
    {
        Node.Active = false;
        // Laser and Heavy smash the piece; the rest only ricochet, and code 0 makes no sound.
        if (RodzajAmmo is Laser or Heavy)
            Fx.Smash(piece);
        else if (RodzajAmmo != 0)
            Audio.Audio1S(Run.Audio_Ricoshet2, Pitch(0.57f, 1.67f));
    }

    /// <summary>
    /// Pushes only sideways, by the horizontal share of the direction: at 0.6, a KnockBack of 300
    /// gives 180.
    /// </summary>
    private void KnockBack(Collider other) =>
        other.Body?.AddForce(new Vector2((other.Node.Position - Node.Position).Unit().X * Kinds[RodzajAmmo].KnockBack, 0));
}
