using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velkori.Game;
using Velkori.Platform;

namespace Velkori.Benchmarks;

/// <summary>What laying out the first base's mission bubbles costs, with the game's own sizes at 1280 x 720.</summary>
[MemoryDiagnoser]
[InProcess]
public class BubbleLayoutBenchmarks
{
    /// <summary>How the targets stand: in rooms of their own, side by side in one room, or in a column under the coin counter.</summary>
    public enum Crowd
    {
        Apart,
        Crowded,
        Stacked,
    }

    private const float Storey = 131, SoldierHeight = 57, SoldierWidth = 30;

    private static readonly BubbleLayout Layout = new(Tail: 11.52f, TailHalfWidth: 14.08f, Point: 4.48f, Gap: 8, Bob: 5, Small: 0.72f);
    private static readonly Vector2 Size = new(168.96f, 57.6f);
    private static readonly Rect View = new(-640, -360, 640, 360);
    private static readonly Rect[] Counters = [new(-622.7f, 287, -274, 342.7f), new(490.6f, 273, 622, 347), new(-620, -342, -380, -190)];

    private BubbleLayout.Bubble[] bubbles = [];
    private BubbleLayout.Placement[] placements = [];
    private int[] order = [];

    [Params(5, 6, 8)]
    public int Bubbles { get; set; }

    [Params(Crowd.Apart, Crowd.Crowded, Crowd.Stacked)]
    public Crowd Standing { get; set; }

    [GlobalSetup]
    public void PlaceTargets()
    {
        bubbles = [.. Enumerable.Range(0, Bubbles).Select(Bubble)];
        placements = new BubbleLayout.Placement[Bubbles];
        order = new int[Bubbles];
    }

    [Benchmark]
    public void Arrange() => Layout.Arrange(bubbles, Counters, View, placements, order);

    private BubbleLayout.Bubble Bubble(int index)
    {
        var (x, floor) = Standing switch
        {
            Crowd.Apart => (-480 + index % 4 * 300f, -300 + index / 4 * Storey),
            Crowd.Crowded => (-200 + index * 40f, -40f),
            _ => (-480 + index % 2 * 40f, 160 - index / 2 * Storey),
        };
        var target = new Rect(x - SoldierWidth / 2, floor, x + SoldierWidth / 2, floor + SoldierHeight);
        return new BubbleLayout.Bubble(target, target, floor, floor + Storey - 18, Size, Rank: index % 4, Last: null, Wanted: true);
    }
}
