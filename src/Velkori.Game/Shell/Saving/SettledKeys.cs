using System.Text;

namespace Velkori.Game;

/// <summary>
/// Keys that hold a lone surrogate, which neither form of the save can write as it is. Each is settled as it is read: every lone
/// surrogate becomes U+FFFD, as a write would make it, and a key that would then be another's takes one more until it is its own, so
/// that no two keys become one and the next read gives the same record.
/// </summary>
public static class SettledKeys
{
    private const char Replacement = '\uFFFD';

    public static void Settle(MyData data, bool tells)
    {
        int settled = 0;
        data.floatDict = Settled(data.floatDict, ref settled);
        data.KupioneIntDict = Settled(data.KupioneIntDict, ref settled);
        data.IntDict = Settled(data.IntDict, ref settled);
        data.IntArrayDict = Settled(data.IntArrayDict, ref settled);
        data.BoolDict = Settled(data.BoolDict, ref settled);
        data.BoolArreyDict = Settled(data.BoolArreyDict, ref settled);
        data.TimeSpanDict = Settled(data.TimeSpanDict, ref settled);
        if (settled > 0 && tells)
            Log.Warning($"{settled} keys of the save hold characters that cannot be written as they are, and are kept under names that can.");
    }

    /// <summary>Whether the key is written as it is: it holds no half of a pair of surrogates without the other.</summary>
    public static bool IsWritable(string key) =>
        key.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0 || Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key)) == key;

    // Rebuilt in order, and only when it must be.
    private static Dictionary<string, T>? Settled<T>(Dictionary<string, T>? pairs, ref int settled)
    {
        if (pairs is null || pairs.Keys.All(IsWritable))
            return pairs;

        var taken = pairs.Keys.Where(IsWritable).ToHashSet();
        var kept = new Dictionary<string, T>(pairs.Count);
        foreach (var (key, value) in pairs)
        {
            string name = key;
            if (!IsWritable(key))
            {
                name = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(key));
                while (!taken.Add(name))
                    name += Replacement;

                settled++;
            }

            kept.Add(name, value);
        }

        return kept;
    }
}
