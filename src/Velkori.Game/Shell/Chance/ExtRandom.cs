using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velkori.Game;

/// <summary>Draws lots.</summary>
public static class ExtRandom
{
    public static bool SplitChance() => Dice.Below(2) == 0;

    /// <summary>True <paramref name="factor"/> times in <paramref name="space"/>.</summary>
    public static bool Chance(int factor, int space) => Dice.Below(space) < factor;

    [OverloadResolutionPriority(1)]
    public static T Choice<T>(ReadOnlySpan<T> items) => items[Dice.Below(items.Length)];

    public static T Choice<T>(List<T> items) => items[Dice.Below(items.Count)];

    /// <summary>The first item when all weights are 0. Weights beyond the last item do not count.</summary>
    [OverloadResolutionPriority(1)]
    public static T WeightedChoice<T>(ReadOnlySpan<T> items, ReadOnlySpan<int> weights)
    {
        int total = 0;
        foreach (int weight in weights[..items.Length])
            total += weight;

        int draw = Dice.Below(total);
        for (int i = 0; i < items.Length; i++)
        {
            if (draw < weights[i])
                return items[i];

            draw -= weights[i];
        }

        return items[0];
    }

    /// <inheritdoc cref="WeightedChoice{T}(ReadOnlySpan{T}, ReadOnlySpan{int})"/>
    public static T WeightedChoice<T>(List<T> items, ReadOnlySpan<int> weights) =>
        WeightedChoice<T>(CollectionsMarshal.AsSpan(items), weights);

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(T[] items) => [.. Shuffle(items.ToList())];

    /// <summary>Moves the items to a new list in random order, which leaves the given list empty.</summary>
    public static List<T> Shuffle<T>(List<T> items)
    {
        var shuffled = new List<T>(items.Count);
        while (items.Count > 0)
        {
            int index = Dice.Below(items.Count);
            shuffled.Add(items[index]);
            items.RemoveAt(index);
        }

        return shuffled;
    }
}
