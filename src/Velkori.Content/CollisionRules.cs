/*
 * Sets gravity and fills in the table of layers that meet, as GameContent.Install does before it
 * registers any scene. In each call the first layer meets those that follow. Since a pair stands
 * in one row only, read a layer's own row and its mentions in the others to learn all that it
 * meets.
 */
namespace Velkori.Content;

/// <summary>Gravity, and which layers meet. A pair is named once, in the row of the one that moves or acts.</summary>
internal static class CollisionRules
{
    public static void Install()
    {
        Physics.Gravity = 30;

        Physics.Meet(Layers.Default, Layers.Ground, Layers.Slab);
        Physics.Meet(
            Layers.Player, Layers.Ground, Layers.Floor, Layers.Wall, Layers.Item, Layers.Enemy,
            Layers.Traffic, Layers.Crate, Layers.PickUp, Layers.PlayerSensor);
        // Enemy is not in its own row, so enemies pass through one another.
        Physics.Meet(
            Layers.Enemy, Layers.Ground, Layers.Slab, Layers.Wall, Layers.Item, Layers.Traffic, Layers.Crate, Layers.Brick, Layers.Sturdy);
        Physics.Meet(Layers.DeadEnemy, Layers.Ground, Layers.Slab, Layers.Wall);
        Physics.Meet(Layers.Item, Layers.Ground, Layers.Slab, Layers.Wall, Layers.Item, Layers.Brick, Layers.SmallProp, Layers.Sturdy);
        // Traffic with Crate is missing here because the row of Crate names it.
        Physics.Meet(Layers.Traffic, Layers.Ground, Layers.Slab, Layers.Wall, Layers.Item, Layers.Traffic, Layers.Brick);
        Physics.Meet(Layers.Crate, Layers.Ground, Layers.Slab, Layers.Wall, Layers.Item, Layers.Traffic, Layers.Brick, Layers.SmallProp);
        // The walkers' bodies are on this layer too, so adding a layer here also changes what they
        // bump into.
        Physics.Meet(Layers.Debris, Layers.Ground, Layers.Slab, Layers.Wall);
        Physics.Meet(Layers.PickUp, Layers.Ground, Layers.Slab, Layers.Wall);

        Physics.Meet(
            Layers.PlayerShot, Layers.Ground, Layers.Wall, Layers.Enemy, Layers.BossZone, Layers.FlyingBossZone,
            Layers.SmallProp, Layers.Brick, Layers.Sturdy, Layers.Slab, Layers.Traffic, Layers.Crate);
        // Unlike the player's shots, these list neither Wall, Slab, Traffic nor Crate.
        Physics.Meet(Layers.EnemyShot, Layers.Ground, Layers.Player, Layers.Enemy, Layers.SmallProp, Layers.Brick, Layers.Sturdy);
        Physics.Meet(
            Layers.Blast, Layers.Floor, Layers.Enemy, Layers.Traffic, Layers.Crate, Layers.BossZone, Layers.FlyingBossZone,
            Layers.Item, Layers.SmallProp, Layers.Brick, Layers.Sturdy, Layers.Coin);
        Physics.Meet(Layers.Smasher, Layers.Ground, Layers.Floor, Layers.Item, Layers.SmallProp, Layers.Brick, Layers.Coin);
        Physics.Meet(Layers.PropHitter, Layers.Item, Layers.Enemy, Layers.PlayerSensor, Layers.SmallProp, Layers.Brick);
        Physics.Meet(Layers.PropKiller, Layers.Item);
        Physics.Meet(Layers.EnemySensor, Layers.Enemy);
        // The pair of Glass and Blast is named here, not in the row of Blast.
        Physics.Meet(Layers.Glass, Layers.Player, Layers.Item, Layers.Blast);
    }
}
