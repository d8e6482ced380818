namespace Velkori.Game;

/// <summary>
/// The collision layers, each on a value of its own: a rule that lets two layers meet holds both ways, so two names on one value
/// would share every rule of either. There are 32, one for each bit of a <see cref="LayerMask"/>. Which of them meet is content.
/// </summary>
public static class Layers
{
    /// <summary>Also the parked car.</summary>
    public const int Default = 0;

    /// <summary>A trigger that only a live enemy sets off.</summary>
    public const int EnemySensor = 1;

    /// <summary>What neither a tractor beam nor a glass pane takes notice of.</summary>
    public const int Unnoticed = 2;

    /// <summary>Panes and windows, which stop nothing and shatter.</summary>
    public const int Glass = 3;

    /// <summary>A crate on its stand, which once knocked loose smashes the small props that it hits hard.</summary>
    public const int Crate = 4;

    public const int PlayerShot = 8;

    /// <summary>Blasts and crushers.</summary>
    public const int Blast = 9;

    /// <summary>Destroys a prop at once.</summary>
    public const int PropKiller = 10;

    /// <summary>The solid walls of a base, at which the hero turns round.</summary>
    public const int Wall = 11;

    public const int EnemyShot = 12;
    public const int BossZone = 13;

    /// <summary>The car with its wheels, or the hero.</summary>
    public const int Player = 14;

    /// <summary>The side of a one-way floor that always carries, for everything but the player.</summary>
    public const int Slab = 15;

    /// <summary>A floor as the player meets it: solid from above, and opened by a ground-pound or a blast.</summary>
    public const int Floor = 16;

    public const int SmallProp = 17;
    public const int Coin = 18;

    /// <summary>A trigger that only the player sets off.</summary>
    public const int PlayerSensor = 19;

    /// <summary>Hurts props by the number in its node's name.</summary>
    public const int PropHitter = 20;

    /// <summary>Loose furniture and other things that can be pushed about.</summary>
    public const int Item = 21;

    public const int Enemy = 22;

    /// <summary>Bricks and shards.</summary>
    public const int Brick = 23;

    /// <summary>What only a blast or a heavy weapon breaks.</summary>
    public const int Sturdy = 24;

    /// <summary>Vehicles and machines other than the player's.</summary>
    public const int Traffic = 25;

    /// <summary>The hit zone of a boss that flies.</summary>
    public const int FlyingBossZone = 26;

    public const int DeadEnemy = 27;

    /// <summary>The street and the terrain, which nothing opens. It stops grenades, rockets and smashers.</summary>
    public const int Ground = 28;

    /// <summary>Lands on floors and is in nobody's way.</summary>
    public const int Debris = 29;

    /// <summary>Lands on floors and waits for the player.</summary>
    public const int PickUp = 30;

    /// <summary>A trigger that smashes scenery and collects coins, but is no blast.</summary>
    public const int Smasher = 31;
}
