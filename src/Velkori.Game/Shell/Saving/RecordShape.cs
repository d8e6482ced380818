namespace Velkori.Game;

/// <summary>
/// What a read of a record must give back, taken as the record is encoded, since play goes on changing it: which dictionaries it has,
/// the keys of each in order, the length of each array, and every value, as a read bounds it. A read drops a float that is not finite.
/// </summary>
public sealed class RecordShape
{
    private const ulong HashStart = 14695981039346656037;
    private const ulong HashPrime = 1099511628211;

    private readonly int kroki;
    private readonly Part[] parts;

    private RecordShape(int kroki, Part[] parts) => (this.kroki, this.parts) = (kroki, parts);

    public static RecordShape Of(MyData record) => new(record.Kroki,
    [
        Part.Of(nameof(MyData.floatDict), record.floatDict, FloatValue, float.IsFinite),
        Part.Of(nameof(MyData.KupioneIntDict), record.KupioneIntDict, IntValue),
        Part.Of(nameof(MyData.IntDict), record.IntDict, (key, value) => IntValue(key, SaveLimits.Bounded(key, value))),
        Part.Of(nameof(MyData.IntArrayDict), record.IntArrayDict, BoundedSlotsValue, length: array => array.Length),
        Part.Of(nameof(MyData.BoolDict), record.BoolDict, BoolValue),
        Part.Of(nameof(MyData.BoolArreyDict), record.BoolArreyDict, FlagsValue, length: array => array.Length),
        Part.Of(nameof(MyData.TimeSpanDict), record.TimeSpanDict, TimeValue),
    ]);

    /// <summary>What of the record a read lost or shortened; null when it gave back everything.</summary>
    public string? LostIn(MyData? read) => read is null ? "A read would find no record in it."
        : read.Kroki != kroki ? "A read would find another number of steps."
        : parts[0].LostIn(read.floatDict, FloatValue)
        ?? parts[1].LostIn(read.KupioneIntDict, IntValue)
        ?? parts[2].LostIn(read.IntDict, IntValue)
        ?? parts[3].LostIn(read.IntArrayDict, SlotsValue, array => array.Length)
        ?? parts[4].LostIn(read.BoolDict, BoolValue)
        ?? parts[5].LostIn(read.BoolArreyDict, FlagsValue, array => array.Length)
        ?? parts[6].LostIn(read.TimeSpanDict, TimeValue);

    // Each value as a number that two equal values share: a number as it is, a float by its bits, a time by its ticks, an array by a
    // hash of its slots, which nothing that a read could do to them leaves as it was.
    private static long FloatValue(string key, float value) => BitConverter.SingleToInt32Bits(value);

    private static long IntValue(string key, int value) => value;

    private static long BoolValue(string key, bool value) => value ? 1 : 0;

    private static long TimeValue(string key, TimeSpan value) => value.Ticks;

    private static long SlotsValue(string key, int[] slots) => Hash(slots, slot => slot);

    private static long BoundedSlotsValue(string key, int[] slots)
    {
        int most = SaveLimits.MostOf(key);
        return Hash(slots, slot => Math.Clamp(slot, 0, most));
    }

    private static long FlagsValue(string key, bool[] flags) => Hash(flags, flag => flag ? 1 : 0);

    private static long Hash<T>(T[] slots, Func<T, int> value)
    {
        ulong hash = HashStart;
        foreach (var slot in slots)
            hash = (hash ^ (uint)value(slot)) * HashPrime;

        return (long)hash;
    }

    /// <summary>A dictionary: null when the record has none; the keys that a read keeps, the lengths of their arrays, and their values.</summary>
    private sealed record Part(string Name, string[]? Keys, int[]? Lengths, long[]? Values)
    {
        public static Part Of<T>(string name, Dictionary<string, T>? pairs, Func<string, T, long> value, Func<T, bool>? kept = null, Func<T, int>? length = null)
        {
            if (pairs is null)
                return new(name, null, null, null);

            var keptPairs = kept is null ? pairs : pairs.Where(pair => kept(pair.Value));
            return new(name, [.. keptPairs.Select(pair => pair.Key)], length is null ? null : [.. keptPairs.Select(pair => length(pair.Value))],
                [.. keptPairs.Select(pair => value(pair.Key, pair.Value))]);
        }

        public string? LostIn<T>(Dictionary<string, T>? read, Func<string, T, long> value, Func<T, int>? length = null)
        {
            if (Keys is null)
                return read is null ? null : $"A read would find a {Name} that the record does not have.";

            if (read is null)
                return $"A read would lose {Name}.";

            int found = 0, shortened = 0, changed = 0;
            for (int i = 0; i < Keys.Length; i++)
            {
                if (!read.TryGetValue(Keys[i], out var back))
                    continue;

                found++;
                if (length is not null && length(back) != Lengths![i])
                    shortened++;
                else if (value(Keys[i], back) != Values![i])
                    changed++;
            }

            return found < Keys.Length || read.Count != Keys.Length
                ? FormattableString.Invariant($"A read would give back {found} of the {Keys.Length} pairs of {Name} as they are, and {read.Count - found} others.")
                : shortened > 0 ? FormattableString.Invariant($"A read would shorten {shortened} of the arrays of {Name}.")
                : changed > 0 ? FormattableString.Invariant($"A read would give back {changed} of the values of {Name} changed.")
                : null;
        }
    }
}
