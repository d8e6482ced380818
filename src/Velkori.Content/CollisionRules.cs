using static Velkori.Game.Layers;

namespace Velkori.Content;

/// <summary>Gravity, and which layers meet. A pair is named once, in the row of the one that moves or acts.</summary>
internal static class CollisionRules
{
    public static void Install()
    {
        Physics.Gravity = 30;

        Physics.Meet(Default, Ground, Slab);
        Physics.Meet(Player, Ground, Floor, Wall, Item, Enemy, Traffic, PickUp, PlayerSensor);
        Physics.Meet(Enemy, Ground, Slab, Wall, Item, Traffic, Brick, Sturdy);
        Physics.Meet(DeadEnemy, Ground, Slab, Wall);
        Physics.Meet(Item, Ground, Slab, Wall, Item, Brick, SmallProp, Sturdy);
        Physics.Meet(Traffic, Ground, Slab, Wall, Item, Traffic, Brick);
        Physics.Meet(Debris, Ground, Slab, Wall);
        Physics.Meet(PickUp, Ground, Slab, Wall);

        Physics.Meet(PlayerShot, Ground, Wall, Enemy, BossZone, FlyingBossZone, SmallProp, Brick, Sturdy);
        Physics.Meet(EnemyShot, Ground, Player, Enemy, SmallProp, Brick, Sturdy);
        Physics.Meet(Blast, Floor, Enemy, Traffic, BossZone, FlyingBossZone, Item, SmallProp, Brick, Sturdy, Coin);
        Physics.Meet(Smasher, Ground, Floor, Item, SmallProp, Brick, Coin);
        Physics.Meet(PropHitter, Item, Enemy, PlayerSensor, SmallProp, Brick);
        Physics.Meet(PropKiller, Item);
        Physics.Meet(EnemySensor, Enemy);
        Physics.Meet(Glass, Player, Item, Blast);
    }
}
