/*
 * Checks how rewards become coins: from popups, chains of kills, purses and blasts, and that an
 * achievement's card leaves the counters readable. A reward first appears as a number, then sends
 * off a coin, and is credited at double its value when that coin arrives. The tests therefore wait
 * after the event before they read Coins.
 */
namespace Velkori.Game.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// Fractions are rounded up before doubling, so 44.2 shows 45 and pays 90. The popup has room
    /// for three digits: 1234 reads "123" but still pays 2468.
    /// </summary>
    [Theory]
    [InlineData(7, "7", 14)]
    [InlineData(44.2f, "45", 90)]
    [InlineData(1234, "123", 2468)]
    public void ARewardIsCreditedTwiceWhenItsCoinArrives(float reward, string shown, int coins)
    {
        using var game = BareStreet.Driving();
        game.Master.Bonus1Ff(reward, game.Master.Player.Position);
        var places = Assert.Single(game.All<Bonus_1>()).Miejsca.Where(place => place.Node.Active);
        Assert.Equal(shown, string.Concat(places.Select(place => place.Text)));

        game.Until(() => game.All<CoinMotion>().Count == 1, seconds: 1);
        // The coin is on its way and nothing has been credited yet.
        Assert.Equal(0, game.Master.Coins);
        game.Wait(1.5f);
        Assert.Equal(coins, game.Master.Coins);
    }

    /// <summary>
    /// A lone kill pays nothing. Longer chains bring 4 a kill up to district 100, so 3 kills make
    /// 12, and 3 a kill at district 101, where 10 make 30. Coins then receive twice that.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(5, 3, 12)]
    [InlineData(100, 10, 40)]
    [InlineData(101, 10, 30)]
    public void AChainOfKillsPaysWhenItEnds(int district, int kills, int bonus)
    {
        using var game = BareStreet.Driving(district: district);
        for (int kill = 0; kill < kills; kill++)
        {
            game.Master.Hits++;
            game.Wait(0.3f);
        }

        // The wait grows with the chain: ten kills are given 4 seconds to be counted and paid.
        game.Wait(0.2f * kills + 2);
        Assert.Equal((2 * bonus, kills >= 10), (game.Master.Coins, StoreManager.instance.AchivZdobyte[Achievement.KnockedOut]));
    }

    [Fact]
    public void AChainIsPaidEvenIfTheNextOneFollowsAtOnce()
    {
        using var game = BareStreet.Driving();
        for (int chain = 0; chain < 2; chain++)
        {
            game.Master.Hits++;
            game.Master.Hits++;
            // The second chain starts as soon as the counter is back at 0, when the first bonus
            // may still be on its way. Both pay 2 * 4, doubled on arrival.
            game.Until(() => game.Master.Hits == 0, seconds: 1.1f);
        }

        game.Wait(2);
        Assert.Equal(2 * (8 + 8), game.Master.Coins);
    }

    /// <summary>
    /// A purse above the car is collected; one 10 ahead of the parked car is out of reach and must
    /// vanish by itself without paying.
    /// </summary>
    [Theory]
    [InlineData(0, 42)]
    [InlineData(10, 0)]
    public void APurseIsTakenOrGoes(float ahead, int coins)
    {
        using var game = BareStreet.Parked();
        var purse = game.Place(game.Master.Coin20, ahead, above: 2);
        game.Until(() => !purse.Active, seconds: 7.6f);
        game.Wait(1.5f);
        Assert.Equal(coins, game.Master.Coins);
    }

    [Fact]
    public void ABlastCollectsCoinsAndSparesThePlayer()
    {
        using var game = BareStreet.Parked();
        game.Place(new Template("Coin", root => root.OnLayer(Layers.Coin).Circle(0.3f).AsTrigger()), ahead: 3, above: 2);
        // The bomb lies between the car and the coin, so its blast reaches both. The parked car
        // has one life and must keep it.
        game.Place(game.Master.Bomba, ahead: 2, above: 1);
        game.Until(() => game.Master.Coins == 2, seconds: 5);
        Assert.Equal(1, game.Master.Life);
    }

    // The glow behind the cup may reach past the card; the card itself leaves the counters readable, and slides in behind them.
    [Theory]
    [InlineData(960)]
    [InlineData(1080)]
    [InlineData(1280)]
    [InlineData(1680)]
    public void AnAchievementNeverCoversTheCounters(float width)
    {
        using var game = BareStreet.Driving();
        Screen.Size = new Vector2(width, 720);
        LewelSpawn.instance.ZdobytyAchivment(Achievement.QuickFinger);
        var popup = Assert.Single(game.All<AchivKont>()).Node;
        var card = popup.Tree().Single(part => part.Name == "Card");
        var counters = game.Master.DystLabel.Node.Parent!.Parent!;
        for (float time = 0; time < 2.5f; time += 1f / Clock.FramesPerSecond)
        {
            game.Step();
            bool covers = Extent(card).Overlaps(Extent(counters));
            bool behind = popup.SortLayer < SortLayer.Foreground && popup.SortOrder < 0;
            // The card may overlap the counters only while it slides in, during the first 0.4
            // seconds, and only if it is drawn behind them.
            Assert.False(covers && (time > 0.4f || !behind), FormattableString.Invariant($"At {time:0.00} s"));
        }

        // Joins the bounds of the running renderers and leaves out the rays, which may reach past
        // the card. Aggregate has no seed, so a node with nothing to draw throws instead of
        // passing as clear.
        static Rect Extent(Node part) => part.AllInChildren<Renderer>()
            .Where(renderer => renderer.IsRunning && (renderer as SpriteRenderer)?.Sprite != Art.Rays)
            .Select(renderer => renderer.Bounds!.Value.Transformed(renderer.Node.Matrix))
            .Aggregate((all, next) => all.Union(next));
    }
}
