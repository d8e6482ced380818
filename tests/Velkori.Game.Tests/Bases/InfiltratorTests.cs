/*
 * Wedges the hero where he cannot free himself, then checks that the bot gets him down. The
 * soldier and hero are placed from raycasts and collider bounds.
 */
using static Velkori.Game.Tests.Raid;

namespace Velkori.Game.Tests;

public sealed class InfiltratorTests
{
    private static readonly LayerMask Walls = LayerMask.Of(Layers.Wall), Roofs = LayerMask.Of(Layers.Ground);

    [Fact]
    public void TheBotTurnsRoundAHeroWedgedBetweenATallSoldierAndTheRoof()
    {
        using var raid = new Raid().Alone();
        var warlord = raid.Post(ahead: 0, life: 100_000, Soldiers.Warlord, storeys: 1);
        raid.Game.Wait(0.5f);
        var soldier = warlord.Node.AllInChildren<Collider>().Single(collider => collider.IsEnabled && collider.Layer == Layers.Enemy);
        Assert.True(Physics.Raycast(warlord.Node.Position, Vector2.UnitX, 20, Walls, out var wall));
        Assert.True(Physics.Raycast(warlord.Node.Position, Vector2.UnitY, 20, Roofs, out var roof));
        // Brings the soldier's right edge to 0.05 short of the wall, so there is no gap to drop
        // through behind him.
        warlord.Node.X += wall.Point.X - soldier.Bounds.Max.X - 0.05f;
        raid.Game.Wait(0.5f);

        // Walking into the soldier's top corner, just under the roof: there is no room for him above its head.
        var half = Raider.Node.Get<Collider>().Bounds.Size / 2;
        // His right edge reaches 0.07 into the soldier's side and his head stays 0.02 below the
        // roof.
        Raider.Node.Position = new Vector2(soldier.Bounds.Min.X + 0.07f - half.X, roof.Point.Y - 0.02f - half.Y);
        Raider.Release(1);
        raid.Game.Wait(1);
        var caught = Raider.Node.Position;
        // Without the bot he must stay stuck, or the last step would prove nothing.
        raid.Game.Wait(2);
        Assert.False(Raider.grounded);
        Assert.True(Vector2.Distance(caught, Raider.Node.Position) < 0.1f, $"He got away from {caught} by himself.");

        raid.PlayUntil(() => Raider.grounded, seconds: 3);
    }
}
