namespace Velkori.Game.Tests;

public sealed class PopupClearanceTests
{
    /// <summary>Rewards paid where the display shows them beside, under or among the counters, one or four at a time.</summary>
    public static TheoryData<float, float, int> NearTheCounters => new()
    {
        { 40, -80, 1 },
        { 180, -110, 1 },
        { 300, -150, 4 },
        { 640, -60, 2 },
        { 1100, -90, 1 },
    };

    // A popup that rose over a count, or a coin that crossed it in front, would leave the count unreadable for a moment.
    [Theory]
    [MemberData(nameof(NearTheCounters))]
    public void APopupKeepsClearOfTheCountersAndItsCoinPassesBehindThem(float fromLeft, float fromTop, int rewards)
    {
        using var game = BareStreet.Parked();
        var run = game.Master;
        var screen = run.DystLabel.Node.Parent!.Parent!.Parent!;
        var point = screen.ToWorld(new Vector2(fromLeft, fromTop) - Screen.InterfaceSize * new Vector2(0.5f, -0.5f));
        for (int reward = 0; reward < rewards; reward++)
            run.Bonus1Ff(45, run.UICAm.Project(point, run.WorldCam));

        AssertClearUntilPaid(game, 2 * 45 * rewards);
    }

    // The next chain's counter comes up where the last one's bonus starts to rise.
    [Fact]
    public void TheBonusOfAChainRisesClearOfTheCountersAndBehindTheNextChain()
    {
        using var game = BareStreet.Parked(district: 5);
        for (int kill = 0; kill < 3; kill++)
        {
            game.Master.Hits++;
            game.Wait(0.3f);
        }

        game.Until(() => game.All<Bonus_1>().Count > 0, seconds: 3);
        game.Master.Hits += 2;
        AssertClearUntilPaid(game, 2 * 12);
    }

    private static void AssertClearUntilPaid(Headless game, int coins)
    {
        var run = game.Master;
        var labels = run.CoinsLeb.Select(label => label.Node).Append(run.DystLabel.Node).Append(game.All<Lives>().Single().Node);
        var counts = labels.Select(label => (label.Extent(), Plate: label.Parent!)).ToList();
        var combo = run.ComboHitSkr.Node;
        int frames = 0;
        while (run.Coins < coins)
        {
            Assert.True(++frames < 4 * Clock.FramesPerSecond, "The coins never arrived.");
            foreach (var popup in game.All<Bonus_1>())
                Assert.DoesNotContain(counts, count => popup.Node.Extent().Overlaps(count.Item1));
            var crossable = combo.IsActiveInScene ? counts.Append((combo.Extent(), Plate: combo)) : counts;
            foreach (var flying in game.All<Bonus_1>().Select(popup => popup.Node).Concat(game.All<CoinMotion>().Select(coin => coin.Node)))
            {
                var crossed = crossable.Where(count => flying.Extent().Overlaps(count.Item1));
                Assert.True(crossed.All(count => IsBehind(flying, count.Plate)), $"{flying.Name} crosses a count at frame {frames}.");
            }

            game.Step();
        }
    }

    /// <summary>Whether every part of a node is drawn before every part of a cover, as the tree's layers and orders say.</summary>
    private static bool IsBehind(Node node, Node cover) =>
        node.AllInChildren<Renderer>().Max(part => Order(part.Node)).CompareTo(cover.AllInChildren<Renderer>().Min(part => Order(part.Node))) < 0;

    private static (SortLayer Layer, int Order) Order(Node node)
    {
        var layer = SortLayer.Inherited;
        int order = 0;
        for (var at = node; at is not null; at = at.Parent)
        {
            order += at.SortOrder;
            layer = layer == SortLayer.Inherited ? at.SortLayer : layer;
        }

        return (layer == SortLayer.Inherited ? SortLayer.Default : layer, order);
    }
}
