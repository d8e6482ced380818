namespace Velkori.Content;

/// <summary>What a soldier sends at the player. Without a shot it burns a laser beam instead.</summary>
internal sealed record SoldierAttack(Template? Shot, SoundClip Sound, int BulletKind = 0)
{
    public static readonly SoldierAttack Ray = new(EnemyShots.Bullet, Sfx.AlienShot);
    public static readonly SoldierAttack Plasma = new(EnemyShots.Bullet, Sfx.AlienShotHeavy, BulletKind: 1);
    public static readonly SoldierAttack Mine = new(EnemyShots.Bullet, Sfx.AlienShotHeavy, BulletKind: 2);
    public static readonly SoldierAttack Flask = new(EnemyShots.Grenade, Sfx.AlienLob) { IsThrown = true };
    public static readonly SoldierAttack Rocket = new(EnemyShots.Rocket, Sfx.RocketLounch) { MuzzleAngle = 90 };
    public static readonly SoldierAttack Beam = new(null, Sfx.LaserHum);

    public bool IsThrown { get; init; }

    /// <summary>Turns the muzzle for a shot that does not fly against its x axis.</summary>
    public float MuzzleAngle { get; init; }
}
